using Moravoke.Game.Arena;
using Moravoke.Game.Missions;
using Moravoke.Game.Ranking;

namespace Moravoke.Game.Dungeons;

// The arena's tab opens on a loaded list of opponents, which this draws, reloads or reads back as the save says.
internal sealed partial class ContentUI
{
    private const string ArenaLoading = nameof(ContentUI);

    private bool arenaChecking;

    public ArenaContentUI ArenaPanel => arenaContentUI;

    /// <summary>
    /// Makes sure that the opponents of the current list are loaded and kept on the backend, and answers once: "Complete", or what
    /// failed. The screen is held meanwhile.
    /// </summary>
    public void CheckArenaUserInfo(Action<string> progress)
    {
        var save = DataManager.localData;
        var boards = NanooManager.instance.leaderBoardManager;
        PopupManager.popupLock = true;
        LoadPopup.AddCustomPopupAction(ArenaLoading, WordDis.EnemyLoading.Text());
        void Answer(string result)
        {
            PopupManager.popupLock = false;
            LoadPopup.RemovePopupAction(ArenaLoading);
            progress(result);
        }

        if (save.arenaUpdate && boards.arenaCharacterInfo.Count > 0)
        {
            Answer(NanooManager.ProgressComplete);
            return;
        }

        GameManager.SaveLocalData();
        NanooManager.instance.NanooDataSave(saved =>
        {
            if (saved != NanooManager.ProgressComplete)
            {
                Answer(saved);
            }
            else if (save.arenaUpdate)
            {
                boards.GetArenaUserList(read =>
                {
                    if (read != NanooManager.ProgressComplete) save.arenaUpdate = false;
                    Answer(read);
                });
            }
            else
            {
                Action<Action<string>> draw = save.arenaUserInfo.Count(id => id.Length > 0) < LeaderBoardManager.ArenaListLength
                    ? boards.GetNewArenaUserInfo
                    : boards.GetReorderArenaUserInfo;
                draw(drawn =>
                {
                    if (drawn != NanooManager.ProgressComplete)
                    {
                        Answer(drawn);
                        return;
                    }

                    boards.SaveArenaUserList(stored =>
                    {
                        if (stored == NanooManager.ProgressComplete) save.arenaUpdate = true;
                        Answer(stored);
                    });
                });
            }
        });
    }

    /// <summary>The arena's tab, once its opponents are loaded; a second tap meanwhile waits for the first.</summary>
    private void OpenArena()
    {
        if (arenaChecking) return;

        arenaChecking = true;
        CheckArenaUserInfo(result =>
        {
            arenaChecking = false;
            if (IsDestroyed) return;
            if (result != NanooManager.ProgressComplete)
            {
                GlobalNotice.SetGlobalNotice(WordDis.DataErrorWarning.Text());
                return;
            }

            Show(RectType.ArenaContent);
            MissionManager.instance.AddGuideMissionData(MissionManager.GuideCountingMission.OpenArenaUI, 1);
        });
    }
}
