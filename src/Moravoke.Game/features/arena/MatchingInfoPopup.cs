/*
 * Shows the arena opponents and replaces them on request. UpdateUI redraws the rows and the button
 * from the save and the leaderboard manager. Rematch chooses between a counted draw and, once a
 * warning is confirmed, one that gives up the streak. Both go through Draw, which resets the arena
 * info, has the menu page load it again and refreshes the panel and this popup when the callback
 * reports completion.
 */
using Moravoke.Game.Dungeons;
using Moravoke.Game.Ranking;
using Moravoke.Game.Screens;

namespace Moravoke.Game.Arena;

/// <summary>The ten opponents of the list, the beaten and the next marked, and the way to new ones.</summary>
[OpensAs(MainBattleCanvas.Popup.MatchingInfoPopup)]
internal sealed partial class MatchingInfoPopup : PopupScreen
{
    public const int MaxRematchCount = 1;

    private static readonly Rgba CurrentName = new(1, 235 / 255f, 4 / 255f, 1);

    /// <summary>
    /// True from the start of a draw until its callback, so that a second one can't overlap it.
    /// </summary>
    private bool matchProgress;

    private static DataManager.Data Save => DataManager.localData;

    private static ContentUI? Menu => MainBattleCanvas.mainBattleCanvas?.GetPage<ContentUI>();

    public override void UpdateUI()
    {
        var boards = NanooManager.instance.leaderBoardManager;
        int streak = Save.arenaWinStreak;
        foreach (var (index, row) in rows.Index())
        {
            var build = GameTools.GetCharacterDataOrDefault(boards.ArenaOpponent(index));
            // The id list may be shorter than the rows; a missing entry gives an empty id instead
            // of an index error.
            var id = index < Save.arenaUserInfo.Count ? Save.arenaUserInfo[index] : "";
            // The streak doubles as the next opponent's index: at a streak of 3, rows 0 to 2 are
            // beaten and row 3 is current. A streak equal to the row count marks no row as
            // current.
            bool current = index == streak;
            row.Name.Text = PlayerNames.Shown(id, build.userName);
            row.Name.Tinted(current ? CurrentName : Rgba.White);
            row.Power.Text = WordManager.GetSplitStringNumber(GameTools.GetCharAttackPower(build), false, 4);
            row.Revenge.SetActive(LeaderBoardManager.IsRevengeTarget(index));
            row.Skin.Sprite = ResourceManager.GetCharacterCostumeImage((CharacterUnit.CharCostumeName)build.skin);
            row.Now.SetActive(current);
            row.Win.SetActive(index < streak);
            row.Frame.Sprite = ResourceManager.GetArenaMatchFrame(current);
        }

        bool reset = streak > 0;
        rematchText.Say(reset ? WordDis.ResetMatching : Word.Rematch);
        rematchRemainCount.SetActive(!reset);
        // Reads 1/1 before the counted rematch and 0/1 after it; hidden during a streak, when the
        // count doesn't apply.
        rematchRemainCount.Text = $"{MaxRematchCount - Save.arenaRematchCount}/{MaxRematchCount}";
    }

    /// <summary>New opponents: once for free before the first win, or at the price of the streak after it.</summary>
    public void Rematch()
    {
        if (matchProgress) return;

        if (Save.arenaWinStreak < 1)
        {
            if (Save.arenaRematchCount >= MaxRematchCount)
            {
                GlobalNotice.Refuse(WordDis.NotEnoughRematchCount.Text());
                return;
            }

            // The count goes up in the callback, so a failed load uses up no rematch.
            Draw(() => Save.arenaRematchCount++, sound: null);
            return;
        }

        DefaultCanvas.instance.SetSelectPopup(Word.Warning.Text(), WordDis.ResetMatchingWarning.Text(), () =>
        {
            // Checked again because the confirmation runs later than the check at the top of
            // Rematch.
            if (matchProgress) return;
            Save.arenaWinStreak = 0;
            Draw(() => { }, Sfx.UI_UpgradeSound);
        });
    }

    private void Draw(Action onDrawn, Sfx? sound)
    {
        // Must come before the flag is set: returning after that would leave matchProgress true
        // with no callback to clear it.
        if (Menu is not { } menu) return;

        matchProgress = true;
        LoadPopup.AddPopupAction(nameof(MatchingInfoPopup));
        NanooManager.instance.leaderBoardManager.ResetArenaInfo();
        menu.CheckArenaUserInfo(result =>
        {
            // Cleared before the result is looked at, so a failed load also drops the loading
            // entry and lets the player try again. The entry's name must match the one that was
            // added.
            matchProgress = false;
            LoadPopup.RemovePopupAction(nameof(MatchingInfoPopup));
            if (result != NanooManager.ProgressComplete)
            {
                GlobalNotice.SetGlobalNotice(WordDis.DataErrorWarning.Text());
                return;
            }

            // Runs ahead of the refreshes, so that UpdateUI already shows the raised rematch
            // count.
            onDrawn();
            menu.ArenaPanel.OpenPopup();
            menu.ArenaPanel.UpdateUI();
            UpdateUI();
            GlobalNotice.SetGlobalNotice(WordDis.UpdateArenaData.Text());
            if (sound is { } played) SoundManager.instance.PlaySfx(played);
            TimeManager.SetSaveTime(0);
        });
    }
}
