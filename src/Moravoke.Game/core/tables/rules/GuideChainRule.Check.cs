using static Moravoke.Game.Core.CsvReader.CsvList;

namespace Moravoke.Dev;

/// <summary>A guide mission that cannot be finished stops the player for good, and with him every content that the guide unlocks.</summary>
internal sealed class GuideChainRule : ICheckRule
{
    /// <summary>For each goal that needs them: the contents that must be open, and the ticket that one count of it spends.</summary>
    private static readonly Dictionary<string, (string[] Contents, string? Ticket)> Needs = new()
    {
        ["GrowthAttackLevel"] = (["GrowthTab"], null),
        ["GrowthHealthLevel"] = (["GrowthTab"], null),
        ["GrowthAddDamageLevel"] = (["GrowthTab"], null),
        ["GrowthMaxEnhance"] = (["GrowthTab"], null),
        ["GrowthOptionOpenCount"] = (["GrowthTab"], null),
        ["SummonSkillCount"] = (["SummonTab"], "SkillTicket"),
        ["SummonCompanionCount"] = (["SummonTab", "SummonCompanion"], "CompanionTicket"),
        ["EquippedSkillCount"] = (["TeamTab"], null),
        ["SkillLevel"] = (["TeamTab"], null),
        ["EquippedCompanionCount"] = (["TeamTab", "TeamCompanionTab"], null),
        ["ActiveAdBuff"] = (["AdvertisementBuff"], null),
        ["UseDiamondTicketCount"] = (["DiaGacha"], "DiamondTicket"),
        ["ClearKeyDungeon"] = (["DungeonTab", "KeyDungeon"], "KeyDungeonTicket"),
        ["ClearOptionDungeon"] = (["DungeonTab", "OptionDungeon"], "OptionDungeonTicket"),
        ["ClearArtifactDungeon"] = (["DungeonTab", "ArtifactDungeon"], "ArtifactDungeonTicket"),
        ["ClearDailyDungeon"] = (["DungeonTab", "DailyDungeon"], null),
        ["MirrorDungeonGrade"] = (["DungeonTab", "MirrorDungeon"], null),
        ["SummonArtifactCount"] = (["GrowthTab", "Artifact"], "ArtifactTicket"),
        ["EnhanceArtifactCount"] = (["GrowthTab", "Artifact"], null),
        ["ChangeCostume"] = (["CostumeTab"], null),
        ["OpenArenaUI"] = (["DungeonTab", "ArenaDungeon"], null),
        ["ArenaEnterCount"] = (["DungeonTab", "ArenaDungeon"], null),
        ["ArenaTryCount"] = (["DungeonTab", "ArenaDungeon"], null),
        ["ArenaWinStreak"] = (["DungeonTab", "ArenaDungeon"], null),
    };

    /// <summary>The goals that count only while they are current. EnhanceArtifactCount reads the artifacts' levels instead.</summary>
    private static readonly string[] Counted =
        [.. TableAudit.Members<MissionManager.GuideCountingMission>().Except(["EnhanceArtifactCount"])];

    /// <summary>The lessons that introduce a content behind a guide lock.</summary>
    private static readonly Dictionary<string, string> Lessons = new()
    {
        ["Training"] = "GrowthTab",
        ["Skills"] = "SummonTab",
        ["Companions"] = "SummonCompanion",
        ["AutoSummon"] = "AutoSummon",
        ["Dungeons"] = "DungeonTab",
        ["Artifacts"] = "Artifact",
        ["Costumes"] = "CostumeTab",
        ["Arena"] = "ArenaDungeon",
    };

    /// <summary>From the mission after this one, the chest makes sure of a grade A piece, which has the first option line.</summary>
    private const int GradeAGuarantee = 44;

    public void Check(CheckReport report)
    {
        var chain = report.Table(GuideMissionInfo).HasAtLeast(150).Positive("Target").Positive("Amount");
        Walk(report, chain);
        Repeats(report, chain);

        report.Table(MissionMoveType).HasRows(50);
        var tutorials = report.Table(TutorialPopupInfo).Whole("AfterMission", 0, chain.Count).Rises("AfterMission");
        report.Table(TutorialZofAttachment).Lists([.. tutorials.Rows.Select(row => row.Key)]);

        // A lesson about a content speaks as the content opens, neither before it nor later.
        var locks = report.Table(ContentLockInfo);
        foreach (var (topic, content) in Lessons.Where(lesson => tutorials.Rows.Any(row => row.Key == lesson.Key)))
        {
            var lesson = tutorials[topic];
            var opens = locks[content].Number("Value");
            lesson.Require("AfterMission", lesson.Number("AfterMission") == opens, $"must be {opens}, when {content} opens");
        }

        // The fingers in popups are refreshed only up to this mission.
        report.Table(GuideMissionFingerType).Whole("Mission", 1, 112).Each("Mission", IsInPlace, "must be the row's number");
        report.Table(GuideMissionFadeInfo).Each("Mission", IsInPlace, "must be the row's number").Each(
            "Spotlight",
            row => Serves(row.Text("Spotlight"), chain.Rows[row.Index].Key),
            "blocks everything else, yet does not lead to this mission's goal");

        static bool IsInPlace(TableAudit.Row row) => row.Number("Mission") == row.Index + 1;
    }

