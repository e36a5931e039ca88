/*
 * Exercises the game's save through DataManager: writing it to the local file, loading it back,
 * exchanging it as cloud text, and recovering when the file is damaged, missing or refused by the
 * disk. Most tests change localData, call SaveCacheData, then call InitData, which stands in for a
 * new launch, and compare the fields. Dump turns a save into name and value pairs so that whole
 * saves can be compared at once. Tests that touch the file on disk flush first, because a write
 * may still be waiting.
 */
using System.Diagnostics;
using System.Reflection;
using Xunit.Abstractions;
using static Moravoke.Game.Core.DataManager;
using static Moravoke.Game.Tests.SaveRecords;

namespace Moravoke.Game.Tests;

public sealed class DataManagerTests : GameTest
{
    private readonly ITestOutputHelper output;

    /// <summary>
    /// xUnit builds a new instance for each test case, so each one starts from its own launch, and
    /// the tests can use instance and localData straight away.
    /// </summary>
    public DataManagerTests(ITestOutputHelper output)
    {
        this.output = output;
        game.Launch(SceneName.None);
    }

    /// <summary>
    /// Reads and parses the file again on each access, so it shows the latest save, and a value
    /// from before must be held in a variable. The file must exist, as a null from Read is not
    /// handled here.
    /// </summary>
    private static SaveFile Stored => SaveFile.Parse(Services.Files.Read(FileName)!);

    /// <summary>The file holds every field of the save by its name, and nothing else; a failure names the field.</summary>
    private static void AssertEveryFieldStored() =>
        Assert.Equal(Dump(new Data()).Keys.Order(StringComparer.Ordinal), Stored.Keys.Order(StringComparer.Ordinal));

    [Fact]
    public void Every_field_comes_back_from_the_local_file_in_any_locale()
    {
        // Numbers formatted by the current culture would get a decimal comma here, so a save that
        // relied on it would not survive the round trip.
        using var _ = new CommaDecimalCulture();
        // Taken before Scramble, so that the last assertion can prove that the scrambling changed
        // the fields. A field left at its default would pass the round trip even if it were never
        // stored.
        var defaults = Dump(localData);
        Scramble(localData);
        instance.SaveCacheData();
        var saved = Dump(localData);

        instance.InitData();

        Assert.Equal(saved, Dump(localData));
        AssertEveryFieldStored();
        // Pins the order of the stored fields by its two ends.
        Assert.Equal(["accessToken", "untoldLocalSave"], [Stored.Keys[0], Stored.Keys[^1]]);
        // Intersect compares name and value together, leaving the fields that Scramble did not
        // change. Only the two identity fields and empty lists may be among them.
        Assert.All(saved.Intersect(defaults), same => Assert.True(same.Key is "deviceID" or "guestSecret" || same.Value == "[]", same.Key));
    }

    [Fact]
    public void The_cloud_text_carries_all_but_the_device_s_own_fields()
    {
        using var _ = new CommaDecimalCulture();
        Scramble(localData);
        // Without serverSave the plain call gives no text at all, so the flag has to be set before
        // the uploads below.
        Assert.Null(instance.GetSaveData());
        NanooManager.instance.serverSave = true;
        var withTokens = instance.GetSaveData(DataType.Local)!;
        var text = instance.GetSaveData()!;
        var uploaded = Dump(localData);
        // The order counts too: the uploaded text lists its fields as Dump does, with the device's
        // own left out.
        Assert.Equal(uploaded.Keys.Except(DeviceOnly), SaveFile.Parse(text).Keys);

        // The second text was made for local use and carries the tokens. It must load just like
        // the first, without its device fields reaching this device.
        foreach (var download in (string[])[text, withTokens])
        {
            instance.ResetData();
            var fresh = Dump(localData);
            Assert.True(instance.TryLoadCloudText(download));
            // Loading fills serverData alone. The player's own save stays as it was until
            // TakeCloudCopy, so a download can be looked at before it is accepted.
            Assert.Equal(fresh, Dump(localData));
            Assert.Equal(uploaded["deviceID"], Dump(serverData)["deviceID"]);

            instance.TakeCloudCopy();
            instance.InitData();
            // After the copy is taken, deviceID and the DeviceOnly fields keep this device's
            // values and the others are the uploaded ones. InitData has run in between, so this
            // also proves that the taken copy was written to the file.
            Assert.All(Dump(localData), field =>
                Assert.Equal((field.Key == "deviceID" || DeviceOnly.Contains(field.Key) ? fresh : uploaded)[field.Key], field.Value));
        }
    }

