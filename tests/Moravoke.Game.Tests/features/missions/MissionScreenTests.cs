/*
 * Drives the mission and achievement popups, the repeating-mission claim and the guide-mission
 * row, comparing what the screen shows with what the save and the wallet hold. The tests that use
 * the screen first load a save with game.Play, then open a popup and tap or find widgets by path;
 * the repeating-mission test calls MissionManager directly. Progress is added through the
 * manager's Add methods, never written to the save by hand. Claim is the shared step that takes a
 * reward and dismisses its popup, so that the next tap reaches the mission list.
 */
using static Moravoke.Game.Missions.MissionManager;
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Tests;

public sealed class MissionScreenTests : GameTest
{
    private static double Jewels => MoneyManager.instance.GetMoney(Money.Jewel);

    [Fact]
    public void OneClickClaimsEveryDailyMission_ThenTheGaugePays_EachOnce()
    {
        game.Play(Saves.MidGame);
        MainBattleCanvas.mainBattleCanvas!.OpenPopup<MissionPopup>();
        var tabDot = game.Find("MissionPopup/Tab0/RedDot").Require<RedDot>();
        Assert.False(tabDot.IsLit);

        DailyMissionType[] done = [DailyMissionType.SummonEquipmentCount, DailyMissionType.ActivateBuff];
        // 130 overshoots the goal, yet the screen must read 50 / 50: the count shown stops at the
        // goal.
        foreach (var type in done) MissionManager.instance.AddDailyMissionData(type, 130);
        game.See("50 / 50");
        game.WaitUntil(() => tabDot.IsLit, within: 0.6);

        // Worked out before the claim, and over both finished missions, because the single tap on
        // ActivateBuff has to pay the two together.
        var expected = Jewels + done.Sum(type => CsvReader.dailyMissionInfo.Row(type).Rewards[0].Amount);
        Claim("Daily/ActivateBuff");
        Assert.Equal(expected, Jewels);
        // The dot stays lit because the gauge step is still unclaimed; it goes dark only after
        // that second claim.
        Assert.True(tabDot.IsLit);

        Claim("DailyGauge/Step0/Item");
        Assert.Equal(1, Save.dailyMissionCompleteRewardCount);
        Assert.False(tabDot.IsLit);

        // A bare Tap instead of Claim, since no reward may appear. The balance also still equals
        // the sum taken before the gauge step was claimed.
        game.Tap("Daily/ActivateBuff");
        Assert.Equal(expected, Jewels);
        Assert.False(DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup));
    }

    [Fact]
    public void TheDailyCountdownSaysWhenTheDayTurnsByThePlayersOwnClock()
    {
        game.Play(Saves.MidGame);
        MainBattleCanvas.mainBattleCanvas!.OpenPopup<MissionPopup>();
        var turn = MissionPopup.LocalResetTime(TimeManager.serverTime);
        var left = TimeManager.serverTime.Date.AddDays(1) - TimeManager.serverTime;

        // This machine keeps UTC, nine hours behind the game's clock.
        Assert.Equal(game.Device.Now.UtcDateTime + left, turn, TimeSpan.FromSeconds(2));
        // Midnight on the game's clock, less nine hours, is 15:00 on this machine.
        Assert.Equal((15, 0), (turn.Hour, turn.Minute));
        game.See(WordDis.ResetLocalTime.Text("15:00"));
    }

    [Fact]
    public void ARepeatingMissionPaysItsWholeMultiples_AndKeepsTheRest()
    {
        var mission = CsvReader.repeatMissionInfo.Row(RepeatMissionType.SummonSkillCount);
        // One short of three whole targets: with a target of 10 this adds 29, which pays twice and
        // leaves 9. The second claim then finds nothing to pay.
        MissionManager.instance.AddRepeatMissionData(RepeatMissionType.SummonSkillCount, 3 * mission.Target - 1);

        Assert.Equal(2 * mission.Rewards[0].Amount, Assert.Single(MissionManager.instance.ClaimRepeatMissions()).Amount);
        Assert.Equal(mission.Target - 1, GetRepeatMissionData(RepeatMissionType.SummonSkillCount));
        Assert.Empty(MissionManager.instance.ClaimRepeatMissions());
    }

    [Fact]
    public void ACollectionLevelsUpAsFarAsItsItemsReach_AndStrengthensTheHero()
    {
        // Level 0 needs 10 S levels and level 1 needs 4 more, 14 in all. With 13 held, the first
        // step shows 10/10 and can be taken; the next shows 13/14 and cannot.
        using var steps = CsvReader.Replace(CsvReader.CsvList.CollectionRequireInfo, "Level,D,C,B,A,S\n0,1,1,1,1,10\n1,1,1,1,1,4\n");
        game.Play(save =>
        {
            Saves.MidGame(save);
            save.collectionLevel.SetAll(0);
            // Adds whatever separates the S progress from 13, so the total does not depend on what
            // the loaded save holds.
            save.companionLevel[CsvReader.companionInfo.Last(row => row.GradeIndex == 4).RowIndex] += 13 - SLevels();
        });
        var power = Power();
        MainBattleCanvas.mainBattleCanvas!.OpenPopup<AchievementPopup>();
        game.See("10/10");

        game.Tap("CollectionS/LevelUp");
        game.See("13/14");
        Assert.Equal(1, Save.collectionLevel[(int)AchievementPopup.AchievementType.S]);
        Assert.False(game.CanTap("CollectionS/LevelUp"));
        Assert.True(Power() > power);

        static int SLevels() => GetCollectionProgress(AchievementPopup.AchievementType.S);
        static HugeNumber Power() => GameTools.GetAttackPower(GameManager.instance!.character!.entityInfo);
    }

    /// <summary>The repeating missions show their whole count, as it says how many claims it holds; the others stop at their goal.</summary>
    [Fact]
    public void AGuideMissionPastItsGoalShowsTheGoal()
    {
        game.Play(Saves.MidGame);
        // Guards the premise: with progress just equal to the goal, the label check below would
        // pass even if nothing capped the count.
        Assert.True(GuideProgress > GuideTarget, "the save's guide mission has gone past its goal");
        Assert.Equal($"({GuideTarget:0}/{GuideTarget:0})", game.Find("GuideMission/Row/Count").Require<Label>().Text);
    }

    private void Claim(string target)
    {
        game.Tap(target);
        game.See(WordDis.GetReward);
        game.Back();
    }
}
