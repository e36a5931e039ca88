/*
 * Takes the counters' numbers from the enums' end markers, so a goal added before NumOf raises
 * them by itself; ArenaPass is an index, 3, and not a number of passes.
 */
using Moravoke.Game.Missions;

namespace Moravoke.Game.Core;

internal static partial class SaveDefaults
{
    internal const int Passes = (int)MissionManager.PassMissionType.NumOf;
    internal const int ArenaPass = (int)MissionManager.PassMissionType.PlayArena;
    internal const int GuideCounters = (int)MissionManager.GuideCountingMission.NumOf;
    internal const int TitleCounters = (int)MissionManager.TitleMissionType.NumOf;
}
