/*
 * Gives the backend manager one leaderboard object for the ranking code to share.
 */
using Moravoke.Game.Ranking;

namespace Moravoke.Game.Backend;

internal sealed partial class NanooManager
{
    public readonly LeaderBoardManager leaderBoardManager = new();
}
