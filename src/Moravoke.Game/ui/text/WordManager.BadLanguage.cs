namespace Moravoke.Game.UI;

// Only whole words count, so that an innocent word is never refused for what it contains.
internal static partial class WordManager
{
    /// <remarks>A plain set: a frozen one would load an assembly of its own, of about 1 MB, for no gain that a player could see.</remarks>
    [field: ProcessWide]
    private static HashSet<string> BadWords => field ??= CsvReader.Table(CsvReader.CsvList.BadLanguage)
        .SelectMany(row => row.Text(0).Split('｜', StringSplitOptions.RemoveEmptyEntries))
        .ToHashSet(StringComparer.OrdinalIgnoreCase);

    public static bool CheckBadLanguage(string text) => text.Split(' ').Any(BadWords.Contains);

    /// <summary>The text with each bad word starred out.</summary>
    public static string EditBadLanguage(string text) =>
        string.Join(' ', text.Split(' ').Select(word => BadWords.Contains(word) ? new string('*', word.Length) : word));
}
