using static Moravoke.Game.Core.Mathematics;

namespace Moravoke.Game.Core;

internal static partial class GameTools
{
    /// <summary>A new stat set with the base values of <paramref name="tempEntityInfo"/> and all the growth of a build.</summary>
    public static Entity.EntityInfo GetCharEntityData(Entity.EntityInfo tempEntityInfo, CharacterInfo characterInfo)
    {
        var stats = new Entity.EntityInfo(tempEntityInfo);
        new HeroGrowth(stats, characterInfo).Apply();
        return stats;
    }

    /// <summary>The combat power: the one number by which builds are shown, compared and ranked.</summary>
    public static HugeNumber GetAttackPower(Entity.EntityInfo info)
    {
        static HugeNumber Raise(HugeNumber percent) => (100 + percent) * Percent;

        // The damage factors that are there multiply, in the table's order; without any, nothing. By a plain loop: a query over
        // these numbers, a value type, would be compiled for them alone.
        HugeNumber? product = null;
        var rows = CsvReader.charInfoStat;
        for (var index = 0; index < rows.Count; index++)
        {
            if (rows[index].IsDamageFactor && info[rows[index].Stat].value is var factor && factor > 0)
                product = product is { } sofar ? sofar * factor : factor;
        }

        var damage = product ?? default;
        var power = info.strength.withoutBuffValue
            * Raise(SumOfMultipliers(info.attackSpd))
            * (Raise(info.criticalRate.withoutBuffValue) * Raise(info.criticalDamage.withoutBuffValue * 0.5))
            * Raise(SumOfMultipliers(info.moveSpd) * 0.5)
            * Raise(damage)
            * Raise(info.accuracy.withoutBuffValue * 0.5)
            * Raise(info.evasionRate.withoutBuffValue * 0.5);
        return power + info.addDamage.withoutBuffValue + info.hp.withoutBuffValue;
    }

    public static HugeNumber GetCharAttackPower(CharacterInfo charInfo)
    {
        var stats = new Entity.EntityInfo();
        foreach (var row in CsvReader.characterStat)
        {
            if (row.Stat is >= StatInfo.Hp and <= StatInfo.CriticalDamage)
                stats.SetStat(row.Stat, row.Value);
        }

        return GetAttackPower(GetCharEntityData(stats, charInfo));
    }

    /// <summary>An unreadable snapshot has the power of a new player.</summary>
    public static HugeNumber GetCharAttackPower(CharacterReadData? charReadData) =>
        GetCharAttackPower(GetCharacterDataOrDefault(charReadData));

    public static HugeNumber GetEntityStatValue(Entity.EntityInfo entityInfo, StatInfo statInfo)
    {
        if (statInfo is < StatInfo.Hp or > StatInfo.FarmLevelDamage)
            Log.Error($"잘못된 스텟 정보가 선택되었습니다! {statInfo}");

        return entityInfo[statInfo].value;
    }

    /// <summary>Turns a table's number into the value of a modifier of that type.</summary>
    public static double CalStatValue(StatModType type, double value) => type switch
    {
        StatModType.PercentAdd => value * Percent,
        StatModType.PercentMulti => value * Percent + 1,
        _ => value,
    };

    /// <summary>What the multipliers that are not buffs add above 1.</summary>
    private static double SumOfMultipliers(EntityStat stat) =>
        stat.GetModifierWithoutBuff().Sum(modifier => modifier.type == StatModType.PercentMulti ? (double)modifier.value - 1 : 0);
}
