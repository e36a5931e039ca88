/*
 * Checks the sweep, which pays out a record's reward without playing the run. Open seeds the
 * record, the free entries and the tickets of one dungeon and shows the dungeon page, from where a
 * test opens the sweep popup. The cases are a free entry, a stack of tickets and no entry at all,
 * each compared with the balances and counters afterwards.
 */
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Tests;

public sealed class SweepTests : GameTest
{
    private static double Owned(Money money) => MoneyManager.instance.GetMoney(money);

    [Fact]
    public void AFreeEntryIsOneSweepOfTheBestRecord()
    {
        Open(save => (save.keyDungeonMaxWave, save.growthContentTicket[0], save.inventoryInfo[(int)Money.KeyDungeonTicket]) = (6, 1, 3));
        game.Tap("KeyDungeon/Subdue");
        // Three tickets are held, yet the count cannot be raised: a free entry is swept alone and
        // before them.
        Assert.False(game.CanTap("SubduePopup/Plus"));
        var paid = CsvReader.keyDungeonData[6].Rewards;
        // The list fixes the balances now; a lazy query would read them after the payment.
        var before = paid.Select(reward => Owned(reward.Money)).ToList();

        game.Tap("SubduePopup/SubdueButton");
        game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup));
        Assert.Equal((0, 3.0), (Save.growthContentTicket[0], Owned(Money.KeyDungeonTicket)));
        Assert.All(paid.Zip(before), pair => Assert.True(Owned(pair.First.Money) >= pair.Second + pair.First.Amount));
    }

    [Fact]
    public void TicketsSweepAsManyTimesAsAreHeldCountEveryRunAndADoubleTapPaysOnce()
    {
        Open(save => (save.optionDungeonMaxGrade, save.growthContentTicket[1], save.inventoryInfo[(int)Money.OptionDungeonTicket]) = (9, 0, 5));
        game.Tap("OptionDungeon/Subdue");
        // Six presses against five tickets show that the count stops at what is held.
        for (int tap = 0; tap < 6; tap++) game.Tap("SubduePopup/Plus");
        var popup = MainBattleCanvas.mainBattleCanvas!.GetPopup<SubduePopup>();
        Assert.Equal(5, popup.subdueCount);
        var (money, amount) = CsvReader.optionDungeonData[9].Rewards[0];
        double before = Owned(money);
        int entered = Save.dailyMissionCounting[(int)MissionManager.DailyMissionType.EnterOptionDungeonCount];
        double cleared = Manager.GetUserData(UserData.OptionDungeonComplete);

        // Two direct calls with no frame between them stand for a double tap.
        popup.Subdue();
        popup.Subdue();
        Assert.Equal(0.0, Owned(Money.OptionDungeonTicket));
        Assert.True(Owned(money) >= before + amount * 5);
        // The gain lies from five rewards up to, but not including, six, so the second call paid
        // nothing.
        Assert.True(Owned(money) < before + amount * 6);
        // Both counters rise by the number of sweeps, not by one for each use of the popup.
        Assert.Equal(entered + 5, Save.dailyMissionCounting[(int)MissionManager.DailyMissionType.EnterOptionDungeonCount]);
        Assert.Equal(cleared + 5, Manager.GetUserData(UserData.OptionDungeonComplete));
    }

    [Fact]
    public void NoEntryLeftIsRefused()
    {
        Open(save => (save.artifactDungeonMaxGrade, save.growthContentTicket[2], save.inventoryInfo[(int)Money.ArtifactDungeonTicket]) = (4, 0, 0));
        game.Tap("ArtifactDungeon/Subdue");
        game.See(WordDis.NotEnoughIngredient);
        Assert.False(MainBattleCanvas.mainBattleCanvas!.IsPopupOpen(MainBattleCanvas.Popup.SubduePopup));
    }

    private void Open(Action<DataManager.Data> setUp)
    {
        game.Play(save =>
        {
            // The common save is written first, so that the test's own values replace it.
            Saves.MidGame(save);
            setUp(save);
        });
        game.Tap("UnderBar/Dungeon");
    }
}
