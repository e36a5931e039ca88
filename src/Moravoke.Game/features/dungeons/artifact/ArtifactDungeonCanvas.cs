/*
 * Joins the artifact dungeon's HUD to the shared dungeon canvas, which Build makes for that scene.
 */
namespace Moravoke.Game.Dungeons;

internal sealed class ArtifactDungeonCanvas : DungeonCanvas
{
    private ArtifactDungeonCanvas() : base(SceneName.ArtifactDungeon, new ArtifactDungeonBattleUI())
    {
    }

    [ScenePart(SceneName.ArtifactDungeon)]
    private static ArtifactDungeonCanvas Build() => new ArtifactDungeonCanvas();
}
