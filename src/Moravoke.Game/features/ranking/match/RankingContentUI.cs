/*
 * Runs the ranking week from the draw to the payment, with the save deciding which side is seen.
 * UpdateUI shows the matching side when the reward is paid or no rival is stored, and the standing
 * otherwise. CheckMatch chains three backend calls and ends in Matched, which starts the week in
 * the save and then the reveal. After the week, CalculationCheck first offers Refresh, then
 * Settle, which pays and clears the group. The standing is read through Boards and drawn by
 * DrawStanding, and two timestamps decide whether what was read is still fresh enough.
 */
using Moravoke.Game.Screens;
using Moravoke.Game.Shop;

namespace Moravoke.Game.Ranking;

/// <summary>
/// The weekly ranking match: the matching side, which draws a group of nineteen, and the standing of the twenty, read again as the
/// week goes on; at its end a refresh and, within ten minutes of it, the settlement that pays the player's place.
/// </summary>
[OpensAs(MainBattleCanvas.MenuPopup.RankingContent)]
internal sealed partial class RankingContentUI : MenuPage
{
    /// <summary>
    /// Counts the rivals without the player: the save holds this many ids, and the page has one row
    /// more.
    /// </summary>
    public const int RANKING_MAX = LeaderBoardManager.RankingMatchSize;
    public const int SEARCH_MAX = 50;
    public const int CALCULATION_REQUIRE_DAY = 7;
    /// <summary>
    /// Seconds after a refresh during which the calculation button settles instead of refreshing
    /// again.
    /// </summary>
    public const double CALCULATION_LIMIT = 600;
    /// <summary>
    /// Seconds for which a standing already read is drawn again without asking the backend.
    /// </summary>
    public const double RANKING_REFRESH_TIME = 600;

    private const string Loading = nameof(RankingContentUI);

    public enum TabRect { Match, Ranking }

    /// <summary>
    /// Set from the tap until the draw succeeds or fails, to keep a second tap from starting
    /// another; ClosePopup clears it too.
    /// </summary>
    private bool isMatching;
    /// <summary>
    /// True only while the reveal runs. It is changed through HoldForReveal, which also locks and
    /// frees the list and the canvas.
    /// </summary>
    private bool isMatchingDirect;
    /// <summary>
    /// The minimum value stands for "not refreshed", since the time passed since then is far over
    /// the limit, so the first tap asks for a refresh.
    /// </summary>
    private DateTime refreshTime = DateTime.MinValue;
    private DateTime rankingUpdateTime = DateTime.MinValue;

    public TabRect currentTabRect { get; private set; }

    protected internal override BGM? Music => BGM.Ranking;

    private static DataManager.Data Save => DataManager.localData;

    private static LeaderBoardManager Boards => NanooManager.instance.leaderBoardManager;

    private static bool ContentOpen => NanooManager.instance.remoteConfigManager.rankingContentOpen;

    private static bool WeekEnded => GameTools.GetCalculationTime() < TimeManager.serverTime;

    /// <summary>
    /// Both the countdown and the calculation button depend on the server's time, so they are
    /// updated on a timer and not only after a tap.
    /// </summary>
    public override void InitUI() => Every(1, 1, () =>
    {
        UpdateTimeLeft();
        UpdateCalculation();
    });

    public override void OpenPopup()
    {
        if (MainBattleCanvas.mainBattleCanvas is { } canvas && canvas.IsPopupOpen(MainBattleCanvas.Popup.MoreInfo))
            canvas.ClosePopup(MainBattleCanvas.Popup.MoreInfo, forceClose: true);
    }

    public override void UpdateUI()
    {
        ChangeTab(Save.rankingReward || !Save.rankingMatchUserId.Any(id => id.Length > 0) ? TabRect.Match : TabRect.Ranking);
        UpdateTimeLeft();
        UpdateCalculation();
        packageButton.SetActive(NanooManager.instance.remoteConfigManager.rankingPackageOpen
            && (Manager.GetUserData(UserData.RankingRewardCount) > 0 || Save.rankingMatchUserId.Any(id => id.Length > 0)));
    }

