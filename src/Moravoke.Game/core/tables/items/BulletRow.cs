/*
 * Gives typed access to the special bullet table: the row's key names the bullet, and numbered
 * cells hold its grade, effect, level cap and attack speed bonus.
 */
namespace Moravoke.Game.Core;

internal sealed class BulletRow : LevelledItemRow
{
    public SpecialBullet.BulletType Type => EnumKey<SpecialBullet.BulletType>();
    public SpecialBullet.Grade Grade => Enum<SpecialBullet.Grade>(0);
    public SpecialBullet.EffectTiming EffectTiming => Enum<SpecialBullet.EffectTiming>(3);
    public SpecialBullet.Effect Effect => Enum<SpecialBullet.Effect>(4);
    /// <summary>
    /// Parsed on the first read and then kept, so later reads return the same list.
    /// </summary>
    public IReadOnlyList<double> EffectValues => field ??= Doubles(5);

    /// <summary>What equipping it adds to the hero's attack speed, in per cent.</summary>
    public double AttackSpdBonus => Double(7);
    public override int GradeIndex => (int)Grade;
    public override int LevelCap => Int(6);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<BulletRow> bulletInfo => Table<BulletRow>(CsvList.BulletInfo);
}
