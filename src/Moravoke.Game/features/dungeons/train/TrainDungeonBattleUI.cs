/*
 * Feeds the shared wave HUD with the train run's current wave and registers the scene's canvas
 * around it.
 */
namespace Moravoke.Game.Dungeons;

/// <summary>The train dungeon's HUD: the wave reached and the time left.</summary>
internal sealed class TrainDungeonBattleUI : WaveDungeonBattleUI
{
    /// <summary>
    /// Found at the first read of Wave and kept from then on.
    /// </summary>
    private TrainDungeonManager? manager;

    protected override int Wave => (manager ??= Scenes.Require<TrainDungeonManager>()).trainDungeonWave;
}

internal sealed class TrainDungeonCanvas : DungeonCanvas
{
    private TrainDungeonCanvas() : base(SceneName.TrainDungeon, new TrainDungeonBattleUI())
    {
    }

    [ScenePart(SceneName.TrainDungeon)]
    private static TrainDungeonCanvas Build() => new TrainDungeonCanvas();
}
