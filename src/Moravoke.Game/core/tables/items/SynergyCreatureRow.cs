/*
 * Gives typed access to the attack numbers of synergy creatures and of their sub creatures, and to
 * the skills of the former.
 */
namespace Moravoke.Game.Core;

internal sealed class SynergyCreatureRow : CsvReader.CustomDic
{
    public Synergy_Entity.SynergyEntityType Type => Enum<Synergy_Entity.SynergyEntityType>(0);

    /// <summary>In per cent of a plain hit.</summary>
    public double AttackRate => Double(1);

    /// <summary>Seconds from one attack to the next.</summary>
    public float AttackDelay => Float(2);
    public IReadOnlyList<SkillManager.Skill> Skills => field ??= Enums<SkillManager.Skill>(3);
}

/// <summary>
/// It has no type cell, so rate and delay sit one cell earlier than in SynergyCreatureRow: at 0 and
/// 1, not 1 and 2.
/// </summary>
internal sealed class SubSynergyCreatureRow : CsvReader.CustomDic
{
    /// <inheritdoc cref="SynergyCreatureRow.AttackRate"/>
    public double AttackRate => Double(0);

    /// <inheritdoc cref="SynergyCreatureRow.AttackDelay"/>
    public float AttackDelay => Float(1);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<SynergyCreatureRow> synergyEntityInfo => Table<SynergyCreatureRow>(CsvList.SynergyEntityInfo);
    public static IReadOnlyList<SubSynergyCreatureRow> synergySubInfo => Table<SubSynergyCreatureRow>(CsvList.SynergySubInfo);
}
