namespace Moravoke.Game;

public static partial class WordManager
{
    public static Language GameLanguage => Language.English;
}

public sealed partial class WordTable
{
    private static Row[] Read(string name) =>
        [.. File.ReadLines(Path.Combine(Content.DataFolder, "CSV", name + ".csv")).Skip(1).Select(line => line.Split(',')).Select(cells => ToRow(cells[0], cells[1..]))];
}
