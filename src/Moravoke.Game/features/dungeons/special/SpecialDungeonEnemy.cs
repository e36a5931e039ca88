namespace Moravoke.Game.Dungeons;

/// <summary>The special dungeon's boss. Unlike the reroll dungeon's, it flinches even while it roars into its second form.</summary>
internal sealed class SpecialDungeonEnemy(int key, int bulletIndex) : PhasedBossEnemy(key, bulletIndex, new SpecialDungeonUnit($"Skeleton/{key}"))
{
    protected override bool StillWhileChanging => false;
}
