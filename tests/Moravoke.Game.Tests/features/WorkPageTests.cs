/*
 * Plays the work page through taps: opening the mine or factory, claiming whole hours and
 * answering the question about better tools. OpenWork starts a mid-game save at a given stage and
 * walks to the page; the tests set the worked time afterwards. Outcomes are read from the wallet's
 * Changed event, the messages shown and Workplace.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Tests;

public sealed class WorkPageTests : GameTest
{
    [Theory]
    [InlineData("Tab0", "Mine", Money.Jewel, 150)]
    [InlineData("Tab1", "Factory", Money.KeyOfBag, 6)]
    internal void Whole_hours_are_claimed_once(string tab, string panel, Money currency, double pay)
    {
        OpenWork(stage: 2_000);
        // Three whole hours pay 3 * 50 jewels or 3 * 2 bag keys. The 100 seconds left over are too
        // few for the second claim, which has to end in the warning.
        Save.pickaxeOfflineTime = Save.hammerOfflineTime = 3 * 3_600 + 100;
        game.Tap($"WorkUI/{tab}");
        game.Tap($"{panel}/Reward");
        List<double?> gains = [];
        MoneyManager.instance.Changed += (money, gain) => gains.AddRange(money == currency ? [gain] : []);

        game.Tap("Claim");
        game.See(WordDis.GetReward);
        game.Back();
        game.Tap($"{panel}/Reward");
        game.Tap("Claim");

        game.See(panel == "Mine" ? WordDis.MineGetRewardWarning : WordDis.FactoryGetRewardWarning);
        Assert.Equal([pay], gains);
    }

    [Fact]
    public void Better_tools_in_the_bag_hold_the_claim_until_the_player_agrees()
    {
        OpenWork(stage: 2_000);
        GameTools.AddPickaxe(3, 1);
        // Exactly one whole hour, the least that can be claimed. Answering No must leave it in
        // place.
        Save.pickaxeOfflineTime = 3_600;
        game.Tap("Mine/Reward");

        game.Tap("Claim");
        game.Tap(Word.No);
        Assert.True(Workplace.Mine.CanClaim);

        game.Tap("Claim");
        game.Tap(Word.Yes);
        Assert.False(Workplace.Mine.CanClaim);
    }

    [Fact]
    public void The_factory_stays_shut_until_its_stage()
    {
        // One stage below the lock, so the tap on the factory tab must leave the mine open.
        OpenWork(stage: (int)LockContentManager.GetLockValue(LockContentManager.LockContent.WorkFactory) - 1);

        game.Tap("WorkUI/Tab1");

        Assert.Equal(WorkUI.TabType.Mine, mainBattleCanvas!.GetPage<WorkUI>().nowTab);
    }

    private void OpenWork(int stage)
    {
        game.Play(save =>
        {
            // The preset goes first, as it could otherwise overwrite the stage asked for.
            Saves.MidGame(save);
            save.maxStage = stage;
        });
        game.Tap("Hub/Menu");
        game.Tap("MoreInfoPopup/Work");
    }
}
