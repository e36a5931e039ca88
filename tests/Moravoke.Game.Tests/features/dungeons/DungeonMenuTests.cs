/*
 * Checks the dungeon menu: what the daily board offers, what a sweep pays, how the difficulty
 * flags stand, and when an entry is refused. OpenDaily writes the type, the floors cleared and one
 * ticket into a save, and OpenMenu taps through to the wanted tab. Flags, Find and AssertRaised
 * then read the five flags from the live nodes. Only the forecast of tomorrow's dungeon is asked
 * of its method directly, without opening the menu.
 */
using static Moravoke.Game.Dungeons.DailyDungeonManager;
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Tests;

public sealed class DungeonMenuTests : GameTest
{
    private static double Owned(Money money) => MoneyManager.instance.GetMoney(money);

    [Fact]
    public void TheDailySweepPaysTheLastFloorClearedOnceADay()
    {
        OpenDaily(DungeonType.Water, floor: 5);
        // Five floors are cleared, so the last of them is index 4, and its rewards are what the
        // sweep pays.
        var paid = CsvReader.GetDailyDungeonRewardInfo(DungeonType.Water)[4].Rewards;
        var before = paid.Select(reward => Owned(reward.Money)).ToList();
        int clears = Save.dailyMissionCounting[(int)MissionManager.DailyMissionType.ClearDailyDungeonCount];

        game.Tap("DailyContentUI/SubdueButton");
        // There is one ticket, so the number of sweeps cannot be raised above one.
        Assert.False(game.CanTap("SubduePopup/Plus"));
        game.Tap("SubduePopup/SubdueButton");
        game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup));
        Assert.Equal(0, Save.dailyContentTicket);
        Assert.Equal(clears + 1, Save.dailyMissionCounting[(int)MissionManager.DailyMissionType.ClearDailyDungeonCount]);
        Assert.All(paid.Zip(before), pair => Assert.True(Owned(pair.First.Money) >= pair.Second + pair.First.Amount));
        // The reward popup has to go before the board beneath it can be used again.
        DefaultCanvas.instance.CloseLastPopup();

        // Spent, the board counts down to the next day instead, and a second sweep pays nothing.
        game.See(WordDis.RemainResetTime.Text(), within: 1.5);
        var after = paid.Select(reward => Owned(reward.Money)).ToList();
        game.Tap("DailyContentUI/SubdueButton");
        game.See(WordDis.RequireSubdueCount);
        Assert.Equal(after, paid.Select(reward => Owned(reward.Money)));
    }

    /// <summary>
    /// 0 has a floor to start but none to sweep, 3 has both, and -1 stands for all floors cleared,
    /// where only the sweep is left.
    /// </summary>
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(3, true, true)]
    [InlineData(-1, false, true)]
    public void TheDailyBoardOffersTheNextFloorUntilTheLast(int floor, bool canStart, bool canSweep)
    {
        OpenDaily(DungeonType.Fire, floor < 0 ? CsvReader.dailyDungeonData.Count : floor);
        Assert.Equal(canStart, game.CanTap("DailyContentUI/Start"));
        Assert.Equal(!canStart, game.Sees(WordDis.AllDifficultyClear));
        Assert.Equal(canSweep, game.CanTap("DailyContentUI/SubdueButton"));
        if (canStart) game.See(WordDis.Stage.Text(floor + 1));
    }

    [Fact]
    public void TheDifficultyFlagsRaiseTheNextFloorAndATappedFlagOnlyMovesTheFlags()
    {
        // Twelve floors cleared make 13 the next, so the flags run from 11 to 15 with 13 raised in
        // the middle, and the floors beyond it are locked.
        OpenDaily(DungeonType.Nature, floor: 12);
        Assert.Equal(["11", "12", "13", "14", "15"], Flags().Select(flag => Find(flag, "Grade").Get<Label>()!.Text));
        Assert.Equal([false, false, false, true, true], Flags().Select(flag => Find(flag, "Lock").Active));
        AssertRaised(2);

        game.Tap("DailyContentUI/Flag0");
        // The flags take a moment to move, and AssertRaised compares exact positions. The stage
        // text must still read 13 afterwards, because the tap selects nothing.
        game.Wait(0.4);
        AssertRaised(0);
        game.See(WordDis.Stage.Text(13));

        // The next floor is 1 and no flag can stand before it, so the row starts at 1 and the
        // first flag is raised instead of the middle one.
        OpenDaily(DungeonType.Nature, floor: 0);
        Assert.Equal(["1", "2", "3", "4", "5"], Flags().Select(flag => Find(flag, "Grade").Get<Label>()!.Text));
        AssertRaised(0);
    }

    /// <summary>
    /// Looks the nodes up again on each call, so the flags are read as they stand now, also after
    /// the menu has been opened anew.
    /// </summary>
    private IReadOnlyList<Node> Flags() =>
        [.. Enumerable.Range(0, 5).Select(index => game.Find($"DailyContentUI/Flag{index}"))];

    private static Node Find(Node flag, string name) => flag.SelfAndDescendants().First(node => node.Name == name);

    /// <summary>
    /// Checks all five flags, so a second raised one fails as surely as a missing one. Place, size
    /// and picture must agree.
    /// </summary>
    private void AssertRaised(int raised)
    {
        var flags = Flags();
        foreach (var (index, flag) in flags.Index())
        {
            bool up = index == raised;
            Assert.Equal((up ? -70f : -125f, up ? 1.2f : 1f), (flag.AnchoredPosition.Y, flag.LocalScale.X));
            Assert.Equal(ResourceManager.GetDailyContentDifficultFlag(up), Find(flag, "Image").Get<Image>()!.Sprite);
        }
    }

    [Fact]
    public void AGrowthDungeonWithNeitherAFreeEntryNorATicketIsRefused()
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            save.growthContentTicket[(int)GrowthContentUI.GrowthContent.OptionDungeon] = 0;
            // The entry is removed instead of set to 0, so the menu also has to cope with a ticket
            // that the inventory does not list.
            save.inventoryInfo.Remove((int)Money.OptionDungeonTicket);
        });
        OpenMenu(ContentUI.RectType.GrowthContent);

        game.Tap("OptionDungeon/Start");
        game.See(WordDis.NotEnoughIngredient);
        // Gives a wrongly started dungeon time to change the scene before the scene is checked.
        game.Wait(1.5);
        Assert.Equal(SceneName.MainBattle, game.Scene);
    }

    /// <summary>
    /// On the same Tuesday, stage 28 gives Water and stage 27 gives Nature, so the pick depends on
    /// progress as well as on the day.
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Tuesday, 28, DungeonType.Water)]
    [InlineData(DayOfWeek.Tuesday, 27, DungeonType.Nature)]
    [InlineData(DayOfWeek.Sunday, 27, DungeonType.Fire)]
    internal void TomorrowsBoardShowsWhatTheNextResetPicks(DayOfWeek today, int maxStage, DungeonType shown)
    {
        game.Play(Saves.MidGame);
        // The shift is the wanted weekday less the server's, so the test gives the same result on
        // any day. For Sunday (0) on a Friday (5) it is -5.
        TestManager.addDayOfWeekValue = (int)today - (int)TimeManager.serverTime.DayOfWeek;
        Save.maxStage = maxStage;
        Assert.Equal(shown, DailyContentUI.TomorrowType());
    }

    private void OpenDaily(DungeonType type, int floor)
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            save.dailyDungeonType = (int)type;
            save.dailyDungeonMaxFloor[(int)type] = floor;
            save.dailyContentTicket = 1;
        });
        OpenMenu(ContentUI.RectType.DailyContent);
    }

    /// <summary>
    /// Any tab other than the daily one leads to the growth tab.
    /// </summary>
    private void OpenMenu(ContentUI.RectType tab)
    {
        game.Tap("UnderBar/Dungeon");
        game.Tap(tab switch
        {
            ContentUI.RectType.DailyContent => "ContentUI/DailyTab",
            _ => "ContentUI/GrowthTab",
        });
    }
}