    [Fact]
    public void Another_version_s_save_is_fitted_to_this_one_s_shapes()
    {
        // Each field breaks the expected shape in its own way: an unknown name, a null, lists too
        // short, too long or empty, and a table with an empty row. Fields such as bgmSound are
        // absent.
        Services.Files.Write(FileName, """
            {"retired":"kept","maxStage":7,"saveTime":null,"useSkillIndex":"3_4","useCompanionIndex":"1_2_3_4_5_6",
             "collectionLevel":"","equipmentStat":"1_2^^1_2_3_4_5_6"}
            """);

        instance.InitData();

        Assert.Equal((7, 50, ""), (localData.maxStage, localData.bgmSound, localData.saveTime));
        // Short lists are padded and long ones cut: "3_4" gains four times -1 to reach six
        // entries, while the six companions lose their last two. The padding differs by field, as
        // the empty collectionLevel becomes five zeros.
        Assert.Equal([3, 4, -1, -1, -1, -1], localData.useSkillIndex);
        Assert.Equal([1, 2, 3, 4], localData.useCompanionIndex);
        Assert.Equal([0, 0, 0, 0, 0], localData.collectionLevel);
        // Rows are separated by ^ and fitted one by one to five entries: "1_2" gains three times
        // -1, the empty row becomes five times -1, and the six-entry row loses its 6. Further rows
        // are added after them.
        Assert.StartsWith("1_2_-1_-1_-1^-1_-1_-1_-1_-1^1_2_3_4_5^-1_", DataConverter.GetData(localData.equipmentStat));
        Assert.Empty(localData.inventoryInfo);
        // The load itself has already written the fitted save back, before any call to
        // SaveCacheData.
        Assert.Contains("bgmSound", Stored.Keys);

        // A field this version does not know is carried through a later save and keeps its place
        // at the front, so its value is not lost to a version that does know it.
        instance.SaveCacheData();
        Assert.Equal("retired", Stored.Keys[0]);
    }

