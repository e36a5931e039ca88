namespace Moravoke.Game.Dungeons;

/// <summary>The key dungeon's HUD: the wave reached and the time left, over a screen that a defeat darkens.</summary>
internal sealed class KeyDungeonBattleUI : WaveDungeonBattleUI
{
    private KeyDungeonManager? manager;

    protected override int Wave => (manager ??= Scenes.Require<KeyDungeonManager>()).keyDungeonWave;
}
