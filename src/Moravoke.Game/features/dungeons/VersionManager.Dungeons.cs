/*
 * Pulls a save's key dungeon record back when it lies 50 or more stages beyond the main stage
 * reached.
 */
namespace Moravoke.Game.Backend;

internal sealed partial class VersionManager
{
    private static void CatchUpWithStarsInKeyDungeon(DataManager.Data save)
    {
        var waves = CsvReader.keyDungeonData;
        // A record outside the table gives null, which fails the test. With maxStage 100, a record
        // at stage 150 falls to the first row above 100; First finds one, as the record's own row
        // qualifies.
        if (waves.ElementAtOrDefault(save.keyDungeonMaxWave)?.Stage - save.maxStage >= 50)
            save.keyDungeonMaxWave = waves.First(wave => wave.Stage > save.maxStage).RowIndex;
    }
}
