/*
 * Gathers each dungeon's daily free count from its manager, and builds the ticket lists that a
 * save holds. The lists have one place for each growth or special dungeon, in the order of its
 * enum, because MoneyManager.FreeEntries looks them up by that number.
 */
using Moravoke.Game.Arena;
using Moravoke.Game.Dungeons;

namespace Moravoke.Game.Core;

// The free entries that a content's day begins with.
internal static partial class SaveDefaults
{
    internal const int KeyDungeonEntries = KeyDungeonManager.dailyFreeCount;
    internal const int OptionDungeonEntries = OptionDungeonManager.dailyFreeCount;
    internal const int ArtifactDungeonEntries = ArtifactDungeonManager.dailyFreeCount;
    internal const int SpecialDungeonEntries = SpecialDungeonManager.dailyFreeCount;
    internal const int TrainDungeonEntries = TrainDungeonManager.dailyFreeCount;
    internal const int DailyDungeonEntries = DailyDungeonManager.dailyFreeCount;
    internal const int ArenaEntries = ArenaDungeonManager.dailyFreeCount;
    internal const int GuildRaidEntries = GuildSubdueManager.dailyFreeCount;
    internal const int GuildBattleEntries = GuildArenaDungeonManager.dailyFreeCount;
    /// <summary>
    /// NumOf stands after Fire, Nature and Water, so this is 3 and grows with a kind added before
    /// it.
    /// </summary>
    internal const int DailyDungeons = (int)DailyDungeonManager.DungeonType.NumOf;

    /// <summary>The mirror dungeon, last, starts without an entry.</summary>
    internal static List<int> FreeGrowthEntries() => [KeyDungeonEntries, OptionDungeonEntries, ArtifactDungeonEntries, 0];

    /// <summary>
    /// SpecialDungeon is index 0 and TrainDungeon 1; each call makes a new list, so no two saves
    /// share one.
    /// </summary>
    internal static List<int> FreeSpecialEntries() => [SpecialDungeonEntries, TrainDungeonEntries];
}
