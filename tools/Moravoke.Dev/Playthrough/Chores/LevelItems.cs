namespace Moravoke.Dev;

/// <summary>Turns spare copies into levels, and spare mounts into better ones.</summary>
internal sealed class LevelItems() : TeamChore(restSeconds: 60)
{
    protected override bool IsAskedFor => Guide.Asks(MissionManager.GuideMissionType.SkillLevel);

    protected override bool HasWork(ItemKind kind) =>
        kind is LevelledKind levelled ? kind.Items.Any(levelled.CanLevelUp) : GameTools.CheckRidingGradeUp();

    protected override void Work(Player player, ItemKind kind) => player.TapAndAgree($"{kind.Tab}/Batch");
}