    /// <summary>
    /// In the non-empty cases charLevel comes before the part that fails, so a load that applied
    /// fields as it read them would be caught by the comparison with the defaults. The failures
    /// range from text cut short to an entry that is no number ("1_x") and a key given twice
    /// ("0=1,0=2").
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"charLevel":9,"maxStage":""")]
    [InlineData("""{"charLevel":9,"useSkillIndex":"1","rankingReward":"true"}""")]
    [InlineData("""{"charLevel":9,"useSkillIndex":"1","userData":"1_x"}""")]
    [InlineData("""{"charLevel":9,"moneyBankInfo":"0=1,0=2"}""")]
    public void An_unreadable_text_changes_nothing_and_as_a_file_is_set_aside(string text)
    {
        var defaults = Dump(localData);
        Assert.False(instance.TryLoadCloudText(text));
        Assert.False(instance.HasCloudCopy);
        Assert.Equal(defaults, Dump(serverData));

        Services.Files.Write(FileName, text);
        instance.InitData();

        var found = Dump(localData);
        // This field is where the launch notes what it found, so it must differ. It is then put
        // back to its default so that one comparison covers the rest.
        Assert.NotEqual(defaults[nameof(Data.untoldLocalSave)], found[nameof(Data.untoldLocalSave)]);
        found[nameof(Data.untoldLocalSave)] = defaults[nameof(Data.untoldLocalSave)];
        Assert.Equal(defaults, found);
        Assert.Equal(text, Services.Files.Read(FileName + ".damaged-1"));
        AssertEveryFieldStored();
    }

    [Fact]
    public void Every_truncated_file_is_kept_and_the_game_starts()
    {
        // Each round cuts the file that the launch before it wrote, first by one byte and then by
        // two. The second must land in .damaged-2, so files set aside are numbered upwards.
        foreach (var number in (int[])[1, 2])
        {
            Services.Files.Flush();
            var path = Path.Combine(game.Folder, FileName);
            var truncated = File.ReadAllBytes(path)[..^number];
            File.WriteAllBytes(path, truncated);

            instance.InitData();

            Assert.Equal(truncated, File.ReadAllBytes($"{path}.damaged-{number}"));
            AssertEveryFieldStored();
        }
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("flipped")]
    [InlineData("deleted")]
    public void A_damaged_save_gives_way_to_the_newest_copy_that_opens_and_says_from_when(string damage)
    {
        // The flush after each save makes it a generation of its own: the current file ends with
        // stage 3 and the copy .1 with stage 2, which is the one to be recovered.
        foreach (var stage in (int[])[1, 2, 3])
        {
            localData.maxStage = stage;
            instance.SaveCacheData();
            Services.Files.Flush();
        }

        var path = Path.Combine(game.Folder, FileName);
        // The time is read before the launch, because the launch writes the file again and so
        // shifts the copies.
        var (good, writtenAt) = (File.ReadAllBytes(path), File.GetLastWriteTimeUtc(path + ".1"));
        // Truncation drops the last byte. Flipping changes one bit of the ninth byte from the end
        // and keeps the length, so a check of the length alone would miss it.
        if (damage == "deleted")
            File.Delete(path);
        else
            File.WriteAllBytes(path, damage == "truncated" ? good[..^1] : [.. good[..^9], (byte)(good[^9] ^ 4), .. good[^8..]]);

        // Put in place only now, so that it records the writes of the launch and not the three
        // saves above.
        var writes = WritesSeen.Between();
        instance.InitData();

        // A kill after any write of the launch leaves on disk a file that still says what it found.
        Assert.NotEmpty(writes.Of(FileName));
        Assert.All(writes.Of(FileName), text => Assert.NotEqual("", ReadRecord(text).untoldLocalSave));
        Assert.Equal(2, localData.maxStage);
        Assert.Equal(writtenAt, instance.Found.WrittenAt);
        // A deleted file leaves nothing to set aside.
        Assert.Equal(damage != "deleted", File.Exists(path + ".damaged-1"));
        Assert.Contains(WordManager.GetDateString(writtenAt.ToLocalTime(), seconds: true), SaveWatch.FoundText(instance.Found));

        // A launch killed before it could tell leaves the telling to the next.
        Services.Files.Flush();
        instance.InitData();
        Assert.Equal((2, writtenAt), (localData.maxStage, instance.Found.WrittenAt));
        // Once the player has been told, the next save drops the note, so the third launch keeps
        // stage 2 but has no time to report.
        instance.FoundTold = true;
        instance.SaveCacheData();
        Services.Files.Flush();
        instance.InitData();
        Assert.Equal((2, null), (localData.maxStage, instance.Found.WrittenAt));
    }

    [Fact]
    public void When_no_copy_opens_the_launch_says_so_and_a_new_record_holds_no_progress()
    {
        localData.maxStage = 5;
        instance.SaveCacheData();
        Services.Files.Flush();
        // The pattern also matches the earlier generations and the daily copies, so nothing is
        // left to recover from.
        foreach (var copy in Directory.GetFiles(game.Folder, FileName + "*")) File.WriteAllText(copy, "garbled");

        instance.InitData();

        Assert.Equal((0, true, true), (localData.maxStage, instance.Found.Lost, instance.HoldsNoProgress));
        Assert.Equal(WordDis.SaveUnreadable.Text(), SaveWatch.FoundText(instance.Found));
        Services.Files.Flush();
        // The loss is still reported by a second launch, since nobody has marked it as told.
        instance.InitData();
        Assert.True(instance.Found.Lost);
        // The timed save does nothing outside play, so without this flag the record would still
        // hold no progress.
        Manager.startGame = true;
        instance.SaveCacheDataWithTime();
        Assert.False(instance.HoldsNoProgress);
    }

    [Fact]
    public void A_disk_that_refuses_the_saves_is_told_while_play_goes_on_and_they_are_written_again_when_it_takes_them()
    {
        // A folder in the draft's place makes the disk refuse every write; a write under way may hold the place for a moment.
        var draft = Path.Combine(game.Folder, FileName + ".tmp");
        while (!Directory.Exists(draft))
        {
            Services.Files.Flush();
            // Fails while a draft file has the same name. The loop then flushes to let that write
            // finish and tries again until the folder stands.
            try { Directory.CreateDirectory(draft); }
            catch (IOException) { }
        }

        localData.maxStage = 7;
        instance.SaveCacheData();
        Services.Files.Flush();

        game.See(WordDis.SaveNoPermission.Text(Services.Files.Folder));
        // With the folder gone the draft can be created again, and the next save both succeeds and
        // brings up the second message.
        Directory.Delete(draft);
        instance.SaveCacheData();
        Services.Files.Flush();
        game.See(WordDis.SaveWrittenAgain.Text());
        instance.InitData();
        Assert.Equal(7, localData.maxStage);
    }

    [Theory]
    [InlineData("ann", 42)]
    [InlineData("bob", 0)]
    public void A_kept_save_goes_only_to_its_owner(string signsIn, int stage)
    {
        // For bob to be refused below, ann's claim has to outlive ResetData, DropTokens and a
        // load.
        instance.ClaimSave("ann");
        instance.ResetData();
        (localData.maxStage, localData.accessToken, localData.refreshToken) = (42, "old", "old");
        instance.DropTokens();
        instance.InitData();
        // Dropping the tokens leaves the progress alone, and the load shows that the file has lost
        // the tokens too.
        Assert.Equal((42, "", ""), (localData.maxStage, localData.accessToken, localData.refreshToken));

        // Set before the claim, as at a sign-in: the new token must stay even when bob's claim
        // throws ann's progress away and the stage falls from 42 to 0.
        localData.accessToken = "new";
        instance.ClaimSave(signsIn);
        instance.InitData();

        Assert.Equal((stage, "new", signsIn), (localData.maxStage, localData.accessToken, instance.Owner));
    }

    [Fact]
    public void The_timed_save_stamps_the_game_clock_but_only_during_play()
    {
        using var _ = new CommaDecimalCulture();
        TimeManager.serverTime = new(2024, 7, 15, 13, 45, 10);
        // Play has not started, so this call must leave saveTime empty.
        instance.SaveCacheDataWithTime();
        Assert.Empty(localData.saveTime);

        Manager.startGame = true;
        instance.SaveCacheDataWithTime();
        instance.InitData();
        // The month comes first and the separators are fixed, whatever the current culture says.
        Assert.Equal("07/15/2024 13:45:10", localData.saveTime);
    }

    [Fact]
    public void A_save_costs_the_frame_s_thread_under_a_millisecond()
    {
        // The game saves twice a second for hours, so the runtime has long since optimised the code that a first save runs.
        for (var round = 0; round < 4; round++)
        {
            // Fifty calls exceed the thirty after which .NET by default queues a method for
            // optimising, and the pause gives its background compiler time to finish.
            for (var i = 0; i < 50; i++) instance.SaveCacheData();
            Thread.Sleep(250);
        }

        var times = new List<double>();
        var allocated = 0L;
        for (var i = 0; i < 300; i++)
        {
            // Changes the save each time, so that no run could be cheap merely because nothing
            // differs from the last.
            localData.charExp += 0.1;
            var (started, before) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            instance.SaveCacheData();
            times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            // Counts this thread alone and keeps only the last run's figure. It is printed with
            // the median for information; the test judges the best time only.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The best run is the save's own cost; the others include whatever else the machine was doing.
        output.WriteLine($"{times.Min():0.000} ms at best, {times.Order().ElementAt(150):0.000} ms median, {allocated} bytes");
        Assert.InRange(times.Min(), 0, 1);
    }

    /// <summary>Every text written through it, by file.</summary>
    private sealed class WritesSeen(IFiles files) : IFiles
    {
        private readonly List<(string Name, string Text)> written = [];

        /// <summary>Puts one between the game and its files, as the platform that started the game would have.</summary>
        public static WritesSeen Between()
        {
            // The property is not public, hence the reflection. The record is copied with only its
            // Files replaced, and the recorder wraps the files in use, so calls still reach the
            // disk.
            var platform = typeof(Services).GetProperty("Platform", BindingFlags.NonPublic | BindingFlags.Static)!;
            var seen = new WritesSeen(Services.Files);
            platform.SetValue(null, (PlatformServices)platform.GetValue(null)! with { Files = seen });
            return seen;
        }

        public string DeviceId => files.DeviceId;

        public string GuestSecret => files.GuestSecret;

        public FileTrouble Trouble => files.Trouble;

        public string Folder => files.Folder;

        public string TroubledFolder => files.TroubledFolder;

        public bool WorldBeside => files.WorldBeside;

        /// <summary>
        /// Returns a new list in the order of writing, so later writes do not alter a result
        /// already taken.
        /// </summary>
        public List<string> Of(string name) => [.. written.Where(write => write.Name == name).Select(write => write.Text)];

        public bool Exists(string name) => files.Exists(name);

        public bool WentMissing(string name) => files.WentMissing(name);

        public string? Read(string name) => files.Read(name);

        public IReadOnlyList<FileCopy> Copies(string name) => files.Copies(name);

        public void Write(string name, ReadOnlySpan<char> text)
        {
            // Recorded before it is passed on, so a write that throws is still seen. The span must
            // be turned into a string, as it cannot be kept after the call.
            written.Add((name, text.ToString()));
            files.Write(name, text);
        }

        public void Delete(string name) => files.Delete(name);

        public void SetAside(string name) => files.SetAside(name);

        public void Flush() => files.Flush();

        public bool TakeBack(string deviceId, string guestSecret) => files.TakeBack(deviceId, guestSecret);
    }
}
