/*
 * Puts the play harness itself to the test: a Monkey's transcript must replay to the same state,
 * its walk must count scenes, and a Script's checks must throw on damaged data. The tests drive
 * the inherited `game`, whose save and managers are reached through static members such as Save
 * and Manager. A test that starts a second game or breaks the data therefore has to end or reset
 * the first state before it goes on.
 */
using System.Text.Json;

namespace Moravoke.Game.Tests;

public sealed class MonkeyTests : GameTest
{
    [Fact]
    public void ItsTranscriptPlaysTheSameGameAgain()
    {
        var transcript = new StringWriter();
        new Monkey(game, seed: 7, transcript).Play("mid", steps: 200);
        // Taken as text before the game ends, because the replay writes to the same static Save.
        var outcome = Outcome(game);
        game.Dispose();

        using var again = new HeadlessGame();
        var script = new Script(again, TextWriter.Null);
        foreach (var line in transcript.ToString().Split('\n'))
            script.Run(line);

        Assert.Equal(outcome, Outcome(again));

        // The clock is part of the outcome, so a replay that reaches the same riches in a
        // different time still fails.
        static string Outcome(HeadlessGame played) =>
            JsonSerializer.Serialize<object[]>([played.Device.Now, Save.inventoryInfo, Save.charExp, Save.userData]);
    }

    [Fact]
    public void ItCountsTheScenesThatItPassedThroughInOneStep()
    {
        var monkey = new Monkey(game, seed: 1, TextWriter.Null);
        // With no steps, only the opening and the closing walk can add scenes.
        monkey.Play("new", steps: 0);

        // Its closing walk home goes from the title through the intro to the battle.
        Assert.Superset(new HashSet<Enum> { SceneName.TitleScene, SceneName.IntroScene, SceneName.MainBattle }, monkey.Reached.ToHashSet());
    }

    [Fact]
    public void ItsGameMastersSaveIsPlayedByAListedGameMasterWithThePanel()
    {
        new Monkey(game, seed: 1, TextWriter.Null).Play(Monkey.GameMasterSave, steps: 0);

        Assert.True(Manager.CheckIsGameMaster());
        Assert.True(game.CanTap("TestButton"));
    }

    [Fact]
    public void ItsChecksNoticeWhatTheyAreThereFor()
    {
        (Action Break, string Step, string Complaint)[] faults =
        [
            (() => Save.inventoryInfo[(int)MoneyManager.Money.Jewel] = -1, "check", "balance of Jewel"),
            (() => Save.charExp = double.NaN, "check", "balance of charExp"),
            (() => Save.maxStage--, "check", "Progress was lost"),
            (() => game.Show(Kit.Text("{0} coins")), "check", "{0} coins"),
            (() => Save.companionCount[0] = -2, "check save", "companionCount holds -2"),
            (() => Save.equipmentStat[0].RemoveAt(0), "check save", "changed its length"),
            (() => Services.Files.Write(DataManager.FileName, """{"maxStage":"many"}"""), "check save", "does not load"),
            (() => LoadPopup.AddPopupAction("never removed"), "home", "busy overlay"),
        ];
        game.FrameLength = 0.4f;
        foreach (var (damage, step, complaint) in faults)
        {
            var script = new Script(game, TextWriter.Null);
            script.Run("play mid");
            // The step first has to pass on undamaged data. That proves the complaint comes from
            // the damage, and gives a check like "Progress was lost" an earlier value to compare
            // with.
            script.Run(step);
            damage();
            Assert.Contains(complaint, Assert.Throws<PlayException>(() => script.Run(step)).Message);
            // Drops the damaged data, so that it does not reach the next fault's round.
            DataManager.localData = new();
        }
    }

    [Fact]
    public void ItsWayHomeStopsAnAutomaticRunThatHoldsTheBackKey()
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            // Everything is unlocked and dice are plentiful, so one tap on Roll starts a run that
            // goes on by itself.
            save.contentUnlock = [.. save.contentUnlock.Select(_ => true)];
            (save.inventoryInfo[(int)MoneyManager.Money.EventDice], save.diceAuto, save.diceSkip) = (100_000, true, true);
        });
        MainBattleCanvas.mainBattleCanvas!.OpenMenuPopup(MainBattleCanvas.MenuPopup.MarbleEvent);
        game.Wait(0.5);
        game.Tap("MarbleEventUI/Roll");

        game.GoHome();
        Assert.False(MainBattleCanvas.mainBattleCanvas.GetPage<MarbleEventUI>().IsOpen);
    }
}
