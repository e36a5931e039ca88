/*
 * Checks DiskFiles, the store that keeps the game's files encrypted in a single folder, against a
 * real temporary folder. Disposing one instance and opening another plays the part of a restart,
 * and the tests damage, delete or block files in between. Writes may finish after Write returns,
 * so a test that inspects or changes the disk itself calls Flush or disposes first, or else its
 * changes could be overwritten. Failed writes do not throw but arrive in the reports queue.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Moravoke.Game.Tests;

public sealed class DiskFilesTests : IDisposable
{
    private const string Name = "Data.crn";

    private readonly string folder = Directory.CreateTempSubdirectory("moravoke-").FullName;
    /// <summary>
    /// A concurrent queue, since a report may arrive while the test's own thread is reading.
    /// </summary>
    private readonly ConcurrentQueue<string> reports = [];

    /// <summary>
    /// Runs after the test method has returned, when its using declarations have already released
    /// the folder.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_last_write_and_the_installation_outlive_the_process_and_only_the_owner_can_read_them()
    {
        (string, string) identity;
        using (var files = Open())
        {
            identity = (files.DeviceId, files.GuestSecret);
            // No flush follows: disposing must bring the last of these 101 writes to the disk by
            // itself.
            for (var i = 0; i <= 100; i++) files.Write(Name, $"secret token {i}");
        }

        using var again = Open();
        Assert.Equal("secret token 100", again.Read(Name));
        Assert.Equal(identity, (again.DeviceId, again.GuestSecret));
        // Latin1 gives every byte a character, so the encrypted bytes can be searched as text
        // without a decoding error.
        Assert.DoesNotContain("secret", File.ReadAllText(PathOf(Name), Encoding.Latin1));
        foreach (var path in Directory.GetFiles(folder))
        {
            // Covers the keys and the lock as well as the save: each file in the folder must be
            // readable and writable by its owner and nobody else.
            if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        }
    }

    [Fact]
    public void A_folder_that_others_could_open_is_closed_to_them_on_every_start()
    {
        if (OperatingSystem.IsWindows()) return;

        const UnixFileMode Everyone = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
            | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;
        // The folder starts as 755 and must be 700 once it is opened, so opening has to correct a
        // folder that already exists, not only one it creates.
        File.SetUnixFileMode(folder, Everyone);
        using (Open())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));
    }

    /// <summary>Root may write to any file that it may not write to, so for it the file is made read-only by a mount.</summary>
    [Fact]
    public void A_read_only_lock_file_still_claims_the_folder_for_one_user()
    {
        if (OperatingSystem.IsWindows()) return;

        var lockFile = PathOf("game.lock");
        // The first opening creates the lock file, which is then left without write permission for
        // the openings that follow.
        using (Open()) File.SetUnixFileMode(lockFile, UnixFileMode.UserRead);
        using var readOnly = SmallDisk.CanMount ? SmallDisk.ReadOnly(lockFile) : null;
        using var files = Open();
        files.Write(Name, "progress");
        Assert.Equal("progress", files.Read(Name));
        // The claim has to work without write access: the first user can still save, and a second
        // is still turned away.
        Assert.Throws<DataFolderInUseException>(Open);
    }

    [Fact]
    public void A_folder_has_one_user_at_a_time_and_names_cannot_leave_it()
    {
        using var files = Open();
        Assert.Throws<DataFolderInUseException>(Open);
        // A name is refused at the call itself, before anything is queued, so the caller gets the
        // exception and no report is needed.
        Assert.Throws<ArgumentException>(() => files.Write("../escaped", "text"));
    }

    [Fact]
    public void Any_damage_and_any_other_installation_s_key_make_a_file_unreadable()
    {
        byte[] good;
        using (var files = Open())
        {
            files.Write(Name, "progress");
            // With nothing left to write, the files placed below by hand stay as they are until
            // they are read.
            files.Flush();
            good = File.ReadAllBytes(PathOf(Name));
            foreach (var i in Enumerable.Range(0, good.Length))
            {
                // Two kinds of damage for each position: the file cut off just before byte i,
                // which includes the empty file at 0, and the whole file with all bits of byte i
                // inverted.
                foreach (byte[] damaged in (byte[][])[good[..i], [.. good[..i], (byte)~good[i], .. good[(i + 1)..]]])
                {
                    File.WriteAllBytes(PathOf(Name), damaged);
                    Assert.Throws<IOException>(() => files.Read(Name));
                }
            }
        }

        // The file itself is whole again, but both copies of its key are ruined. A new key is
        // drawn, which cannot open it, and the ruined key files are kept under other names.
        File.WriteAllBytes(PathOf(Name), good);
        File.WriteAllText(PathOf("save.key"), "garbled");
        File.WriteAllText(PathOf("save.key.copy"), "garbled too");
        using var rekeyed = Open();
        Assert.Throws<IOException>(() => rekeyed.Read(Name));
        Assert.Equal("garbled", File.ReadAllText(PathOf("save.key.damaged-1")));
        Assert.Equal("garbled too", File.ReadAllText(PathOf("save.key.copy.damaged-1")));
    }

    [Fact]
    public void Each_write_keeps_the_last_generations_and_a_copy_a_day_for_a_week_and_a_delete_takes_them_all()
    {
        var day = new DateTime(2026, 3, 1);
        // The clock reads the variable day at each call, so the loop's step moves it a day forward
        // for each version.
        using var files = new DiskFiles(folder, reports.Enqueue, () => day);
        for (var version = 1; version <= 12; version++, day = day.AddDays(1))
        {
            // Only a file's latest text waits for the disk, so each is let through.
            foreach (var text in (string[])[$"version {version}", $"version {version}, later"])
            {
                files.Write(Name, text);
                files.Flush();
            }
        }

        var copies = files.Copies(Name);
        // First come the current text and three earlier generations, newest first. Then follow
        // seven daily copies, each holding the first text of its day: version 12 down to version
        // 6, without "later".
        Assert.Equal(
            [
                "version 12, later", "version 12", "version 11, later", "version 11",
                "version 12", "version 11", "version 10", "version 9", "version 8", "version 7", "version 6",
            ],
            copies.Select(copy => files.Read(copy.Name)));
        Assert.Equal(FileCopyKind.Current, copies[0].Kind);
        Assert.All(copies.Skip(1), copy => Assert.Equal(FileCopyKind.Earlier, copy.Kind));

        // Copies left behind would bring a deleted file back at the next recovery.
        files.Delete(Name);
        Assert.Empty(files.Copies(Name));
        Assert.Empty(Directory.GetFiles(folder, Name + "*"));
    }

    /// <summary>A file that the game deletes is gone; one that vanishes with every copy, from outside, is missed in the next run.</summary>
    [Fact]
    public void A_file_taken_from_the_folder_with_every_copy_is_missed_but_one_that_the_game_deleted_is_not()
    {
        using (var files = Open())
        {
            // A file that was never written does not count as missing.
            Assert.False(files.WentMissing(Name));
            files.Write(Name, "progress");
            files.Write("other", "kept");
            files.Flush();
            // The second write leaves an earlier generation beside the current file, so removing
            // the file alone would not be enough to lose it.
            files.Write(Name, "more progress");
            files.Delete("other");
        }

        foreach (var copy in Directory.GetFiles(folder, Name + "*")) File.Delete(copy);
        using var again = Open();
        Assert.Equal((true, false), (again.WentMissing(Name), again.WentMissing("other")));
        // Writing the file anew ends the report that it is missing.
        again.Write(Name, "afresh");
        Assert.False(again.WentMissing(Name));
    }

    [Theory]
    [InlineData("save.key")]
    [InlineData("device.id")]
    [InlineData("guest.key")]
    public void A_damaged_key_file_is_kept_and_mended_from_its_copy_and_only_losing_both_draws_anew(string key)
    {
        (string, string) identity;
        using (var files = Open())
        {
            files.Write(Name, "progress");
            identity = (files.DeviceId, files.GuestSecret);
        }

        // One changed digit still reads as hex: only the check tells it.
        var original = File.ReadAllText(PathOf(key));
        File.WriteAllText(PathOf(key), (original[0] == '0' ? "1" : "0") + original[1..]);
        using (var mended = Open())
        {
            // The copy restores the right value, so the identity is unchanged and the save still
            // opens.
            Assert.Equal((identity.Item1, identity.Item2, "progress"), (mended.DeviceId, mended.GuestSecret, mended.Read(Name)));
            Assert.Equal(original, File.ReadAllText(PathOf(key)));
            Assert.True(File.Exists(PathOf(key + ".damaged-1")));
            // An identity that was mended, not drawn anew, cannot be replaced by another one.
            Assert.False(mended.TakeBack(Convert.ToHexStringLower(new byte[16]), Convert.ToHexStringLower(new byte[32])));
        }

        // Now neither file is usable: one holds no key and the other is gone.
        File.WriteAllText(PathOf(key), "garbled");
        File.Delete(PathOf(key + ".copy"));
        using var drawn = Open();
        Assert.NotEqual(original, File.ReadAllText(PathOf(key)));

        // What a save remembers takes the place of an identity drawn anew, in both files; a lost key to the save leaves none.
        Assert.Equal(key != "save.key", drawn.TakeBack(identity.Item1, identity.Item2));
        Assert.Equal(identity, (drawn.DeviceId, drawn.GuestSecret));
        Assert.Equal(File.ReadAllText(PathOf(key)), File.ReadAllText(PathOf(key + ".copy")));
    }

    [Fact]
    public void A_key_file_of_an_earlier_version_is_taken_and_gains_its_check_and_copy()
    {
        // The older form is the bare 64 digits with no check. It is accepted as it stands, then
        // rewritten with a line break and more text after it, and copied.
        var secret = new string('a', 64);
        File.WriteAllText(PathOf("guest.key"), secret);
        using (var files = Open()) Assert.Equal(secret, files.GuestSecret);

        Assert.Equal(File.ReadAllText(PathOf("guest.key")), File.ReadAllText(PathOf("guest.key.copy")));
        Assert.StartsWith(secret + "\n", File.ReadAllText(PathOf("guest.key")));
    }

    [Fact]
    public void A_refused_write_is_reported_once_and_the_last_good_file_stays()
    {
        using var files = Open();
        files.Write(Name, "good");
        files.Flush();

        // With a folder in the draft's place, the disk refuses every write.
        Directory.CreateDirectory(PathOf(Name + ".tmp"));
        foreach (var text in (string[])["lost", "lost too"])
        {
            files.Write(Name, text);
            // Read gives the text that reached the disk, not the one that was refused.
            Assert.Equal("good", files.Read(Name));
        }

        // Two writes failed, yet there is one report, and it names the file.
        Assert.Contains(Name, Assert.Single(reports));
        Directory.Delete(PathOf(Name + ".tmp"));
        files.Write(Name, "better");
        // The refusals leave no lasting state: the next write goes through as soon as the disk
        // allows it.
        Assert.Equal("better", files.Read(Name));
    }

    [Theory]
    [InlineData(28, FileTrouble.DiskFull)]
    [InlineData(30, FileTrouble.NoPermission)]
    [InlineData(13, FileTrouble.NoPermission)]
    [InlineData(5, FileTrouble.Failed)]
    public void A_refusal_is_told_apart_from_another_copy_s_lock(int error, FileTrouble trouble)
    {
        // The number becomes the exception's HResult. The message is the same in each case, so the
        // number is what must tell them apart.
        var refusal = new IOException("refused", error);
        Assert.Equal(trouble, DiskRefusal.Classify(refusal));
        Assert.False(DiskRefusal.IsLockedByAnother(refusal));
        Assert.True(DiskRefusal.IsLockedByAnother(new IOException("locked", 11)));
        // UnauthorizedAccessException is not an IOException, so it has to be recognised by its
        // type.
        Assert.Equal(FileTrouble.NoPermission, DiskRefusal.Classify(new UnauthorizedAccessException()));
    }

    [Fact]
    public void A_kill_at_any_moment_would_leave_a_whole_file()
    {
        var moments = new List<byte[]>();
        using var files = Open();
        files.Write(Name, Version(0));
        files.Flush();
        // Writes on until twenty different states of the file have been caught, however many
        // versions that takes.
        for (var i = 1; moments.Count < 20; i++)
        {
            files.Write(Name, Version(i));
            // The sharing flags allow the writer to replace or delete the file while it is being
            // read. Without them the reader could make a write fail, which the check on reports
            // would show.
            using var stream = new FileStream(PathOf(Name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            var seen = new BinaryReader(stream).ReadBytes((int)stream.Length);
            // Keeps a state only if it differs from the one before; the first is always kept.
            if (moments is not [.., var last] || !last.SequenceEqual(seen)) moments.Add(seen);
            Assert.Empty(reports);
        }

        // Ends the writing, so that no late version replaces the states put back below.
        files.Flush();
        // A kill may also leave an unfinished draft beside the file, and it must not affect
        // reading.
        File.WriteAllText(PathOf(Name + ".tmp"), "half a draft");
        Assert.All(moments, moment =>
        {
            File.WriteAllBytes(PathOf(Name), moment);
            // The text ends with this marker, so a state that lost its tail would show.
            Assert.EndsWith("end", files.Read(Name));
        });

        static string Version(int number) => string.Join('_', Enumerable.Range(number, 2000)) + "end";
    }

    [Fact]
    public void A_write_under_way_cannot_bring_a_deleted_file_back()
    {
        using var files = Open();
        files.Write(Name, "progress");
        // Called without a flush, so the write may still be waiting or running when the delete
        // arrives. The delete has to win.
        files.Delete(Name);
        Assert.Null(files.Read(Name));
    }

    private DiskFiles Open() => new(folder, reports.Enqueue);

    private string PathOf(string name) => Path.Combine(folder, name);
}
