namespace Moravoke.Game.Core;

/// <summary>A kind of monster; the key is its entity key. The stage gives it its hit points and strength.</summary>
internal sealed class MonsterRow : CsvReader.CustomDic
{
    public Entity.EntityType Side => Enum<Entity.EntityType>(0);
    public Entity.EntityGrade Grade => Enum<Entity.EntityGrade>(1);
    public Entity.EntityPosType PosType => Enum<Entity.EntityPosType>(2);

    /// <summary>The factor on the stage's hit points.</summary>
    public HugeNumber HpFactor => Huge(3);
    public double AttackSpd => Double(4);
    public double CriticalRate => Double(5);
    public double CriticalDamage => Double(6);
    public double Accuracy => Double(7);
    public double EvasionRate => Double(8);
    public double SkillAcceleration => Double(9);
    public double AttackRange => Double(10);
    public double MoveSpd => Double(11);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<MonsterRow> stageNormalMonsterStat => Table<MonsterRow>(CsvList.StageNormalMonsterStat);
    public static IReadOnlyList<MonsterRow> stageBossMonsterStat => Table<MonsterRow>(CsvList.StageBossMonsterStat);
    public static IReadOnlyList<MonsterRow> mainBossBattleMonsterStat => Table<MonsterRow>(CsvList.MainBossBattleMonsterStat);
}
