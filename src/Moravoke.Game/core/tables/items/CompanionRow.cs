/*
 * Gives typed access to the companion table, whose key names the companion and whose cells hold
 * its position, attack, bullets, grade and level cap.
 */
namespace Moravoke.Game.Core;

internal sealed class CompanionRow : LevelledItemRow
{
    public Companion_Entity.CompanionName Name => EnumKey<Companion_Entity.CompanionName>();
    /// <summary>
    /// The cell holds the enum's number, not its name, and the cast accepts a number that has no
    /// member.
    /// </summary>
    public Entity.EntityPosType PosType => (Entity.EntityPosType)Int(0);

    /// <summary>Its strength at level 0, in per cent of the hero's.</summary>
    public double AttackRate => Double(1);
    public double AttackSpd => Double(2);
    public Companion_Entity.Grade Grade => Enum<Companion_Entity.Grade>(3);
    public double AttackRatePerLevel => Double(5);
    public int BulletIndex => Int(7);
    public int BulletCount => Int(8);
    public override int GradeIndex => (int)Grade;
    public override int LevelCap => Int(9);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<CompanionRow> companionInfo => Table<CompanionRow>(CsvList.CompanionInfo);
}
