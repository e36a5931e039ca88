/*
 * Gives the key dungeon's scene the common dungeon canvas, with a KeyDungeonBattleUI as its HUD.
 */
namespace Moravoke.Game.Dungeons;

internal sealed class KeyDungeonCanvas : DungeonCanvas
{
    private KeyDungeonCanvas() : base(SceneName.KeyDungeon, new KeyDungeonBattleUI())
    {
    }

    [ScenePart(SceneName.KeyDungeon)]
    private static KeyDungeonCanvas Build() => new KeyDungeonCanvas();
}