    public void ChangeTab(TabRect tab)
    {
        currentTabRect = tab;
        matchPanel.SetActive(tab == TabRect.Match);
        rankingPanel.SetActive(tab == TabRect.Ranking);
        // Choosing the standing also loads it, so a caller that needs new data must reset
        // rankingUpdateTime before this runs.
        if (tab == TabRect.Ranking) GetMatchUserInfo();
    }

    /// <summary>The matching button: draws a group, unless the content is closed or a draw is under way.</summary>
    public void CheckMatch()
    {
        if (!ContentOpen)
        {
            GlobalNotice.SetGlobalNotice(WordDis.ContentLockWarning.Text());
            return;
        }
        if (isMatching) return;

        isMatching = true;
        LoadPopup.AddPopupAction(Loading);
        void Failed()
        {
            isMatching = false;
            LoadPopup.RemovePopupAction(Loading);
            GlobalNotice.SetGlobalNotice(WordDis.MatchingErrorDescription.Text());
        }

        // The player's own record is sent first, then the board is read, and only then is the
        // group drawn. Each step starts only if the one before reported ProgressComplete; any
        // other result goes to Failed, which frees the button and removes the loading cover.
        Boards.RecordPersonalStageRank(recorded =>
        {
            if (recorded != NanooManager.ProgressComplete) { Failed(); return; }
            Boards.GetPersonalStageLeaderBoard(own =>
            {
                if (own != NanooManager.ProgressComplete) { Failed(); return; }
                Boards.MatchingRankContent(SEARCH_MAX, RANKING_MAX, drawn =>
                {
                    if (drawn != NanooManager.ProgressComplete) { Failed(); return; }
                    Matched();
                });
            });
        });
    }

    /// <summary>The calculation button: after the week, a refresh, and within ten minutes of it the settlement.</summary>
    public void CalculationCheck()
    {
        if (!CanSettle()) return;

        // With a refresh at 12:00:00, a tap at 12:09:00 is 540 seconds later and goes on to the
        // settlement, while one at 12:10:01 is 601 seconds later and asks for a refresh again.
        if ((TimeManager.serverTime - refreshTime).TotalSeconds > CALCULATION_LIMIT)
        {
            DefaultCanvas.instance.SetSelectPopup(Word.Info.Text(), WordDis.CalculationRequireText.Text(), Refresh);
            return;
        }

        // Read once and captured, so the place that is paid is the one named in the question.
        int place = Boards.RankingMatchPlace();
        DefaultCanvas.instance.SetSelectPopup(Word.Info.Text(), WordDis.CalculationFinalRequest.Text(place), () => Settle(place));
    }

    private static bool CanSettle()
    {
        // The first reason that applies is the one shown; null means that nothing stands in the
        // way.
        var refusal = Save.rankingReward ? WordDis.CalculationAlreadyComplete
            : !WeekEnded ? WordDis.CalculationTimeError
            : !ContentOpen ? WordDis.ContentLockWarning
            : (WordDis?)null;
        if (refusal is { } said) GlobalNotice.SetGlobalNotice(said.Text());
        return refusal is null;
    }

    private void Matched()
    {
        SoundManager.instance.PlaySfx(Sfx.Cast_Light3);
        Save.rankingStartDate = Tools.DateText(TimeManager.serverTime);
        Save.rankingReward = false;
        // The week's package can be bought again, with fresh choices.
        var bought = ShopManager.GetShopLimitationIndex(ShopManager.ShopItem.RankingPackage01);
        // The index is checked against both ends of the list before use, so an item without a
        // valid entry is passed over.
        if (bought >= 0 && bought < Save.normalShopAccount.Count) Save.normalShopAccount[bought] = 0;
        for (int choice = 0; choice < Save.shopRankingPackageCustomData01.Count; choice++) Save.shopRankingPackageCustomData01[choice] = -1;
        Manager.AddUserData(UserData.RankingMatchingCount, 1);
        // Makes the standing stale, so that UpdateUI below reads the new group instead of drawing
        // the one kept from before. The save fields above must also be set by then, because
        // UpdateUI picks the side from them.
        rankingUpdateTime = DateTime.MinValue;
        UpdateUI();
        TimeManager.SetSaveTime(0);
        isMatching = false;
        LoadPopup.RemovePopupAction(Loading);
        // A player whom nobody follows on the board stays on the matching side, and is told why, for long enough to read it.
        if (Save.rankingMatchUserId.Any(id => id.Length > 0)) StartRoutine(ThirdMatchingDirect());
        else GlobalNotice.SetGlobalNotice(WordDis.NoRankingRivals.Text(), duration: 2 * GlobalNotice.UsualSeconds);
    }

