/*
 * Joins the option dungeon's scene to its own HUD, with Build as the scene part's factory.
 */
namespace Moravoke.Game.Dungeons;

internal sealed class OptionDungeonCanvas : DungeonCanvas
{
    private OptionDungeonCanvas() : base(SceneName.OptionDungeon, new OptionDungeonBattleUI())
    {
    }

    [ScenePart(SceneName.OptionDungeon)]
    private static OptionDungeonCanvas Build() => new OptionDungeonCanvas();
}
