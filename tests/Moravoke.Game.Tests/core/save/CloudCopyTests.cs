namespace Moravoke.Game.Tests;

public sealed class CloudCopyTests : GameTest
{
    public CloudCopyTests() => game.FrameLength = 0.1f;

    [Fact]
    public async Task An_unreadable_cloud_copy_fails_the_sign_in_and_is_neither_taken_nor_overwritten()
    {
        game.SignIn();
        var owner = NanooManager.instance.nanooUserId;
        Save.diceRollCount = 7;
        DataManager.instance.SaveCacheData();
        const string Garbled = """{"charLevel":9,"userData":"1_x"}""";
        Assert.True((await game.Backend.Send(new WriteStorage("Data", Garbled), Save.accessToken)).Succeeded);

        var uploads = 0;
        game.Network.Loses = request => request is WriteStorage && ++uploads > 0 ? Loss.Request : Loss.None;
        game.Restart();
        game.WaitUntil(() => game.CanTap("Login/Guest"), within: 30);

        Assert.Contains(game.Logged, entry => entry.Message.StartsWith("The cloud save cannot be read", StringComparison.Ordinal));
        Assert.Equal((0, 0), (uploads, LoadPopup.GetPopupActionCount()));
        Assert.Equal((7, 0, owner), (Save.diceRollCount, Save.charLevel, DataManager.instance.Owner));

        var session = (await game.Backend.Send(new GuestSignIn(Services.Files.GuestSecret))).Value!;
        Assert.Equal(Garbled, (await game.Backend.Send(new ReadStorage("Data", owner), session.AccessToken)).Value!.Text);
    }

    [Fact]
    public async Task A_new_record_made_for_an_unreadable_save_never_wins_over_a_cloud_copy_without_a_save_time()
    {
        game.SignIn();
        Assert.Equal("", Save.saveTime);
        Save.diceRollCount = 7;
        Assert.True((await game.Backend.Send(new WriteStorage("Data", DataManager.instance.GetSaveData()!), Save.accessToken)).Succeeded);

        Services.Files.Flush();
        foreach (var copy in Directory.GetFiles(game.Folder, DataManager.FileName + "*")) File.WriteAllText(copy, "garbled");
        game.Restart(crash: true);
        game.See(WordDis.SaveUnreadable.Text());
        game.Tap("ConfirmPopup/Yes");
        game.SignIn();

        Assert.Equal(7, Save.diceRollCount);
    }

    /// <summary>
    /// Every copy of the save was deleted from outside: the own world's copy, refreshed every second, takes its place with at most the
    /// last second lost, and the player hears when it was saved.
    /// </summary>
    /// <param name="quitAtTitle">The game is closed once before the sign-in, which leaves the telling to the next launch.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_deleted_with_every_copy_is_taken_from_the_world_as_it_was_a_second_before_and_told(bool quitAtTitle)
    {
        game.Play(Saves.MidGame);
        game.Wait(2);
        Save.diceRollCount = 7;
        game.Wait(1.5);
        var (owner, stage, saves) = (NanooManager.instance.nanooUserId, Save.maxStage, Save.saveCount);

        Services.Files.Flush();
        foreach (var copy in Directory.GetFiles(game.Folder, DataManager.FileName + "*")) File.Delete(copy);
        game.Restart(crash: true);
        if (quitAtTitle) game.Restart();
        game.SignIn();

        // The world's copy's time, as the title has not played since, by the player's clock and not the game's.
        Assert.True(Tools.TryParseDate(Save.saveTime, out var saved));
        var shown = TimeManager.ToPlayersClock(saved);
        Assert.InRange(game.Device.Now.UtcDateTime - shown, TimeSpan.Zero, TimeSpan.FromMinutes(1));
        Assert.Equal((owner, stage, 7), (NanooManager.instance.nanooUserId, Save.maxStage, Save.diceRollCount));
        Assert.InRange(Save.saveCount, saves - 3, saves);
        Assert.Equal([WordDis.SaveMissingWorldCopy.Text(WordManager.GetDateString(shown, seconds: true))], game.Notices);
        game.Notices.Clear();
        game.Restart();
        game.SignIn();
        Assert.Empty(game.Notices);
    }

