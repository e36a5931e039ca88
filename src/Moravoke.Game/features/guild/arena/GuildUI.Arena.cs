using Moravoke.Game.Ranking;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Guilds;

// The hall's way into the guild arena: an opponent is drawn, or the one drawn before is read again, before the entry opens.
internal sealed partial class GuildUI
{
    private static LeaderBoardManager Boards => Gateway.leaderBoardManager;

    public void OpenGuildArena()
    {
        if (!GuildManager.IsOpenGuildArena())
        {
            GlobalNotice.SetGlobalNotice(WordDis.ContentEnterError.Text());
            return;
        }

        if (Own.guildUid == "")
        {
            GlobalNotice.SetGlobalNotice(WordDis.GuildInfoEmpty.Text());
            return;
        }

        if (GuildArenaOpponent.IsLoaded)
        {
            OpenArenaPopup();
            return;
        }

        var saved = DataManager.localData.guildBattleMatchUserInfo;
        if (saved == LeaderBoardManager.DummyOpponent)
        {
            GuildArenaOpponent.BecomeDummy();
            OpenArenaPopup();
            return;
        }

        LoadPopup.AddCustomPopupAction(nameof(GuildUI), WordDis.EnemyLoading.Text());
        if (saved == "") DrawOpponent(() => GuildArenaOpponent.Complete(Opened));
        else ReadSavedOpponent(saved);
    }

    /// <summary>One draw of an opponent, answered "Complete" or "Fail".</summary>
    public static void SetArenaMatchUser(Action<string> progress)
    {
        Action<Action<string>> draw = GuildManager.DrawsFromWholeBoard() ? Boards.GetRandomRangeMatchUser : Boards.GetNewGuildArenaUserInfo;
        draw(result => progress(result == NanooManager.ProgressComplete ? result : NanooManager.ProgressFail));
    }

    /// <summary>With no candidates held yet, they are read by a first draw, and a second draw among them stands.</summary>
    internal static void DrawOpponent(Action drawn, Action? failed = null)
    {
        void Fail()
        {
            GlobalNotice.SetGlobalNotice(WordDis.GuildInfoLoadError.Text());
            LoadPopup.RemovePopupAction(nameof(GuildUI));
            failed?.Invoke();
        }

        void Match() => SetArenaMatchUser(result =>
        {
            if (result == NanooManager.ProgressComplete) drawn();
            else Fail();
        });

        if (Boards.guildUserLeaderBoardRecordInfo.Count > 0 || GuildManager.DrawsFromWholeBoard()) Match();
        else Boards.GetNewGuildArenaUserInfo(first =>
        {
            if (first == NanooManager.ProgressComplete) Match();
            else Fail();
        });
    }

    /// <summary>An opponent drawn before the game last started; one whose record is gone becomes the dummy.</summary>
    private static void ReadSavedOpponent(string saved) => Boards.GetGuildUserData(saved, (result, record) =>
    {
        if (result == NanooManager.ProgressComplete && record is not null)
        {
            Boards.guildMatchRecordInfo = record;
            GuildArenaOpponent.Complete(Opened);
            return;
        }

        GuildArenaOpponent.BecomeDummy();
        Opened();
    });

    private static void Opened()
    {
        LoadPopup.RemovePopupAction(nameof(GuildUI));
        OpenArenaPopup();
    }

    private static void OpenArenaPopup() => mainBattleCanvas?.OpenPopup(Popup.GuildArenaPopup);
}
