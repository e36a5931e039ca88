/*
 * Checks that the content locks agree with the other places that gate the same content. Check
 * loads the lock table, the team content table and the auto summon table, then calls the local
 * function Opens for one lock at a time. The expected values are either written here or read from
 * the two other tables, so a change to those tables can make a lock fail.
 */
using static Moravoke.Game.Core.CsvReader.CsvList;
using LockContent = Moravoke.Game.Screens.LockContentManager.LockContent;

namespace Moravoke.Dev;

/// <summary>Some contents are gated twice, by a second table or by a number in the code. The locks must agree with both.</summary>
internal sealed class ContentLockRule : ICheckRule
{
    /// <summary>The main screen compares these locks' values with the best stage, whatever their type.</summary>
    private static readonly string[] ByStage =
    [
        "TeamBulletTab", "TeamStarTab", "SpecialDungeon", "TrainDungeon", "Farm", "WorkMine", "WorkFactory", "WorldBoss", "RankingContent",
        "SpecialCostume", "SpecialCostume02", "SpecialCostume03", "SpecialCostume04", "SpecialCostume05", "SpecialCostume06",
    ];

    public void Check(CheckReport report)
    {
        var locks = report.Table(ContentLockInfo).Lists<LockContent>();
        var team = report.Table(TeamContentOpenInfo).Lists(["Skill", "Companion", "Riding", "Bullet", "Star"]);
        var autoSummon = report.Table(EquipmentSummonMultipleOpenInfo).HasRows(5).Rises("AfterMission");

        // Only the type is checked here; the two team tabs in the list get their stage checked
        // further down.
        foreach (var content in ByStage)
            Opens(content, "Stage");

        Opens("Title", "Guide");
        Opens("Achievement", "Guide");
        Opens("Guild", "Stage", 450);
        Opens("Artifact", "Guide", 87);
        Opens("ArenaDungeon", "Guide", 102);
        // The lock has to name the mission of the first auto summon row, the lowest one since the
        // column rises.
        Opens("AutoSummon", "Guide", autoSummon.Rows[0].Number("AfterMission"));
        // One stage in the team table governs two locks: for Riding, both SummonRiding and
        // TeamRidingTab must carry it.
        foreach (var kind in (string[])["Riding", "Bullet", "Star"])
        {
            Opens($"Summon{kind}", "Stage", team[kind].Number("OpensAtStage"));
            Opens($"Team{kind}Tab", "Stage", team[kind].Number("OpensAtStage"));
        }

        var mine = locks["WorkMine"];
        mine.Require("Value", mine.Number("Value") <= locks["WorkFactory"].Number("Value"), "must not come after WorkFactory's");

        // Checks the lock's type, and its value only when one is given: a null value lets any
        // number pass.
        void Opens(string content, string type, double? value = null)
        {
            locks[content].Require("LockType", locks[content].Text("LockType") == type, $"must be {type}");
            locks[content].Require("Value", value is null || locks[content].Number("Value") == value, $"must be {value}");
        }
    }
}
