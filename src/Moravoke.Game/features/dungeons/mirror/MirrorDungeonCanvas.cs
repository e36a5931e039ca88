namespace Moravoke.Game;

public sealed class MirrorDungeonCanvas : DungeonCanvas
{
    private MirrorDungeonCanvas() : base(SceneName.MirrorDungeon, new MirrorDungeonBattleUI())
    {
    }

    [ScenePart(SceneName.MirrorDungeon)]
    private static IElement Build() => new MirrorDungeonCanvas();
}
