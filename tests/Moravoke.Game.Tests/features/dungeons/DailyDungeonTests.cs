/*
 * Plays daily dungeon floors to a win or a time-out. Enter saves the type, the automatic start and
 * the number of floors already cleared, then taps through the menu and waits until the battle is
 * on. The tests bring the boss down with a direct call or make it invincible, then follow the
 * reward popup, the saved floor and the scene that comes next.
 */
using static Moravoke.Game.Dungeons.DailyDungeonManager;

namespace Moravoke.Game.Tests;

public sealed class DailyDungeonTests : GameTest
{
    private static DailyDungeonManager Dungeon => Assert.IsType<DailyDungeonManager>(GameManager.instance);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWonFloorPaysOpensTheNextAndWithTheAutomaticStartFightsIt(bool auto)
    {
        Enter(DungeonType.Water, floor: 4, auto);
        // With four floors cleared the fifth is fought, which is index 4 in the zero-based table.
        var paid = CsvReader.GetDailyDungeonRewardInfo(DungeonType.Water)[4].Rewards[0];
        double before = MoneyManager.instance.GetMoney(paid.Money);
        int tickets = Save.dailyContentTicket;
        Dungeon.boss!.DownAction();

        game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup), within: 5);
        // The table's amount is only the least to expect, since a hero's bonus can raise a reward.
        Assert.True(MoneyManager.instance.GetMoney(paid.Money) >= before + paid.Amount);
        Assert.Equal((5, tickets), (Save.dailyDungeonMaxFloor[(int)DungeonType.Water], Save.dailyContentTicket));

        if (auto)
        {
            // The finished fight has the same manager type, so a living boss and an unfinished
            // game are asked for as well. Level 6 shows that the next floor is on.
            game.WaitUntil(() => GameManager.instance is DailyDungeonManager { boss.entityInfo.isAlive: true, gameEnd: false }, within: 6);
            game.See($"{WordManager.GetEnemyName(1152)} LV.6");
        }
        else
        {
            game.WaitUntil(() => game.Scene == SceneName.MainBattle, within: 8);
            game.WaitUntil(() => game.CanTap("DailyContentUI/Start"));
            game.See(WordDis.Stage.Text(6));
        }
    }

    [Fact]
    public void AFloorsDialogShowsTheStonesThatTheHerosBonusMadeOfTheTable()
    {
        Enter(DungeonType.Fire, floor: 2, auto: false);
        // Set before the boss falls, so that the payout takes it in.
        GameManager.instance!.character!.entityInfo.SetStat(StatInfo.AddEnhanceStonePercent, 50);
        var table = CsvReader.GetDailyDungeonRewardInfo(DungeonType.Fire)[2].Rewards
            .Single(reward => reward.Money == MoneyManager.Money.EnhanceStone);
        double before = MoneyManager.instance.GetMoney(table.Money);
        Dungeon.boss!.DownAction();
        var shown = RewardCounts();

        double gained = MoneyManager.instance.GetMoney(table.Money) - before;
        // If the gain equalled the table's amount, a popup that showed the table's figure would
        // pass unnoticed.
        Assert.True(gained > table.Amount);
        Assert.Equal(WordManager.GetSplitStringNumber(gained), shown[table.Money]);
    }

    [Fact]
    public void ATimeOutIsADefeatThatLeavesTheFloor()
    {
        Enter(DungeonType.Fire, floor: 2, auto: true);
        // The boss cannot fall, so the floor cannot be won before the clock runs out. The
        // automatic start is on, yet a defeat must lead back to the main battle.
        Dungeon.boss!.entityInfo.invincibility = true;
        game.See(Word.Defeat, within: DungeonManager.ContentMaxLimitTime + 3);
        game.WaitUntil(() => game.Scene == SceneName.MainBattle, within: 10);
        Assert.Equal(2, Save.dailyDungeonMaxFloor[(int)DungeonType.Fire]);
    }

    private void Enter(DungeonType type, int floor, bool auto)
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            (save.dailyDungeonType, save.dailyDungeonAuto) = ((int)type, auto);
            save.dailyDungeonMaxFloor[(int)type] = floor;
        });
        game.Tap("UnderBar/Dungeon");
        game.Tap("ContentUI/DailyTab");
        game.Tap("DailyContentUI/Start");
        game.WaitUntil(() => game.Scene == SceneName.DailyDungeon);
        game.WaitUntil(() => GameManager.instance is { battleType: GameManager.BattleType.Battle });
    }
}
