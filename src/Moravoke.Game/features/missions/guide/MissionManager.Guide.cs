/*
 * Works out which guide mission is current, how far the player has come and how much is asked, and
 * moves on when told to. Save.guideMissionLevel walks the chain; once it equals the chain's row
 * count, the repeating table is read at Save.repeatGuideMissionLevel instead. Progress comes from
 * the save or the user data through GetGuideMissionData, and IsGuideReached sets it against
 * GuideTarget. CompleteGuideMission changes the saved position, so whatever is needed from the
 * mission being left, such as its reward, has to be read before the call.
 */
namespace Moravoke.Game.Missions;

// The guide: a fixed chain of missions, and after it a cycle that repeats for ever.
internal partial class MissionManager
{
    /// <summary>The pieces that a player is taken to have summoned when the cycle begins.</summary>
    private const int SummonsBeforeCycle = 400;

    /// <summary>
    /// Has to equal the number of SummonEquipmentCount rows in the repeating table; otherwise the
    /// target would jump or fall back where one pass meets the next.
    /// </summary>
    private const int SummonMissionsPerPass = 3;
    /// <summary>
    /// Turns chest level and finished steps into one rising count: level 2 with three steps done
    /// reads 2 * 4 + 3 = 11.
    /// </summary>
    private const int StepsPerChestLevel = 4;

    public static bool InGuideChain => Save.guideMissionLevel < CsvReader.guideMissionInfo.Count;

    /// <summary>
    /// The repeat index stays inside its table because AdvanceCycle wraps it to 0 at the end of a
    /// pass.
    /// </summary>
    public static GuideMissionRow CurrentGuide =>
        InGuideChain ? CsvReader.guideMissionInfo[Save.guideMissionLevel] : CsvReader.guideMissionRepeatInfo[Save.repeatGuideMissionLevel];

    public static double GuideProgress => GetGuideMissionData(CurrentGuide.Goal);

    /// <summary>
    /// Summon missions in the chain keep their row's own target; in the cycle that target is
    /// ignored and computed.
    /// </summary>
    public static double GuideTarget => IsCycleSummonMission ? CycleSummonTarget() : CurrentGuide.Target;

    public static bool IsGuideReached => GuideProgress >= GuideTarget;

    private static bool IsCycleSummonMission => !InGuideChain && CurrentGuide.Goal == GuideMissionType.SummonEquipmentCount;

    /// <summary>The number of the current guide mission, from 1. It is also the level that content locks compare against.</summary>
    public static int GetGuideMissionLevel() =>
        Save.guideMissionLevel + Save.repeatGuideMissionLevel + 1
        + Save.repeatGuideMissionResetCount * CsvReader.guideMissionRepeatInfo.Count;

