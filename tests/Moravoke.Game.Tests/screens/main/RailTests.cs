/*
 * Checks the shortcut rails at the sides of the main screen: when a button is there, where it sits
 * and what a locked one says. Most tests start the game from a prepared save, change the clock,
 * the backend settings or the save, and wait for the rail to follow. The placing test instead
 * shows its own small rail, whose buttons come and go with a set of names that the test edits.
 */
using static Moravoke.Game.Screens.ContentUnlockPopup;

namespace Moravoke.Game.Tests;

public sealed class RailTests : GameTest
{
    [Theory]
    [InlineData("ChristmasEvent", "christmasEventEndDate")]
    [InlineData("NewYearEvent", "newYearEndDate")]
    [InlineData("FamilyDayEvent", "familyDayEndDate")]
    public void ASeasonsButtonLeavesAtItsEndDate(string button, string setting)
    {
        game.Play(Saves.MidGame);
        Assert.False(game.CanTap($"LeftRail/{button}"));

        // The end lies six seconds ahead, so the button has to appear within three seconds while
        // the event still runs, and the eight seconds after that reach past the end.
        game.Backend.Configure($"config.eventData.{setting}", Tools.DateText(TimeManager.serverTime.AddSeconds(6)));
        NanooManager.instance.remoteConfigManager.GetEventDataRemoteInfo(null);
        game.WaitUntil(() => game.CanTap($"LeftRail/{button}"), within: 3);
        game.WaitUntil(() => !game.CanTap($"LeftRail/{button}"), within: 8);
    }

    [Fact]
    public void WithoutDatesInTheSettingsChristmasComesRoundInDecemberAndItsButtonCountsDown()
    {
        game.Device.Now = new(2027, 12, 10, 3, 0, 0, TimeSpan.Zero);
        game.Play(Saves.MidGame);
        game.WaitUntil(() => game.CanTap("LeftRail/ChristmasEvent"), within: 2);
        Assert.False(game.CanTap("LeftRail/NewYearEvent"));

        // The time left is taken once, so the wait ends when the label shows that very text.
        var left = new DateTime(2027, 12, 31, 23, 59, 59) - TimeManager.serverTime;
        game.WaitUntil(() => game.Find("LeftRail/ChristmasEvent").GetAllBelow<Label>().Single().Text == WordManager.GetRemainTimeString(left, 2), within: 2);
    }

    [Fact]
    public void TheGuildWaitsForItsShow()
    {
        game.Play(Saves.MidGame);
        // The lock is closed after the game has started, so the rail has to drop a button it could
        // already have shown.
        Save.contentUnlock[(int)UnlockContent.Guild] = false;
        game.WaitUntil(() => !game.CanTap("RightRail/Guild"), within: 1.1);
        game.Tap("Hub/Menu");
        game.Tap("MoreInfoPopup/Guild");

        game.See(WordDis.StageRequire.Text(GameTools.GetBracketedStageLabel(MainBattleCanvas.GuildStage)));
    }

    [Fact]
    public void AShortcutThatGoesMovesNoOther_NorDoesARebuildOfTheScreen()
    {
        string[] names = ["Ranking", "Mission", "Guild", "CheckIn", "Achievement", "Farm", "WorldBoss", "RankingContent"];
        HashSet<string> shown = [.. names];
        var first = game.Show(new Shortcuts(names, shown));
        game.Step();
        var before = first.Places();

        shown.Remove("Farm");
        shown.Remove("CheckIn");
        first.CheckButtonRect();
        // Only the removed names may be missing: whatever remains must keep the exact position it
        // had before.
        Assert.Equal(before.Where(place => shown.Contains(place.Key)), first.Places());

        // Back from the farm, the main screen is built anew.
        first.Node.Destroy();
        var again = game.Show(new Shortcuts(names, shown));
        game.Step();
        Assert.Equal(before.Where(place => shown.Contains(place.Key)), again.Places());

        // Farm returns together with Work, a button not shown before, and must get its old place
        // back despite the newcomer.
        shown.Add("Farm");
        shown.Add("Work");
        again.CheckButtonRect();
        Assert.Equal(before["Farm"], again.Places()["Farm"]);
    }

    private sealed class Shortcuts : Rail
    {
        public Shortcuts(string[] names, HashSet<string> shown) : base("RightRail", Anchor.TopRight, keepsPlaces: true)
        {
            // Work is added last and is missing from the set at first, so it has a button from the
            // start but stays hidden until a test adds its name.
            foreach (var name in names.Append("Work")) Add(Kit.RoundButton("Icon/Gift", Word.CheckIn).Named(name), () => shown.Contains(name));
        }

        public Dictionary<string, Vector2> Places() =>
            Node.Children.Where(button => button.Active).ToDictionary(button => button.Name, button => button.AnchoredPosition);
    }

    [Theory]
    [InlineData(1, WordDis.ContentLockWhileReset)]
    [InlineData(2, WordDis.WorldBossLockNotice)]
    internal void TheWorldBossSaysWhyItIsClosed(int dayOfMonth, WordDis reason)
    {
        // A minute past midnight on the game's clock.
        game.Device.Now = new(2027, 3, dayOfMonth, 0, 1, 0, TimeSpan.FromHours(9));
        game.Backend.Configure("config.server.worldBossOpen", false);
        game.Play(Saves.LateGame);
        game.Tap("Hub/Menu");
        game.Tap("MoreInfoPopup/WorldBoss");

        game.See(reason);
    }
}
