namespace Moravoke.Game.Tests;

public sealed class HeadlessGameTests : GameTest
{
    [Fact]
    public void TapsReachOnlyWhatAPlayerCouldReach()
    {
        var taps = new List<int>();
        var rows = new Node("Rows").Sized(0, 6000);
        for (var i = 0; i < 30; i++)
        {
            var row = i;
            var button = rows.AddChild(new Button($"Row{row}").Sized(600, 180).OnClick(() => taps.Add(row)));
            button.Node.AnchoredPosition = new(0, 2900 - 200 * row);
        }

        game.Show(new ScrollView("List", rows).Sized(600, 1000));
        game.Tap("List/Row29");
        game.Tap("Row0");

        var cover = game.Show(new Solid("Cover").Sized(Screen.Width, Screen.Height));
        Assert.Contains("Cover", Assert.Throws<PlayException>(() => game.Tap("Row0")).Message);
        Assert.Throws<PlayException>(() => game.Tap("Row29"));
        cover.SetActive(false);
        rows.Children[1].Active = false;
        Assert.Throws<PlayException>(() => game.Tap("Row1"));

        Assert.Equal([29, 0], taps);
    }

    [Fact]
    public void ALoggedExceptionOrAMissingAssetFailsTheNextStep()
    {
        Log.Guard(() => throw new InvalidOperationException("Broken hook"));
        Assert.Contains("Broken hook", Assert.Throws<PlayException>(game.Step).Message);

        Assets.Sprite("Sprite/NoSuchThing");
        Assert.Contains("NoSuchThing", Assert.Throws<PlayException>(game.Step).Message);
    }

    [Fact]
    public void ThePlayStepClosesANoticeThatOnlyInformsAndPrintsWhatItSaid()
    {
        game.FrameLength = 0.1f;
        game.SignIn();
        for (var write = 0; write < 2; write++)
        {
            DataManager.instance.SaveCacheData();
            Services.Files.Flush();
        }

        File.WriteAllText(Path.Combine(game.Folder, DataManager.FileName), "garbled");
        game.Restart(crash: true);
        var output = new StringWriter();
        new Script(game, output).Run("play");

        Assert.StartsWith("notice: The save could not be read.", output.ToString());
        Assert.Equal((SceneName.MainBattle, 0), (game.Scene, game.Notices.Count));
    }

    [Fact]
    public void ARestartKeepsTheSaveFileAndNothingElse()
    {
        game.Launch(SceneName.None);
        Save.charLevel = 7;
        DataManager.instance.SaveCacheData();
        Save.charLevel = 8;
        Manager.gameSpeed = 0;
        SoundManager.instance.lockBattleSfx = true;

        game.Restart(crash: true);

        Assert.Equal((7, 1f, false), (Save.charLevel, Manager.gameSpeed, SoundManager.instance.lockBattleSfx));
    }

    [Theory]
    [InlineData("mid")]
    [InlineData("late")]
    public void AScriptPlaysOnAPreparedSave(string save)
    {
        var output = new StringWriter();
        var script = new Script(game, output);
        foreach (var line in new[] { "# A comment", $"play {save}", "set companionCount[2] 41", "wait 0.1", "get companionCount[2]" })
            script.Run(line);

        Assert.Equal("companionCount[2] = 41", output.ToString().Trim());
        Assert.Throws<PlayException>(() => script.Run("set maxStage many"));
        Assert.Throws<PlayException>(() => script.Run("see No such text"));
    }

    [Fact]
    public void AnotherPlayerSpeaksOnThePublicChannelAndWordsThatTheServiceRefusesAreLost()
    {
        var script = new Script(game, TextWriter.Null);
        script.Run("play mid");
        script.Run("say Mole \"hello there\"");
        script.Run($"say Mole \"{new string('W', 5_000)}\"");
        script.Run("wait 2");

        var chat = NanooManager.instance.chatManager;
        var heard = chat.receiveMessageData[chat.GetChannel(ChatManager.ChatChannel.Default_Public)];
        Assert.Equal([("Mole", "hello there")], heard.Select(data => (data.userName, data.message)));
    }

    [Fact]
    public void NobodySpeaksUnderTheNameThatThePlayerHasTaken()
    {
        var script = new Script(game, TextWriter.Null);
        script.Run("play mid");
        var renamed = Reply.To(done => NanooManager.instance.ChangeNickname("Mole", done));
        game.WaitUntil(() => renamed.IsComplete);

        script.Run("say Mole \"hello there\"");
        script.Run("wait 2");

        var chat = NanooManager.instance.chatManager;
        Assert.Empty(chat.receiveMessageData[chat.GetChannel(ChatManager.ChatChannel.Default_Public)]);
    }
}