    /// <summary>A world elsewhere keeps the upload's own cadence: the saves of play send it nothing.</summary>
    [Fact]
    public void A_hosted_world_is_sent_no_copy_with_the_saves_of_play()
    {
        using var world = new HostedWorld();
        world.Play("ann", ann =>
        {
            ann.Play(Saves.MidGame);
            var uploads = 0;
            ann.Network.Loses = request =>
            {
                if (request is WriteStorage) uploads++;
                return Loss.None;
            };
            ann.Wait(5);
            Assert.True(Save.saveCount > 5);
            Assert.Equal(0, uploads);
        });
    }

    /// <summary>Both key files are lost: the world keeps the key too, so the local save opens, with the play since the last upload.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_whose_key_files_were_both_lost_opens_with_the_key_that_the_world_keeps(bool deleted)
    {
        game.Play(Saves.MidGame);
        NanooManager.instance.NanooDataSave();
        game.Wait(1);
        Save.diceRollCount = 7;
        DataManager.instance.SaveCacheData();

        Services.Files.Flush();
        foreach (var key in (string[])["save.key", "save.key.copy"])
        {
            if (deleted) File.Delete(Path.Combine(game.Folder, key));
            else File.WriteAllText(Path.Combine(game.Folder, key), "garbled");
        }

        game.Restart(crash: true);
        game.SignIn();

        Assert.Equal(7, Save.diceRollCount);
        Assert.Empty(game.Notices);
        Assert.Contains(game.Logged, entry => entry.Message == "save.key takes back the key that the world keeps.");
    }

    /// <param name="fromEarlierCopy">The save is damaged too, and an earlier copy of it restored.</param>
    /// <param name="deleted">The identity's files are deleted rather than garbled.</param>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_lost_identity_is_taken_back_from_the_save_so_that_neither_the_cloud_copy_nor_a_new_account_replaces_it(
        bool fromEarlierCopy, bool deleted)
    {
        game.SignIn();
        var (player, device) = (NanooManager.instance.nanooUserId, Services.Files.DeviceId);
        Save.diceRollCount = 7;
        Save.accessToken = "";
        DataManager.instance.SaveCacheData();
        if (fromEarlierCopy)
        {
            // Two writes that reach the disk apart, so that the copy before the damaged file holds the same.
            Services.Files.Flush();
            DataManager.instance.SaveCacheData();
            Services.Files.Flush();
            File.WriteAllText(Path.Combine(game.Folder, DataManager.FileName), "garbled");
        }

        foreach (var key in (string[])["device.id", "device.id.copy", "guest.key", "guest.key.copy"])
        {
            if (deleted) File.Delete(Path.Combine(game.Folder, key));
            else File.WriteAllText(Path.Combine(game.Folder, key), "garbled");
        }

        game.Restart(crash: true);
        game.SignIn();

        Assert.Equal((7, device, player), (Save.diceRollCount, Services.Files.DeviceId, NanooManager.instance.nanooUserId));
        Assert.Equal(!deleted, File.Exists(Path.Combine(game.Folder, "guest.key.damaged-1")));
        Assert.Equal(fromEarlierCopy ? 1 : 0, game.Notices.Count(notice => notice.StartsWith("The save could not be read.", StringComparison.Ordinal)));
        Assert.Equal(fromEarlierCopy ? 1 : 0, game.Notices.Count);
    }

    /// <summary>The cloud copy was uploaded by another device, or by this one before it lost its identity for good.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task Of_copies_that_cannot_be_weighed_the_one_further_on_wins_and_the_player_is_told_which(bool localFurther)
    {
        game.SignIn();
        var owner = NanooManager.instance.nanooUserId;
        Save.maxStage = localFurther ? 40 : 3;
        Save.saveTime = "03/10/2027 12:00:00";
        DataManager.instance.SaveCacheData();
        Assert.True((await game.Backend.Send(new WriteStorage("Data", UploadedElsewhere(localFurther ? 3 : 40)), Save.accessToken)).Succeeded);

        game.Restart(crash: true);
        game.SignIn();

        Assert.Equal((owner, 40), (NanooManager.instance.nanooUserId, Save.maxStage));
        var further = localFurther ? WordDis.SaveLocalFurther : WordDis.SaveCloudFurther;
        Assert.Equal([further.Text(GameTools.GetStageLabel(40))], game.Notices);

        string UploadedElsewhere(int stage)
        {
            var (kept, device) = (Save.maxStage, Save.deviceID);
            (Save.maxStage, Save.deviceID) = (stage, "0123456789abcdef0123456789abcdef");
            var text = DataManager.instance.GetSaveData()!;
            (Save.maxStage, Save.deviceID) = (kept, device);
            return text;
        }
    }
}
