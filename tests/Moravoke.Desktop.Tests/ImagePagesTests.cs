namespace Moravoke.Desktop.Tests;

public sealed class ImagePagesTests
{
    private const string Game = "/opt/moravoke/Moravoke.Game.dll";

    /// <summary>
    /// Of the mappings that smaps lists, those of a loaded assembly that are read-only and hold nothing but the file's own pages go
    /// back whole; one that may be written, or that holds pages of its own, only page by page, since a relocated page dropped would
    /// be read again unrelocated; one that writes back to the file not at all. Of any other file, a library or a font, a read-only
    /// mapping goes page by page as well, and one that may be written, of a device, or of an assembly not loaded, not at all.
    /// </summary>
    [Theory]
    [InlineData("r--s", Game, "Anonymous:             0 kB", "whole")]
    [InlineData("r-xp", Game, "Anonymous:             0 kB", "whole")]
    [InlineData("r--p", Game, "Anonymous:             0 kB", "whole")]
    [InlineData("r-xp", Game, "Anonymous:            12 kB", "pages")]
    [InlineData("r--p", Game, "Private_Dirty:         4 kB", "pages")]
    [InlineData("r--p", Game, "Swap:                  8 kB", "pages")]
    [InlineData("rw-p", Game, "Anonymous:             0 kB", "pages")]
    [InlineData("rw-s", Game, "Anonymous:             0 kB", null)]
    [InlineData("---p", Game, "Anonymous:             0 kB", null)]
    [InlineData("r-xp", "/opt/moravoke/System.Linq.dll", "Anonymous:             0 kB", null)]
    [InlineData("r-xp", "/opt/moravoke/libSkiaSharp.so", "Anonymous:             0 kB", "native")]
    [InlineData("r--p", "/usr/lib/libLLVM.so.1", "Anonymous:          8192 kB", "native")]
    [InlineData("r--s", "/usr/share/fonts/NotoSansCJK-Bold.ttc", "Anonymous:             0 kB", "native")]
    [InlineData("rw-p", "/opt/moravoke/libSkiaSharp.so", "Anonymous:             0 kB", null)]
    [InlineData("r--s", "/dev/dri/card0", "Anonymous:             0 kB", null)]
    [InlineData("r-xp", "", "Anonymous:             0 kB", null)]
    public void CleanMappingsOfLoadedAssembliesGoBackWholeAndOthersByPage(string permissions, string path, string pages, string? given)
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
            "7fed93000000-7fed93001000 r--s 00000000 00:01 99 /memfd:doublemapper (deleted)",
            "Rss:                   4 kB",
        ];

        var mappings = ImagePages.Mappings(smaps, new HashSet<string> { Game }).ToList();

        ImagePages.Mapping tested = new(
            unchecked((nint)0x7fed91800000), 0x74b000, given == "whole", given != "native" && permissions.EndsWith('s'), given == "native");
        Assert.Equal(given is not null, mappings.Remove(tested));
        Assert.Equal([new(unchecked((nint)0x7fed92000000), 0x10000, true, true)], mappings);
    }

    /// <summary>Only pages in memory that are still the file's go: not one copied on writing, swapped out, or never touched.</summary>
    [Fact]
    public void OfAMixedMappingOnlyTheFilesOwnPagesGo()
    {
        const ulong File = 0xA000_0000_0000_0000, Copied = 0x8000_0000_0000_1234, Swapped = 0x4000_0000_0000_0000, Untouched = 0;
        ulong[] entries = [File, File, Copied, File, Untouched, Swapped | 0x2000_0000_0000_0000, File | 0x0080_0000_0000_0000, File];

        var runs = ImagePages.FilePages(0x10000, entries, 4096);

        Assert.Equal([(0x10000, 2 * 4096), (0x13000, 4096), (0x16000, 2 * 4096)], runs.Select(run => ((long)run.Start, (long)run.Length)));
    }
}
