namespace Moravoke.Game.Dungeons;

internal partial class WorldBossDungeonManager
{
    /// <summary>The bosses of the monthly cycle; each is also the row of its enemies in the normal-enemy table.</summary>
    public enum WorldBoss { WorldBoss01, WorldBoss02, WorldBoss03 }
}
