using Moravoke.Game.Dungeons;

namespace Moravoke.Game.Core;

/// <summary>A grade, wave or floor of a dungeon: who is fought, at which stage's strength, and what reaching it pays.</summary>
internal sealed class DungeonRow : CsvReader.CustomDic
{
    public int[] EnemyKeys => Ints(0);

    /// <summary>The stage whose strength the enemies take; most dungeons count it from 1.</summary>
    public int Stage => Int(1);

    public IReadOnlyList<Reward> Rewards => field ??= RewardsAt(2);
}

/// <summary>A grade of the mirror dungeon, which also pays with the costume that its copy of the hero wears.</summary>
internal sealed class MirrorDungeonRow : CsvReader.CustomDic
{
    public int[] EnemyKeys => Ints(0);

    /// <summary>Counted from 0.</summary>
    public int Stage => Int(1);

    public SkillManager.Skill Skill => Enum<SkillManager.Skill>(2);

    public IReadOnlyList<Reward> Rewards => field ??= RewardsAt(3);

    public CharacterUnit.CharCostumeName Costume => Enum<CharacterUnit.CharCostumeName>(5);
}

/// <summary>A wave of the train dungeon: the gunners on each enemy train, at which stage's strength, and what reaching it pays.</summary>
internal sealed class TrainWaveRow : CsvReader.CustomDic
{
    public int[] EnemyKeys => Ints(0);

    /// <summary>How many of each key board the wave's trains.</summary>
    public int[] CopiesOfEach => Ints(1);

    /// <summary>Counted from 1.</summary>
    public int Stage => Int(2);

    public IReadOnlyList<Reward> Rewards => field ??= RewardsAt(3);

    /// <summary>The group of seats on a train that the wave's gunners take.</summary>
    public int SeatGroup => Int(5);
}

/// <summary>A bonus of the train track, paid once the train has been cleared so many times.</summary>
internal sealed class TrainBonusRow : CsvReader.CustomDic
{
    public int ClearsNeeded => Int(1);

    public MoneyManager.Money Reward => Enum<MoneyManager.Money>(2);

    public double Amount => Double(3);
}

/// <summary>A floor of the daily dungeon.</summary>
internal sealed class DailyDungeonFloorRow : CsvReader.CustomDic
{
    public int Stage => Int(0);
}

/// <summary>The boss of one of the three daily dungeons.</summary>
internal sealed class DailyDungeonBossRow : CsvReader.CustomDic
{
    public int BossKey => Int(0);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<DungeonRow> keyDungeonData => Table<DungeonRow>(CsvList.KeyDungeonData);
    public static IReadOnlyList<DungeonRow> optionDungeonData => Table<DungeonRow>(CsvList.OptionDungeonData);
    public static IReadOnlyList<DungeonRow> artifactDungeonData => Table<DungeonRow>(CsvList.ArtifactDungeonData);
    public static IReadOnlyList<MirrorDungeonRow> mirrorDungeonData => Table<MirrorDungeonRow>(CsvList.MirrorDungeonData);
    public static IReadOnlyList<DailyDungeonFloorRow> dailyDungeonData => Table<DailyDungeonFloorRow>(CsvList.DailyDungeonData);
    public static IReadOnlyList<DailyDungeonBossRow> dailyDungeonTypeInfo => Table<DailyDungeonBossRow>(CsvList.DailyDungeonTypeInfo);
    public static IReadOnlyList<MonsterRow> keyNormalMonsterStat => Table<MonsterRow>(CsvList.KeyNormalMonsterStat);
    public static IReadOnlyList<MonsterRow> artifactBossMonsterStat => Table<MonsterRow>(CsvList.ArtifactBossMonsterStat);
    public static IReadOnlyList<MonsterRow> optionBossMonsterStat => Table<MonsterRow>(CsvList.OptionBossMonsterStat);
    public static IReadOnlyList<MonsterRow> dailyBossMonsterStat => Table<MonsterRow>(CsvList.DailyBossMonsterStat);
    public static IReadOnlyList<MonsterRow> mirrorBossMonsterStat => Table<MonsterRow>(CsvList.MirrorBossMonsterStat);
    public static IReadOnlyList<TrainWaveRow> trainDungeonData => Table<TrainWaveRow>(CsvList.TrainDungeonData);
    public static IReadOnlyList<MonsterRow> trainDungeonMonsterStat => Table<MonsterRow>(CsvList.TrainDungeonMonsterStat);
    public static IReadOnlyList<TrainBonusRow> trainDungeonBonusData => Table<TrainBonusRow>(CsvList.TrainDungeonBonusData);
    public static IReadOnlyList<DungeonRow> specialDungeonInfo => Table<DungeonRow>(CsvList.SpecialDungeonInfo);
    public static IReadOnlyList<MonsterRow> specialDungeonMonsterStat => Table<MonsterRow>(CsvList.SpecialDungeonMonsterStat);

    /// <summary>What a fever of the special dungeon adds.</summary>
    public static IReadOnlyList<RewardRow> specialDungeonFeverInfo => Table<RewardRow>(CsvList.SpecialDungeonFeverInfo);
    public static IReadOnlyList<GuildSubdueRow> guildSubdueInfo => Table<GuildSubdueRow>(CsvList.GuildSubdueInfo);
    public static IReadOnlyList<MonsterRow> guildSubdueMonsterStat => Table<MonsterRow>(CsvList.GuildSubdueMonsterStat);

    /// <summary>What a floor of one day's dungeon pays.</summary>
    public static IReadOnlyList<RewardsRow> GetDailyDungeonRewardInfo(DailyDungeonManager.DungeonType type) => type switch
    {
        DailyDungeonManager.DungeonType.Fire => Table<RewardsRow>(CsvList.FireDailyDungeonRewardInfo),
        DailyDungeonManager.DungeonType.Nature => Table<RewardsRow>(CsvList.NatureDailyDungeonRewardInfo),
        DailyDungeonManager.DungeonType.Water => Table<RewardsRow>(CsvList.WaterDailyDungeonRewardInfo),
        _ => [],
    };
}

/// <summary>A wave of the guild raid: its boss, the stage whose strength it takes, and what a run that ends on it pays.</summary>
internal sealed class GuildSubdueRow : CsvReader.CustomDic
{
    /// <summary>The first is the boss that the bar names.</summary>
    public int[] EnemyKeys => Ints(0);

    /// <summary>Counted from 1.</summary>
    public int Stage => Int(1);

    /// <summary>Added to the player's guild.</summary>
    public int GuildScore => Int(2);

    public IReadOnlyList<Reward> Rewards => field ??= RewardsAt(3);
}
