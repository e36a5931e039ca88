namespace Moravoke.Game.Dungeons;

/// <summary>The reroll dungeon's boss, which does not flinch while it roars into its second form.</summary>
internal sealed class OptionDungeonEnemy(int key, int bulletIndex) : PhasedBossEnemy(key, bulletIndex, new OptionDungeonUnit($"Skeleton/{key}"));
