/*
 * Joins the mirror dungeon's scene to its own HUD, with Build as the scene part's factory.
 */
namespace Moravoke.Game.Dungeons;

internal sealed class MirrorDungeonCanvas : DungeonCanvas
{
    private MirrorDungeonCanvas() : base(SceneName.MirrorDungeon, new MirrorDungeonBattleUI())
    {
    }

    [ScenePart(SceneName.MirrorDungeon)]
    private static MirrorDungeonCanvas Build() => new MirrorDungeonCanvas();
}
