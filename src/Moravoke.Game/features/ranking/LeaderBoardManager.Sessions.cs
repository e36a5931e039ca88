namespace Moravoke.Game.Ranking;

// The boards are read a second after each start, and forgotten with the save that they were read for.
internal sealed partial class LeaderBoardManager
{
    [At(Moment.GameStarts)]
    private static void LoadBoards() => Tools.DelayMethod(1, NanooManager.instance.leaderBoardManager.LoadAllBoards);

    [At(Moment.SaveReplaced)]
    private static void ForgetBoards() => NanooManager.instance.leaderBoardManager.InitLeaderBoardManager();
}