    /// <summary>Follows a player who has only what the chain has asked of him and paid him so far.</summary>
    private static void Walk(CheckReport report, TableAudit chain)
    {
        var locks = report.Table(ContentLockInfo);
        var slots = report.Table(SkillSlotOpenInfo);
        var paid = new Dictionary<string, double>();
        var asked = new Dictionary<string, double>();
        var stage = 0.0;
        foreach (var mission in chain.Rows)
        {
            var target = mission.Number("Target");

            // A goal that reads the player's state is met at once when an earlier mission asked as much.
            if (!Counted.Contains(mission.Key))
            {
                mission.Require("Target", target > asked.GetValueOrDefault(mission.Key), "asks no more than an earlier mission did");
                asked[mission.Key] = Math.Max(target, asked.GetValueOrDefault(mission.Key));
            }

            var (contents, ticket) = Needs.GetValueOrDefault(mission.Key, ([], null));
            foreach (var gate in contents.Select(content => locks[content]))
            {
                var reached = gate.Text("LockType") == "Guide" ? mission.Index : stage;
                mission.Require("Goal", gate.Number("Value") <= reached, $"comes before {gate.Key} opens");
            }

            if (ticket is not null)
            {
                paid[ticket] = paid.GetValueOrDefault(ticket) - target;
                mission.Require("Target", paid[ticket] >= 0, $"takes more {ticket} than the chain has paid");
            }

            if (mission.Key == "StageLevel")
                stage = Math.Max(stage, target);
            else if (mission.Key == "EquippedSkillCount")
                mission.Require("Target", slots.Rows.Count(slot => slot.Number("OpensAtStage") <= stage) >= target, "exceeds the slots");
            else if (mission.Key == "ChangeEquipmentOption")
                mission.Require("Goal", mission.Index > GradeAGuarantee, "comes before a grade A piece is certain");

            paid[mission.Text("Reward")] = paid.GetValueOrDefault(mission.Text("Reward")) + mission.Number("Amount");
        }
    }

    private static void Repeats(CheckReport report, TableAudit chain)
    {
        const string gear = "SummonEquipmentCount";

        // The repeated gear goal reads the summons of a lifetime, which grow by every step from this base.
        const int RepeatBase = 400;

        var cycle = report.Table(GuideMissionRepeatInfo)
            .Each("Goal", row => row.Key == gear || Counted.Contains(row.Key), "stays met, so it would pay for ever");
        cycle.Require(cycle.Rows.Count(row => row.Key == gear) == 3, $"needs exactly three {gear} rows");

        var steps = report.Table(GuideMissionRepeatEquipSummonInfo).Rises("UpToPass").Whole("MoreSummonsPerMission", least: 1);
        steps.Rows[^1].Require("UpToPass", steps.Rows[^1].Number("UpToPass") == int.MaxValue, $"must be {int.MaxValue} in the last row");

        // A player leaves the chain with at least its last gear target, so the first pass must climb past it, or it pays for nothing.
        var last = chain.Rows.LastOrDefault(row => row.Key == gear)?.Number("Target") ?? 0;
        var first = steps.Rows[0];
        first.Require("MoreSummonsPerMission", RepeatBase + 3 * first.Number("MoreSummonsPerMission") > last,
            $"must bring the first pass's third gear mission past the chain's last gear target, {last}");
    }

    private static bool Serves(string spotlight, string goal) => spotlight switch
    {
        "None" => true,
        "EquipSummonChest" => goal == "SummonEquipmentCount",
        "CanonButton" => goal == "CanonEnhanceLevel",
        "AutoSkillButton" => goal == "AutoSkill",
        "ChestEnhanceButton" => goal is "BagEnhanceCount" or "BagLevel",
        "UnderBarRect" => Needs.TryGetValue(goal, out var need) && need.Contents[0].EndsWith("Tab", StringComparison.Ordinal),
        _ => false,
    };
}
