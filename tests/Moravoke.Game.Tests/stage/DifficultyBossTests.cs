/*
 * Fights the boss that ends a difficulty, in a battle scene of its own, and checks what a win or
 * another ending does to stage progress, money and dialogs. Each test goes in through Enter, which
 * returns an invincible boss, then ends the fight itself with DownAction and waits for the main
 * battle scene to return. Save and Owned are read before and after, so amounts are compared as
 * differences.
 */
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Tests;

public sealed class DifficultyBossTests : StageTest
{
    /// <summary>
    /// The ways a fight ends without a win: the clock runs out, the hero falls, or the player
    /// leaves.
    /// </summary>
    public enum Ending { TimeOut, Fall, Retreat }

    /// <summary>
    /// Both cases fight stage 199. With a best of 199 the win is a first one and raises it to 200;
    /// a best of 450 must stay.
    /// </summary>
    [Theory]
    [InlineData(EasyEnd, EasyEnd + 1)]
    [InlineData(450, 450)]
    public void AWinPaysTheDifficultyFoughtAndOnlyAFirstWinIsRecorded(int best, int bestAfter)
    {
        var boss = Enter(best);
        var (jewels, dates) = (Owned(Money.Jewel), Save.stageClearDate.ToList());
        game.See(WordName.Easy);
        Assert.All([Hero, .. Hero.Team], (Entity actor) => Assert.Equal(1, actor.Node.Opacity));
        Wound(boss, percent: 30);
        Assert.Equal(0.7, BossBar, 0.005);

        boss.DownAction();
        game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup));
        // Felling the hero once the reward is up must not turn the win into a defeat.
        Hero.DownAction();
        Assert.False(game.Sees(Word.Defeat));
        game.WaitUntil(() => game.Scene == SceneName.MainBattle);
        game.Wait(1);

        // The hunt for bosses is on after the win, although Enter started with it off.
        Assert.Equal((EasyEnd + 1, bestAfter, true), (Save.nowStage, Save.maxStage, Save.stageBossAuto));
        // The jewels are the chapter's reward and the stage's together, and a repeated win is paid
        // the same sum.
        var paid = CsvReader.chapterClearReward[0].Rewards[0].Amount + CsvReader.stageClearReward[0].Rewards[0].Amount;
        Assert.Equal(paid, Owned(Money.Jewel) - jewels);
        // Only a first win changes the difficulty's clear date; the dates of the others stay in
        // both cases.
        Assert.Equal(best == EasyEnd, dates[0] != Save.stageClearDate[0]);
        Assert.Equal(dates[1..], Save.stageClearDate[1..]);
        Assert.Equal(0, LoadPopup.GetPopupActionCount());
        Assert.Equal(best == EasyEnd, game.CanTap("MemoryBook/Next"));
    }

    [Fact]
    public void TheWinsDialogShowsTheCoinsThatTheHerosBonusMadeOfTheTable()
    {
        var boss = Enter(EasyEnd);
        // Set after Enter, because Hero reads the character of the battle now running, and
        // entering changes the battle.
        Hero.entityInfo.SetStat(StatInfo.AddGoldPercent, 50);
        double coins = Owned(Money.Coin);

        boss.DownAction();
        var shown = RewardCounts();

        double gained = Owned(Money.Coin) - coins;
        // More than the table's amount proves that the bonus was applied; the dialog must then
        // show that larger sum, not the table's.
        Assert.True(gained > CsvReader.chapterClearReward[0].Rewards.Single(reward => reward.Money == Money.Coin).Amount);
        Assert.Equal(WordManager.GetSplitStringNumber(gained), shown[Money.Coin]);
    }

    [Fact]
    public void AFirstWinThatAlsoOpensAContentShowsItTellsItsStoryAndHandsTheScreenBack()
    {
        // One stage short of the farm's lock value, so that this win is the one that reaches it.
        int last = (int)LockContentManager.GetLockValue(LockContentManager.LockContent.Farm) - 1;
        var boss = Enter(best: last, stage: last);
        Save.contentUnlock[(int)ContentUnlockPopup.UnlockContent.Farm] = false;
        boss.DownAction();
        game.WaitUntil(() => game.Scene == SceneName.MainBattle);
        game.Wait(2);

        game.Tap("ContentUnlockPopup/Close");
        // The bound is inclusive: the story takes MaxMemoryIndex + 1 taps to get through.
        for (int page = 0; page <= MemoryBook.MaxMemoryIndex; page++)
            game.Tap("MemoryBook/Next");

        game.WaitUntil(() => MainBattleCanvas.mainBattleCanvas is { lockPopup: false });
        game.Back();
        game.WaitUntil(() => game.CanTap("StageTitle"));
    }

    [Theory]
    [InlineData(Ending.TimeOut)]
    [InlineData(Ending.Fall)]
    [InlineData(Ending.Retreat)]
    public void AnyOtherEndChangesNothingEvenIfTheBossFallsAfterIt(Ending ending)
    {
        var boss = Enter(best: EasyEnd);
        double jewels = Owned(Money.Jewel);
        if (ending == Ending.Retreat)
            game.Tap("Return");
        else if (ending == Ending.Fall)
            Hero.DownAction();
        else
            game.See(Word.Defeat, within: MainBossBattleManager.ContentMaxLimitTime);

        // The boss falls only after the fight has ended otherwise, so a late win would show up in
        // the stage, hunt or jewels compared below.
        boss.DownAction();
        game.WaitUntil(() => game.Scene == SceneName.MainBattle);

        Assert.Equal((EasyEnd, EasyEnd, false, jewels), (Save.nowStage, Save.maxStage, Save.stageBossAuto, Owned(Money.Jewel)));
    }

    /// <summary>Goes in as a player does, and returns just after the walk-in with a boss that stands until the test fells it.</summary>
    private Entity Enter(int best, int stage = EasyEnd)
    {
        Play(stage, best);
        game.Tap("BossButton");
        game.Tap(Word.Yes);
        game.WaitUntil(() => GameManager.instance is MainBossBattleManager { bossEntity: not null });
        var boss = Assert.Single(Enemies);
        // The hero is strong enough to end the fight before the test acts, so the boss is shielded
        // as soon as it exists.
        boss.entityInfo.invincibility = true;
        // The hero is still invisible here; the wait covers the walk-in, after which hero and team
        // are fully opaque.
        Assert.Equal(0, Hero.Node.Opacity);
        game.Wait(2.7);
        return boss;
    }
}
