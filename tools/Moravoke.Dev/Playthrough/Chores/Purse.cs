using static Moravoke.Game.Missions.MissionManager.GuideMissionType;

namespace Moravoke.Dev;

/// <summary>Training and the chest draw on one purse. It goes where the guide says, and otherwise to the cheaper next rung.</summary>
internal static class Purse
{
    /// <summary>A chest level is taken to be worth this much of a training grade.</summary>
    private const double ChestWorth = 0.5;

    public static bool GuideAsksForChest => Guide.Asks(BagEnhanceCount, BagLevel);

    public static bool GuideAsksForTraining =>
        Guide.Asks(GrowthAttackLevel, GrowthHealthLevel, GrowthAddDamageLevel, GrowthMaxEnhance, GrowthOptionOpenCount);

    public static bool GoesToChest => GuideAsksForChest || (!GuideAsksForTraining && ChestLevelPrice < ChestWorth * TrainingGradePrice);

    private static double ChestLevelPrice =>
        ChestUpgrade.Level < ChestUpgrade.LastLevel ? ChestUpgrade.Row.StepPrice * ChestUpgrade.StepCount : double.PositiveInfinity;

    private static double TrainingGradePrice
    {
        get
        {
            var grade = CsvReader.zoffyBankInfo[Training.Grade];
            var levels = grade.RequiredLevel - (CsvReader.zoffyBankInfo.ElementAtOrDefault(grade.RowIndex - 1)?.RequiredLevel ?? 0);
            return grade.PricePerLevel * levels * Training.StatCount;
        }
    }
}
