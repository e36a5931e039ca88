using System.Collections.Concurrent;

namespace Moravoke.Dev;

/// <summary>What one rule found. Any thread may write to it.</summary>
internal sealed class CheckReport
{
    private readonly ConcurrentQueue<string> problems = [];
    private readonly ConcurrentQueue<string> notes = [];

    public IReadOnlyCollection<string> Problems => problems;

    public IReadOnlyCollection<string> Notes => notes;

    /// <summary>Fails the check. <paramref name="row"/> is the file's line and, like <paramref name="column"/>, counts from 1.</summary>
    public void Problem(string file, string message, int? row = null, int? column = null) =>
        problems.Enqueue(Describe(file, message, row, column));

    /// <summary>Something worth listing that does not fail the check, such as a text that is not written yet.</summary>
    public void Note(string file, string message, int? row = null, int? column = null) =>
        notes.Enqueue(Describe(file, message, row, column));

    private static string Describe(string file, string message, int? row, int? column)
    {
        var path = Path.IsPathRooted(file) ? Path.GetRelativePath(Content.Root, file) : file;
        return $"{path}{(row is null ? "" : $":{row}")}{(column is null ? "" : $":{column}")}: {message}";
    }
}
