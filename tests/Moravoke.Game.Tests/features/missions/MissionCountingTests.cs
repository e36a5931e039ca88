/*
 * Checks how one event is counted by the different mission lists: guide, daily, repeat, title,
 * pass and seasonal. The tests call MissionManager directly and read the counters back, without
 * tapping through screens. The lists follow different rules for fractions, amounts and time away,
 * so the same call is compared across several of them. The last test follows the guide past its
 * fixed chain, using small replacement tables.
 */
using static Moravoke.Game.Missions.MissionManager;
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Tests;

public sealed class MissionCountingTests : GameTest
{
    private static MissionManager Missions => MissionManager.instance;

    /// <summary>Until the chest opens by itself, each opening asks for an answer, so the guide asks for few of them.</summary>
    [Fact]
    public void TheGuideAsksForFewChestOpeningsBeforeTheChestOpensByItself()
    {
        game.Launch();
        var automatic = CsvReader.contentLockInfo.Single(row => row.key == nameof(LockContentManager.LockContent.AutoSummon)).Value;
        // Takes the guide rows that come before the level at which automatic opening unlocks.
        var asked = CsvReader.guideMissionInfo.Take((int)automatic)
            .Where(row => row.Goal == GuideMissionType.SummonEquipmentCount).Select(row => row.Target).ToList();

        // Assert.All passes on an empty list, so without this line the test would succeed when no
        // row matched.
        Assert.NotEmpty(asked);
        Assert.All(asked, target => Assert.InRange(target, 1, 10));
    }

    [Fact]
    public void ASummonCountsEverywhere_ButForTheGuideOnlyWhileThatIsItsGoal()
    {
        (Save.christmasDayCount, Save.newYearEventDayCount, Save.familyDayEventDayCount) = (3, 12, -1);
        // The fraction shows who rounds: the mission getters below give 2, while the seasonal days
        // keep 2.9.
        Missions.AddSummonMissionData(SummonCounting.SkillCounting, 2.9);

        Assert.Equal(0, GetGuideMissionData(GuideMissionType.SummonSkillCount));
        Assert.Equal(2, GetDailyMissionData(DailyMissionType.SummonSkillCount));
        Assert.Equal(2, GetRepeatMissionData(RepeatMissionType.SummonSkillCount));
        Assert.Equal(2, GetTitleMissionData(TitleMissionType.SummonSkillCount));
        // A day count of 3 covers days 0 to 3, which is four days. A count of 12 fills all nine
        // days looked at, and -1 covers none.
        Assert.Equal([4, 9, 0], new[] { SeasonalEvent.Christmas, SeasonalEvent.NewYear, SeasonalEvent.FamilyDay }.Select(DaysCounted));

        Save.guideMissionLevel = CsvReader.guideMissionInfo.Row(GuideMissionType.SummonSkillCount).RowIndex;
        Missions.AddSummonMissionData(SummonCounting.SkillCounting, 10);
        // Exactly 10, so the 2.9 summoned before this became the goal is not credited later.
        Assert.Equal(10, GuideProgress);
        Missions.CompleteGuideMission();
        Assert.Equal(0, GetGuideMissionData(GuideMissionType.SummonSkillCount));

        static int DaysCounted(SeasonalEvent season) =>
            Enumerable.Range(0, 9).Count(day => season.GetMissionData(day, SeasonalEvent.MissionType.SummonSkillCount) == 2.9);
    }

    [Fact]
    public void ASweepOrABigSpendIsOneForTheMissions_AndTimeAwayIsNoDailyPlay()
    {
        Missions.AddContentEnterMissionData(ContentUI.ContentType.KeyDungeon);
        // Three clears in one call are one step for the repeat mission, while the lifetime total
        // in the user data rises by all three.
        Missions.AddContentCompleteMissionData(ContentUI.ContentType.ArtifactDungeon, 3);
        Missions.AddMoneyMissionData(Money.OptionChangeTicket, 5);
        Missions.AddPlayTimeSecondMissionData(1);
        Missions.AddOfflinePlayTimeSecondMissionData(500);

        Assert.Equal(1, GetDailyMissionData(DailyMissionType.EnterKeyDungeonCount));
        Assert.Equal(1, GetRepeatMissionData(RepeatMissionType.ClearArtifactDungeonCount));
        Assert.Equal(3, Manager.GetUserData(UserData.ArtifactDungeonComplete));
        Assert.Equal(1, GetRepeatMissionData(RepeatMissionType.ChangeOptionCount));
        Assert.Equal(5, Manager.GetUserData(UserData.UsingOptionTicketCount));
        // The 500 seconds away count for the pass, 1 + 500 = 501, but not for daily play.
        Assert.Equal((1, 501), (GetDailyMissionData(DailyMissionType.PlayTime), Save.passProgress[(int)PassMissionType.PlayTime]));
    }

    [Fact]
    public void AfterTheChainTheCycleRepeats_WithARisingNumberAndSummonTarget()
    {
        const string gear = "SummonEquipmentCount,1,Jewel,1\n";
        // One pass of the cycle has four goals: a summon, a kill, then two more summons.
        using var cycle = CsvReader.Replace(
            CsvReader.CsvList.GuideMissionRepeatInfo,
            $"Goal,Target,Reward,Amount\n{gear}KillEnemy,7,Jewel,1\n{gear}{gear}");
        using var steps = CsvReader.Replace(CsvReader.CsvList.GuideMissionRepeatEquipSummonInfo, "UpToPass,Step\n0,50\n2,80\n99,100\n");
        // A level equal to the row count lies just past the last fixed step, where the repeating
        // cycle takes over.
        var chain = Save.guideMissionLevel = CsvReader.guideMissionInfo.Count;

        // Each summon goal adds the step of its pass to the last summon target. Pass 0 adds 50
        // (450, 500, 550), passes 1 and 2 add 80 (630 up to 1030) and pass 3 adds 100 (1130). The
        // kill goal keeps its 7 and does not interrupt the series.
        double[] targets = [450, 7, 500, 550, 630, 7, 710, 790, 870, 7, 950, 1030, 1130];
        foreach (var (paid, target) in targets.Index())
        {
            Assert.Equal((chain + paid + 1, target), (GetGuideMissionLevel(), GuideTarget));
            Missions.CompleteGuideMission();
        }
    }
}
