namespace Moravoke.Game.Core;

/// <summary>One level of a synergy, which the points of a whole collection earn.</summary>
internal abstract class SynergyRow : CsvReader.CustomDic
{
    public float RequiredPoints => Float(0);
    public abstract StatInfo Stat { get; }

    /// <summary>The factor on <see cref="Stat"/> itself, not a percentage.</summary>
    public abstract double Multiplier { get; }
}

internal sealed class CompanionSynergyRow : SynergyRow
{
    public override StatInfo Stat => Enum<StatInfo>(1);
    public override double Multiplier => Double(2);
    public SubSynergyEntity.SubSynergyName SubSynergy => (SubSynergyEntity.SubSynergyName)Int(3);
}

/// <summary>A level of the bullet or the star synergy, which adds a shot of its own.</summary>
internal abstract class ShotSynergyRow : SynergyRow
{
    /// <summary>In per cent of a plain hit.</summary>
    public double AttackRate => Double(1);
    public IReadOnlyList<double> EffectValues => field ??= Doubles(4);
    public override StatInfo Stat => Enum<StatInfo>(5);
    public override double Multiplier => Double(6);
}

internal sealed class BulletSynergyRow : ShotSynergyRow
{
    public SynergySpecialBullet.BulletType Type => EnumKey<SynergySpecialBullet.BulletType>();
    public SynergySpecialBullet.EffectTiming EffectTiming => Enum<SynergySpecialBullet.EffectTiming>(2);
    public SynergySpecialBullet.Effect Effect => Enum<SynergySpecialBullet.Effect>(3);

    /// <summary>The chance, in per cent, that a normal shot brings a fan of synergy bullets.</summary>
    public double Chance => Double(7);
    public int BulletCount => Int(8);
}

internal sealed class StarSynergyRow : ShotSynergyRow
{
    public SynergyStarBullet.StarType Type => EnumKey<SynergyStarBullet.StarType>();
    public SynergyStarBullet.EffectTiming EffectTiming => Enum<SynergyStarBullet.EffectTiming>(2);
    public SynergyStarBullet.Effect Effect => Enum<SynergyStarBullet.Effect>(3);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<CompanionSynergyRow> synergyInfo => Table<CompanionSynergyRow>(CsvList.SynergyInfo);
    public static IReadOnlyList<BulletSynergyRow> synergyBulletInfo => Table<BulletSynergyRow>(CsvList.SynergyBulletInfo);
    public static IReadOnlyList<StarSynergyRow> synergyStarInfo => Table<StarSynergyRow>(CsvList.SynergyStarInfo);
}
