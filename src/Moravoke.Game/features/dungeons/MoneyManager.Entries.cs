/*
 * Finds the counter of free daily entries in the save that belongs to a ticket, and hands it out
 * by reference, so that a caller reads and changes the save in place. Growth and special dungeons
 * count in lists indexed by their enums; the other kinds each have a field of their own.
 */
using System.Runtime.CompilerServices;
using Moravoke.Game.Dungeons;
using static System.Runtime.InteropServices.CollectionsMarshal;

namespace Moravoke.Game.Core;

internal partial class MoneyManager
{
    /// <summary>Where the save counts a ticket's free daily entries; a null reference for a kind that has none.</summary>
    private static ref int FreeEntries(Money money)
    {
        // The span looks straight into the list's own array, so a reference taken from it goes
        // stale once the list grows: use it at once. A list shorter than the index throws;
        // OptionDungeonTicket, for one, needs growth[1].
        var growth = AsSpan(Save.growthContentTicket);
        var special = AsSpan(Save.specialContentTicket);
        switch (money)
        {
            case Money.KeyDungeonTicket: return ref growth[(int)GrowthContentUI.GrowthContent.KeyDungeon];
            case Money.OptionDungeonTicket: return ref growth[(int)GrowthContentUI.GrowthContent.OptionDungeon];
            case Money.ArtifactDungeonTicket: return ref growth[(int)GrowthContentUI.GrowthContent.ArtifactDungeon];
            case Money.SpecialDungeonTicket: return ref special[(int)SpecialContentUI.SpecialContent.SpecialDungeon];
            case Money.TrainDungeonTicket: return ref special[(int)SpecialContentUI.SpecialContent.TrainDungeon];
            case Money.DailyDungeonTicket: return ref Save.dailyContentTicket;
            case Money.ArenaDungeonTicket: return ref Save.arenaContentTicket;
            case Money.SheepSummonTicket: return ref Save.farmSheepFreeSummonCount;
            case Money.WorldBossDungeonTicket: return ref Save.worldBossContentTicket;
            // Test this with Unsafe.IsNullRef before use, since reading or writing through it
            // throws.
            default: return ref Unsafe.NullRef<int>();
        }
    }
}
