namespace Moravoke.Game.Dungeons;

/// <summary>A monster of the key dungeon's waves.</summary>
internal sealed class KeyDungeonEnemy(int key, int bulletIndex) : CrowdEnemy(key, bulletIndex, Rgba.FromBytes(255, 160, 160));
