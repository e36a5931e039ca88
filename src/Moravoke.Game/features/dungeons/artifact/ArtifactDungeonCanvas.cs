namespace Moravoke.Game;

public sealed class ArtifactDungeonCanvas : DungeonCanvas
{
    private ArtifactDungeonCanvas() : base(SceneName.ArtifactDungeon, new ArtifactDungeonBattleUI())
    {
    }

    [ScenePart(SceneName.ArtifactDungeon)]
    private static IElement Build() => new ArtifactDungeonCanvas();
}
