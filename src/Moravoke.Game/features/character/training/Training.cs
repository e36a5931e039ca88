using Moravoke.Game.Missions;

namespace Moravoke.Game.Character;

/// <summary>Where the player's savings box stands, and what its next levels cost.</summary>
internal static class Training
{
    public static int StatCount => Levels.Count;

    public static int Grade
    {
        get
        {
            var levels = new int[Levels.Count];
            for (var stat = 0; stat < levels.Length; stat++)
                levels[stat] = (int)Levels[stat];
            return UpgradeUI.GetZoffyBankGrade(levels);
        }
    }

    /// <summary>The last row is a grade in name only: nothing is bought there.</summary>
    public static bool IsAtTop => Grade + 1 >= CsvReader.zoffyBankInfo.Count;

    /// <summary>How far the stats together have come through the current grade, from 0 to 1.</summary>
    public static float Progress
    {
        get
        {
            var floor = Grade < 1 ? 0 : UpgradeUI.GetZoffyBankRequireLevel(Grade - 1) * StatCount;
            return IsAtTop ? 0 : (float)(LevelSum() - floor) / (UpgradeUI.GetZoffyBankRequireLevel(Grade) * StatCount - floor);
        }
    }

    // By a plain loop: the framework's sum over a list of numbers would be compiled as the page opens.
    private static double LevelSum()
    {
        var sum = 0.0;
        for (var stat = 0; stat < Levels.Count; stat++)
            sum += Levels[stat];
        return sum;
    }

    private static List<double> Levels => DataManager.localData.zoffyBankEnhanceLevel;

    public static int Level(int stat) => (int)Levels[stat];

    /// <summary>The stat whose level a guide mission asks for, if any.</summary>
    public static int? StatOf(MissionManager.GuideMissionType mission) => mission switch
    {
        MissionManager.GuideMissionType.GrowthAttackLevel => 0,
        MissionManager.GuideMissionType.GrowthHealthLevel => 1,
        MissionManager.GuideMissionType.GrowthAddDamageLevel => 2,
        _ => null,
    };

    public static StatInfo Kind(int stat) => RowOf(Level(stat)).Stats[stat];

    public static double Value(int stat) =>
        UpgradeUI.GetZoffyBankGradeStat(stat, RowOf(Level(stat)).RowIndex) + UpgradeUI.GetZoffyBankLevelStat(stat, Level(stat));

    /// <summary>The grade that prices the stat's next level.</summary>
    public static SavingsBoxRow NextRow(int stat) => RowOf(Level(stat) + 1);

    /// <summary>The stat has reached its grade's cap, and may not pass it until the others have too.</summary>
    public static bool IsWaiting(int stat) =>
        RowOf(Level(stat)).RequiredLevel is var cap && Level(stat) >= cap && Levels.Any(level => level < cap);

    public static bool CanAfford(int stat) => MoneyManager.instance.GetMoney(NextRow(stat).Currency) >= NextRow(stat).PricePerLevel;

    /// <summary>Of that many levels, those that lie within the next level's grade.</summary>
    public static int LevelsOnOffer(int stat, int wanted) => Math.Min(wanted, NextRow(stat).RequiredLevel - Level(stat));

    /// <summary>Buys as many of the levels as are on offer and can be paid for, and returns how many that was.</summary>
    public static int Buy(int stat, int wanted)
    {
        var row = NextRow(stat);
        var count = (int)Math.Min(LevelsOnOffer(stat, wanted), MoneyManager.instance.GetMoney(row.Currency) / row.PricePerLevel);
        MoneyManager.instance.UseMoney(row.Currency, row.PricePerLevel * count);
        Levels[stat] += count;
        return count;
    }

    private static SavingsBoxRow RowOf(int level) =>
        CsvReader.zoffyBankInfo.ElementAtOrDefault(UpgradeUI.GetZoffyBankLevelGrade(level)) ?? CsvReader.zoffyBankInfo[^1];
}
