namespace Moravoke.Game.Dungeons;

/// <summary>The special dungeon's HUD: the boss's name and grade, and its bars, one colour for each grade in turn.</summary>
internal sealed class SpecialDungeonBattleUI : PhasedDungeonBattleUI
{
    protected override PhasedDungeonManager Manager => field ??= Scenes.Require<SpecialDungeonManager>();
}

internal sealed class SpecialDungeonCanvas : DungeonCanvas
{
    private SpecialDungeonCanvas() : base(SceneName.SpecialDungeon, new SpecialDungeonBattleUI())
    {
    }

    [ScenePart(SceneName.SpecialDungeon)]
    private static SpecialDungeonCanvas Build() => new SpecialDungeonCanvas();
}
