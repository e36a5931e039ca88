using static Moravoke.Game.Missions.MissionManager.GuideMissionType;

namespace Moravoke.Dev;

/// <summary>Spends tickets as they come, and jewels in batches of ten on whichever kind has had the fewest draws.</summary>
internal sealed class SummonItems : Chore
{
    /// <summary>Jewels kept back for the growth options, and for a draw that the guide needs.</summary>
    private const double Reserve = 1000;

    protected override bool IsWorthDoing => NextDraw() is not null;

    /// <summary>The kind of which bad luck has left too few for the guide mission.</summary>
    private static SummonKind? Lacking => Guide.Goal switch
    {
        EquippedCompanionCount when ItemKind.Companion.Items.Count(ItemKind.Companion.Owns) < MissionManager.GuideTarget =>
            SummonKind.Companion,
        SkillLevel when !MissionManager.IsGuideReached && !ItemKind.Skill.Items.Any(ItemKind.Skill.CanLevelUp) => SummonKind.Skill,
        _ => null,
    };

    protected override void Perform(Player player)
    {
        while (!MissionManager.IsGuideReached && NextDraw() is var (kind, button))
        {
            player.Open(MainBattleCanvas.MenuPopup.Summon);
            player.Tap($"SummonUI/{kind.Id}Tab");
            player.TapAndAgree($"{kind.Id}Panel/{button}");
            player.Settle();
        }
    }

    private static (SummonKind Kind, string Button)? NextDraw()
    {
        var open = SummonKind.All.Where(kind => IsOpen(kind.Lock) && Save.maxStage >= kind.OpensAtStage && !WantsMerging(kind)).ToList();
        if (open.Find(kind => Player.Holds(kind.Ticket) > 0) is { } ticketed)
            return (ticketed, "Multiple");

        if (Lacking is { } lacking && lacking.CanAfford(1))
            return (lacking, "Single");

        var neglected = open.Where(kind => kind.Grades is not null).MinBy(kind => Manager.GetUserData(kind.Grades!.DrawCounter));
        return FarmPurse.Spare >= neglected?.Price * SummonPrices.LargestBatch + Reserve ? (neglected!, "Multiple") : null;
    }

    /// <summary>The page sends a player with enough spare mounts away to merge them first.</summary>
    private static bool WantsMerging(SummonKind kind) =>
        kind == SummonKind.Riding && (GameTools.CheckRidingGradeUp() || GameTools.CheckRidingTranscendence());
}
