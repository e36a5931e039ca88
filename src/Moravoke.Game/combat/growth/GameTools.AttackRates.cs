/*
 * Converts the level of a companion, bullet or star into its attack rate. Companions gain a fixed
 * amount per level, while bullets and stars gain a percentage of their base rate. An item missing
 * from its info table is logged and gets a rate of 0.
 */
using static Moravoke.Game.Core.Mathematics;

namespace Moravoke.Game.Core;

// Rates are in per cent; levels are as saved, from 0.
internal static partial class GameTools
{
    public static int GetCompanionLevel(Companion_Entity.CompanionName companion) => DataManager.localData.companionLevel[(int)companion];

    public static int GetBulletLevel(SpecialBullet.BulletType type) => DataManager.localData.bulletLevel[(int)type];

    public static double GetCompanionAttackRate(Companion_Entity.CompanionName companion, int level) =>
        CsvReader.companionInfo.Find(companion) is { } row
            ? row.AttackRate + row.AttackRatePerLevel * level
            : NoRate($"{companion} 동료 정보가 존재하지 않습니다!");

    /// <summary>
    /// The info row only proves that the bullet exists; the base is 100 for every type, so a bonus
    /// of 30 gives 130.
    /// </summary>
    public static double GetBulletAttackRate(SpecialBullet.BulletType type, int level) =>
        CsvReader.bulletInfo.Find(type) is not null
            ? WithBonus(100, CsvReader.bulletLevelInfo.Row(type).BonusAt(level))
            : NoRate($"{type} 탄환 정보가 존재하지 않습니다!");

    public static double GetStarAttackRate(StarBullet.StarType type, int level) =>
        CsvReader.starInfo.Find(type) is { } row
            ? WithBonus(row.AttackRate, CsvReader.starLevelInfo.Row(type).BonusAt(level))
            : NoRate($"{type} 유성 정보가 존재하지 않습니다!");

    /// <summary>
    /// The bonus is relative: a rate of 150 with a bonus of 20 becomes 180, not 170.
    /// </summary>
    private static double WithBonus(double rate, double bonus) => bonus > 0 ? rate + rate * (bonus * Percent) : rate;

    private static double NoRate(string error)
    {
        Log.Error(error);
        return 0;
    }
}
