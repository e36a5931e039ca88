using System.Globalization;

namespace Moravoke.Dev;

/// <summary>
/// A line of the probe's journal: who is playing, how many seconds of play are in the save in memory, and whether the launch told
/// the player that it restored an earlier copy of the save or could read none.
/// </summary>
internal sealed record PlayMark(string Account, double Seconds, bool ToldOfRestore)
{
    /// <summary>Leaves out a last line that is not whole.</summary>
    public static List<PlayMark> ReadAll(string journal) =>
    [
        .. File.ReadAllText(journal).Split('\n')[..^1].Select(line => line.Split(' '))
            .Select(words => new PlayMark(words[0], double.Parse(words[1], CultureInfo.InvariantCulture), words[2] == "told")),
    ];

    public override string ToString() => FormattableString.Invariant($"{Account} {Seconds} {(ToldOfRestore ? "told" : "-")}");
}