    private void Refresh()
    {
        // Checked again, because the state may have changed while the question was open.
        if (!CanSettle()) return;

        LoadPopup.AddPopupAction(Loading);
        Boards.GetPersonalStageLeaderBoard(own =>
        {
            if (own != NanooManager.ProgressComplete)
            {
                LoadPopup.RemovePopupAction(Loading);
                GlobalNotice.SetGlobalNotice(WordDis.RefreshError.Text());
                return;
            }

            Boards.SearchRankingMatchUserInfo(_ =>
            {
                LoadPopup.RemovePopupAction(Loading);
                // One reading serves both clocks: it opens the ten minutes for the settlement and
                // marks the standing as fresh.
                refreshTime = rankingUpdateTime = TimeManager.serverTime;
                DrawStanding();
                UpdateCalculation();
            });
        });
    }

    /// <summary>Pays the place once a week, whatever taps ask for it again.</summary>
    private void Settle(int place)
    {
        // The first test drops a repeated confirmation silently, where CanSettle alone would show
        // a notice.
        if (Save.rankingReward || !CanSettle()) return;

        // Marked before the payment, so a repeated call finds the week already paid. Emptying the
        // ids as well sends UpdateUI back to the matching side.
        Save.rankingReward = true;
        Save.rankingMatchUserId = SaveDefaults.Filled(RANKING_MAX, "");
        Boards.rankingMatchUserInfo = [];
        refreshTime = DateTime.MinValue;
        Manager.AddUserData(UserData.RankingRewardCount, 1);
        var band = LeaderBoardManager.RankingMatchReward(place);
        Reward.Pay(new Reward(band.Money, band.Amount));
        Manager.AddUserData(UserData.RankingRewardValue, band.Amount);
        UpdateUI();
        TimeManager.SetSaveTime(0);
    }

    private void GetMatchUserInfo()
    {
        // An empty list is read again whatever its age.
        if (Boards.rankingMatchUserInfo.Count > 0 && (TimeManager.serverTime - rankingUpdateTime).TotalSeconds <= RANKING_REFRESH_TIME)
        {
            DrawStanding();
            return;
        }

        LoadPopup.AddPopupAction(Loading);
        Boards.SearchRankingMatchUserInfo(_ =>
        {
            LoadPopup.RemovePopupAction(Loading);
            rankingUpdateTime = TimeManager.serverTime;
            // The answer may arrive after the page is gone, when there is nothing left to draw on.
            if (!IsDestroyed) DrawStanding();
        });
    }

    private void UpdateTimeLeft()
    {
        var end = GameTools.GetCalculationTime();
        bool ended = end <= TimeManager.serverTime;
        timeTitle.Say(ended ? WordDis.CalculationEnable : WordDis.CalculationStartTime);
        timeLeftText.SetActive(!ended);
        if (!ended) timeLeftText.Text = WordManager.GetRemainTimeString(end - TimeManager.serverTime, 3);
    }

    private void UpdateCalculation()
    {
        bool shown = !Save.rankingReward && WeekEnded && Save.rankingMatchUserId.Any(id => id.Length > 0);
        calculationButton.SetActive(shown);
        // The same test as in CalculationCheck, so that the label and colour tell what a tap will
        // do.
        bool refresh = (TimeManager.serverTime - refreshTime).TotalSeconds > CALCULATION_LIMIT;
        calculationButton.Label.Say(refresh ? WordDis.StartCalculation : WordDis.FinalCalculation);
        calculationButton.Tone = refresh ? Tone.Gold : Tone.Green;
    }
}
