namespace Moravoke.Desktop.Tests;

public sealed class ImagePagesTests
{
    private const string Game = "/opt/moravoke/Moravoke.Game.dll";

    /// <summary>
    /// Of the mappings that smaps lists, only those of a loaded assembly that are read-only and hold nothing but the file's own
    /// pages may be given back: a relocated page dropped would be read again unrelocated, and a loading one may yet be written.
    /// </summary>
    [Theory]
    [InlineData("r--s", Game, "Anonymous:             0 kB", true)]
    [InlineData("r-xp", Game, "Anonymous:             0 kB", true)]
    [InlineData("r--p", Game, "Anonymous:             0 kB", true)]
    [InlineData("r-xp", Game, "Anonymous:            12 kB", false)]
    [InlineData("r--p", Game, "Private_Dirty:         4 kB", false)]
    [InlineData("r--p", Game, "Swap:                  8 kB", false)]
    [InlineData("rw-p", Game, "Anonymous:             0 kB", false)]
    [InlineData("r-xp", "/opt/moravoke/System.Linq.dll", "Anonymous:             0 kB", false)]
    [InlineData("r-xp", "/opt/moravoke/libSkiaSharp.so", "Anonymous:             0 kB", false)]
    [InlineData("r-xp", "", "Anonymous:             0 kB", false)]
    public void OnlyCleanMappingsOfLoadedAssembliesGoBack(string permissions, string path, string pages, bool given)
    {
        string[] smaps =
        [
            "7f0000000000-7f0000001000 rw-p 00000000 00:00 0",
            "Rss:                   4 kB",
            "Anonymous:             4 kB",
            $"7fed91800000-7fed91f4b000 {permissions} 00010000 08:01 1234 {path}".TrimEnd(),
            "Size:               7468 kB",
            "Rss:                1472 kB",
            pages,
            "VmFlags: rd mr mw me",
            $"7fed92000000-7fed92010000 r--s 00000000 08:01 1234 {Game}",
            "Rss:                  64 kB",
            "Anonymous:             0 kB",
        ];

        var clean = ImagePages.Clean(smaps, new HashSet<string> { Game }).ToList();

        Assert.Equal(given, clean.Contains((unchecked((nint)0x7fed91800000), (nuint)0x74b000)));
        Assert.Contains((unchecked((nint)0x7fed92000000), (nuint)0x10000), clean);
        Assert.Equal(given ? 2 : 1, clean.Count);
    }
}
