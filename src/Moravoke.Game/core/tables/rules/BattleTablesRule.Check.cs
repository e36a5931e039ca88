/*
 * Audits the tables behind battle and reports the cells that break its assumptions. Check asks the
 * report for a table, then chains conditions on the audit it gets back. Options ties a table of
 * level options to the items it belongs to, and EffectValues compares the length of a value list
 * with what PartsOf expects of the effect. Conditions that span tables, such as an option level
 * against an item's level cap, look up the other table's row by key.
 */
using static Moravoke.Game.Core.CsvReader.CsvList;

namespace Moravoke.Dev;

/// <summary>The hero's bases, and the skill, bullet and star cells that battle and the descriptions take on trust.</summary>
internal sealed class BattleTablesRule : ICheckRule
{
    /// <summary>The layouts have this many option rows, and several skills change their show at the last.</summary>
    private const int LevelOptions = 3;

    /// <summary>Ranked combat power reads the first six. Any further base but the ranges would make it differ from the HUD's.</summary>
    private static readonly string[] Bases =
        ["Hp", "Strength", "AttackSpd", "MoveSpd", "CriticalRate", "CriticalDamage", "HitRange", "AttackRange", "SiteRange"];

    /// <summary>The bullet effects that wait for a hit. All others are set up as the shot leaves.</summary>
    private static readonly string[] OnHit =
        ["Heal", "Bomb", "NormalEnemyKill", "Stun", "HealBan", "SkillBan", "LowHpMultipleDamage", "HighHpMultipleDamage", "RemoveBuffPer"];

    public void Check(CheckReport report)
    {
        var hero = report.Table(CharacterStat).Lists(Bases, "Stat").Positive("BaseValue");
        // Takes the attack range and the sight from the end of the table, so it relies on
        // AttackRange and SiteRange staying the last two names in Bases.
        var (range, sight) = (hero.Rows[^2], hero.Rows[^1]);
        range.Require("BaseValue", range.Number("BaseValue") <= 40, "must stay well under the 45 that the shortest shot flies");
        // With an attack range of 40, a sight of 43 passes and 42 is reported.
        sight.Require("BaseValue", sight.Number("BaseValue") >= range.Number("BaseValue") + 3, "must be at least the attack range plus 3");

        var sheet = report.Table(CharInfoStat);
        sheet.Require(sheet.Rows.Any(row => row.Key == "IncreaseDamage"), "needs IncreaseDamage rows: they feed combat power");

        report.Table(SkillSlotOpenInfo).HasRows(6).Rises("OpensAtStage");
        // Skills carry two more lists than bullets and stars do. SkillLevelRow builds a skin name
        // from the effect skin's number, so 1 becomes Level01 and 2 becomes Level02.
        Options(report, CsvReader.CsvList.SkillInfo, SkillLevelInfo, "OptionTypes", "OptionValues", "EffectSkins")
            .Whole("EffectSkins", 1, 2)
            .Each("OptionTypes", row => row.Texts("OptionTypes").Distinct().Count() == LevelOptions, "must not repeat a type");
        Options(report, BulletInfo, BulletLevelInfo, "DamageBonusPercents");
        Options(report, StarInfo, StarLevelInfo, "DamageBonusPercents");

        // An effect of None passes with any timing. Otherwise Heal needs Hit because OnHit lists
        // it, and an effect missing from that list needs Start.
        EffectValues(report.Table(BulletInfo)).Each(
            "Timing",
            row => row.Text("Effect") == "None" || row.Text("Timing") == (OnHit.Contains(row.Text("Effect")) ? "Hit" : "Start"),
            "is not when this effect works");
        EffectValues(report.Table(StarInfo));
        foreach (var table in (CsvReader.CsvList[])[StarInfo, SynergyBulletInfo, SynergyStarInfo])
            report.Table(table).Each("Timing", row => row.Text("Timing") == "Start", "must be Start");

        report.Table(SynergyEntityInfo).HasRows(10);
        report.Table(SynergySubInfo).HasRows(2);
        report.Table(SynergyInfo).Whole("SubCreature", -1, 1)
            .Each("SubCreature", row => row.Index > 0 || row.Number("SubCreature") == -1, "must be -1: the first level has none");
        report.Table(SynergySkillInfo).HasRows(6).Whole("AttacksPerCast", least: 1)
            .Each("UseType", row => row.Text("UseType") == "NormalAttackCount", "must be NormalAttackCount, or it is never cast");
    }

    /// <summary>
    /// Requires the option table to list the item table's keys, and each named list, with
    /// OptionLevels added, to have three entries. Returns the option table's audit so that the
    /// caller can chain further conditions.
    /// </summary>
    private static TableAudit Options(CheckReport report, CsvReader.CsvList itemTable, CsvReader.CsvList optionTable, params string[] lists)
    {
        var items = report.Table(itemTable);
        var options = report.Table(optionTable).Lists([.. items.Rows.Select(item => item.Key)]);
        foreach (var list in lists.Append("OptionLevels"))
            options.Each(list, row => row.Texts(list).Length == LevelOptions, $"needs {LevelOptions} entries");

        // Levels 1, 5 and 10 pass for an item with a level cap of 10 and fail for a cap of 9; only
        // the last is compared, as the order makes it the largest.
        return options.Each(
            "OptionLevels",
            row => row.Numbers("OptionLevels") is var levels && levels.SequenceEqual(levels.Order())
                && levels[^1] <= items[row.Key].Number("LevelCap"),
            "must rise, and end within the item's level cap");
    }

    private static TableAudit EffectValues(TableAudit items) =>
        items.Each("EffectValues", row => row.Numbers("EffectValues").Length == PartsOf(row.Text("Effect")), "has too few or many parts");

    /// <summary>
    /// The number of values an effect needs. Effects not named here need exactly one, so a new
    /// effect with more parts must be added to this switch.
    /// </summary>
    private static int PartsOf(string effect) => effect switch
    {
        "SkillBan" => 3,
        "PercentAddBullet" or "HealSkillCool" or "CriticalHealSkillCool" or "LowHpMultipleDamage" or "HighHpMultipleDamage"
            or "CriticalAttackSpdBuff" or "CriticalCompanionAttackSpdUp" => 2,
        _ => 1,
    };
}
