namespace Moravoke.Engine.Synthesis;

/// <summary>One "[Name Alias Alias]" of a .sound file, with the lines under it.</summary>
internal sealed class Entry(Line header)
{
    public Line Header => header;

    public string[] Names { get; } = header.Text.Trim('[', ']').Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public List<Line> Lines { get; } = [];

    /// <summary>"//" starts a comment, and a line that starts with "|" goes on with the bars of the one before.</summary>
    public static List<Entry> ReadAll(string file)
    {
        var entries = new List<Entry>();
        foreach (var (index, raw) in File.ReadLines(file).Index())
        {
            var line = new Line(file, index + 1, raw.Split("//")[0].Trim());
            if (line.Text.Length == 0)
                continue;

            if (line.Text[0] == '[')
                entries.Add(new Entry(line));
            else if (entries.Count == 0)
                throw line.Fault("expected a [Name] first");
            else if (line.Text[0] == '|' && entries[^1].Lines is [.., var previous] lines)
                lines[^1] = previous with { Text = $"{previous.Text} {line.Text}" };
            else
                entries[^1].Lines.Add(line);
        }

        return entries;
    }
}
