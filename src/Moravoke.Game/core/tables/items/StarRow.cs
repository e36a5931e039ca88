/*
 * Gives typed access to the star table: the key names the star, and numbered cells hold its grade,
 * damage, effect and level cap.
 */
namespace Moravoke.Game.Core;

internal sealed class StarRow : LevelledItemRow
{
    public StarBullet.StarType Type => EnumKey<StarBullet.StarType>();
    public StarBullet.Grade Grade => Enum<StarBullet.Grade>(0);

    /// <summary>Its damage before any level bonus, in per cent of a plain hit.</summary>
    public double AttackRate => Double(1);
    public StarBullet.EffectTiming EffectTiming => Enum<StarBullet.EffectTiming>(3);
    public StarBullet.Effect Effect => Enum<StarBullet.Effect>(4);
    /// <summary>
    /// Parsed once and kept; how many values there are depends on the effect.
    /// </summary>
    public IReadOnlyList<double> EffectValues => field ??= Doubles(5);
    public override int GradeIndex => (int)Grade;
    public override int LevelCap => Int(6);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<StarRow> starInfo => Table<StarRow>(CsvList.StarInfo);
}