    /// <summary>
    /// Goals read either a running state, such as a level, or a counter that starts again with each
    /// mission. Levels saved from 0 get 1 added, so a canonLevel of 0 reads 1. A goal without a
    /// case throws, so a new one needs its line here before a table row uses it.
    /// </summary>
    public static double GetGuideMissionData(GuideMissionType type) => type switch
    {
        GuideMissionType.KillEnemy => Counted(GuideCountingMission.KillEnemy),
        GuideMissionType.StageLevel => Save.maxStage,
        GuideMissionType.SummonEquipmentCount => Manager.GetUserData(UserData.EquipmentSummonCount),
        GuideMissionType.SummonSkillCount => Counted(GuideCountingMission.SummonSkillCount),
        GuideMissionType.SummonCompanionCount => Counted(GuideCountingMission.SummonCompanionCount),
        GuideMissionType.EquippedSkillCount => Filled(Save.useSkillIndex),
        GuideMissionType.EquippedCompanionCount => Filled(Save.useCompanionIndex),
        GuideMissionType.CanonEnhanceLevel => Save.canonLevel + 1,
        GuideMissionType.CapeEnhanceLevel => Save.capeLevel + 1,
        GuideMissionType.GrowthAttackLevel => Save.zoffyBankEnhanceLevel[0],
        GuideMissionType.GrowthHealthLevel => Save.zoffyBankEnhanceLevel[1],
        GuideMissionType.GrowthAddDamageLevel => Save.zoffyBankEnhanceLevel[2],
        GuideMissionType.AutoSkill => Save.autoSkill ? 1 : 0,
        GuideMissionType.BagEnhanceCount => Save.equipmentSummonLevel * StepsPerChestLevel + Save.bagEnhanceComplete.Count(done => done),
        GuideMissionType.GrowthOptionOpenCount => Save.growthOptionUnlock.Count(open => open),
        GuideMissionType.StageBossAuto => Save.stageBossAuto ? 1 : 0,
        GuideMissionType.ChangeEquipmentOption => Save.equipmentOptionIndex.Sum(Filled),
        GuideMissionType.ActiveAdBuff => Save.adBuffCount + (Save.adRemover ? 1 : 0),
        GuideMissionType.UseDiamondTicketCount => Counted(GuideCountingMission.UseDiamondTicketCount),
        GuideMissionType.ClearKeyDungeon => Counted(GuideCountingMission.ClearKeyDungeon),
        GuideMissionType.ClearOptionDungeon => Counted(GuideCountingMission.ClearOptionDungeon),
        GuideMissionType.ClearDailyDungeon => Counted(GuideCountingMission.ClearDailyDungeon),
        GuideMissionType.ClearArtifactDungeon => Counted(GuideCountingMission.ClearArtifactDungeon),
        GuideMissionType.MirrorDungeonGrade => Save.mirrorDungeonGrade,
        GuideMissionType.GrowthMaxEnhance => Counted(GuideCountingMission.GrowthMaxEnhance),
        GuideMissionType.BagLevel => Save.equipmentSummonLevel,
        GuideMissionType.GetFortuneReward => Manager.GetUserData(UserData.FortuneRewardCount),
        GuideMissionType.SummonArtifactCount => Counted(GuideCountingMission.SummonArtifactCount),
        GuideMissionType.EnhanceArtifactCount => Save.artifactLevel.Count(level => level > 0),
        GuideMissionType.ChangeCostume => Counted(GuideCountingMission.ChangeCostume),
        GuideMissionType.OpenArenaUI => Counted(GuideCountingMission.OpenArenaUI),
        GuideMissionType.ArenaWinStreak => Save.arenaWinStreak,
        GuideMissionType.ArenaEnterCount => Counted(GuideCountingMission.ArenaEnterCount),
        GuideMissionType.ArenaTryCount => Manager.GetUserData(UserData.ArenaTryCount),
        GuideMissionType.SkillLevel => Save.skillLevel.Max() + 1,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    public GuideMissionType GetCurrentGuideMissionType() => CurrentGuide.Goal;

    /// <summary>Moves on to the next mission. The caller pays the one that is left.</summary>
    public void CompleteGuideMission()
    {
        // Must come before the level moves, since CurrentGuide then names another row. Clearing
        // the counter makes a later mission on the same counter start from 0.
        if (CurrentGuide.Counter is { } counter) Save.guideMissionCounting[(int)counter] = 0;
        if (InGuideChain) Save.guideMissionLevel++;
        else AdvanceCycle();
        CheckUpdateMissionUI();
    }

    private static void AdvanceCycle()
    {
        // Counted before the position moves, because IsCycleSummonMission looks at the current
        // row.
        if (IsCycleSummonMission) Save.repeatGuideEquipmentMissionCount++;
        if (++Save.repeatGuideMissionLevel < CsvReader.guideMissionRepeatInfo.Count) return;

        // The pass is over: both per-pass counts restart, and the pass count below carries their
        // total into the target and the mission number.
        Save.repeatGuideMissionLevel = Save.repeatGuideEquipmentMissionCount = 0;
        Save.repeatGuideMissionResetCount++;
    }

    /// <summary>The goal reads all the pieces ever summoned, so its target rises by a step with each such mission.</summary>
    private static double CycleSummonTarget()
    {
        var steps = CsvReader.guideMissionRepeatEquipSummonInfo;
        var (target, passesDone, firstPass) = ((double)SummonsBeforeCycle, Save.repeatGuideMissionResetCount, 0);
        for (var row = 0; ; row++)
        {
            // The last row also serves every pass after its LastPass, which is what ends the loop.
            if (passesDone <= steps[row].LastPass || row == steps.Count - 1)
            {
                // Counts the summon missions since this row took effect, the current one included.
                // With a first row of LastPass 1 and Step 50, the third mission of pass 1 is
                // number 1 * 3 + 2 + 1 = 6, so its target is 400 + 300 = 700.
                var missions = (passesDone - firstPass) * SummonMissionsPerPass + Save.repeatGuideEquipmentMissionCount + 1;
                return target + steps[row].Step * missions;
            }

            // Adds the whole of a row that is behind the player. The same row covers passes 0 and
            // 1, so it adds 50 * 2 * 3 = 300, and the next row goes on from 700.
            target += steps[row].Step * (steps[row].LastPass + 1 - firstPass) * SummonMissionsPerPass;
            firstPass = steps[row].LastPass + 1;
        }
    }

    /// <summary>
    /// The enum's number is the index in the saved list, so renumbering a member would make old
    /// saves read another goal's count.
    /// </summary>
    private static int Counted(GuideCountingMission counter) => Save.guideMissionCounting[(int)counter];

    /// <summary>
    /// A negative entry is an empty slot; index 0 is a real item and counts.
    /// </summary>
    private static int Filled(List<int> slots) => slots.Count(item => item >= 0);
}
