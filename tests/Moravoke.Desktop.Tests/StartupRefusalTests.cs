using Moravoke.Backend;
using Moravoke.Platform;
using static Moravoke.Game.UI.WordManager;

namespace Moravoke.Desktop.Tests;

public sealed class StartupRefusalTests
{
    public static TheoryData<Exception, string?> Refusals() => new()
    {
        { new DataFolderUnwritableException("data", FileTrouble.DiskFull, new IOException("full", 28)), nameof(WordDis.StartDiskFull) },
        { new DataFolderUnwritableException("data", FileTrouble.NoPermission, new IOException("read-only", 30)), nameof(WordDis.StartNoPermission) },
        { new IOException("Read-only file system", 30), nameof(WordDis.StartNoPermission) },
        { new UnauthorizedAccessException(), nameof(WordDis.StartNoPermission) },
        { new SqliteException("database or disk is full", 13), nameof(WordDis.StartDiskFull) },
        { new SqliteException("attempt to write a readonly database", 8), nameof(WordDis.StartNoPermission) },
        { new DataFolderInUseException("data", new IOException("locked", 11)), null },
        { new IOException("Not a directory", 20), null },

        // On a disk with room, a failed write of the database is no full disk.
        { new SqliteException("disk I/O error", 10), null },
    };

    /// <summary>A disk that refuses the folder is told on the screen, by what the player can mend; anything else only in the terminal.</summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public void WhatTheDiskRefusedIsToldByItsKind(Exception refusal, string? told) =>
        Assert.Equal(told, DesktopApp.Told(refusal, Path.GetTempPath())?.ToString());
}
