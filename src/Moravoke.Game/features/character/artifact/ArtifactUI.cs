/*
 * Runs the artifact tab: redraws the cards, takes attempts, merges and summons, and plays the show
 * of their results. The rules and the save's counts are handled by Artifacts; the methods here
 * check, ask, call it and refresh the screen. A summon goes from MaxTicketSummon through the
 * question and the fade to SummonArtifact, the animation and DirectArtifactResult, while a single
 * merge reaches DirectArtifactResult without the animation. Both set artifactSummonReward first,
 * because the show reads it. The show holds the screen until CompleteArtifactSummon releases it;
 * batches report in a popup instead.
 */
using Moravoke.Game.Missions;
using Moravoke.Game.Screens;
using Moravoke.Game.Summons;

namespace Moravoke.Game.Character;

/// <summary>The artifacts on the growth page: their summon, an attempt or a merge for each, and the same for all at once.</summary>
internal sealed partial class ArtifactUI : Component
{
    /// <summary>
    /// One way only: the image is black after 0.2 seconds and then takes the same time to clear.
    /// </summary>
    private const float FadeSeconds = 0.2f;

    /// <summary>Counts the summon shows, so that one that was skipped does not reveal again at its end.</summary>
    private int shows;

    private static MainBattleCanvas Main =>
        MainBattleCanvas.mainBattleCanvas ?? throw new InvalidOperationException("The artifacts belong to the main screen.");

    /// <summary>The results of the last summon or single merge, by artifact.</summary>
    public IReadOnlyDictionary<int, int> artifactSummonReward { get; private set; } = new SortedDictionary<int, int>();

    public void OpenPopup()
    {
    }

    public void UpdateUI()
    {
        // The cards come first, because the batch merge button reads which merge buttons they have
        // just switched on.
        foreach (var card in cards) card.Redraw();
        batchMergeButton.SetActive(cards.Any(card => card.MergeButton.Node.Active));
        // An artifact with 0 spare copies counts too, so the button can show when nothing can be
        // enhanced; BatchEnhance then refuses.
        batchEnhanceButton.SetActive(Enumerable.Range(0, Artifacts.Count).Any(artifact => Artifacts.Copies(artifact) >= 0));
        SummonButtonUpdate();
    }

    /// <summary>Opens the list at its top, or at the card whose enhancement the guide is pointing at.</summary>
    public void ScrollToGuidedCard()
    {
        // GuidedEnhance gives -1 when there is nothing to point at, so that is ruled out before
        // the number is used as an index.
        var guided = Artifacts.GuidedEnhance();
        if (guided >= 0 && !MissionManager.IsGuideReached
            && GuideFingerManager.nowGuideFingerType.Contains(GuideFinger.FingerType.ArtifactEnhanceButton))
            list.ScrollTo(cards[guided]);
        else
            list.ScrollToStart();
    }

    public void SummonButtonUpdate()
    {
        // The offer is at least 1, so with no tickets and too few jewels the button still names
        // the price of one, marked as not affordable.
        var (currency, count, price) = Artifacts.Offer();
        artifactSummonCount.Text = WordDis.SummonCount.Text(count);
        artifactSummonButton.ShowPrice(ResourceManager.GetMoneyImage(currency), WordManager.GetSplitStringMoneyNumber(currency, price),
            MoneyManager.instance.GetMoney(currency) >= price);
        // This runs on each refresh, so the old listener has to go, or one tap would ask several
        // times. The new one keeps only the currency; MaxTicketSummon counts afresh when tapped.
        artifactSummonButton.RemoveAllListeners();
        artifactSummonButton.OnClick(() => MaxTicketSummon(currency));
    }

    public void EnhanceArtifact(int index)
    {
        if (RefusedByGuide()) return;
        var card = cards[index];
        // Artifacts.Enhance spends the copies, on failure too, without checking them itself, so it
        // relies on this test.
        if (Artifacts.Copies(index) < Artifacts.EnhanceNeed(index))
        {
            GlobalNotice.SetGlobalNotice(WordDis.NotEnoughIngredient.Text());
            card.Hold.ResetTouchDelayTime();
            return;
        }

        bool success = Artifacts.Enhance(index);
        card.Effect.Play(success ? UIUnit.UiAnimation.Success1 : UIUnit.UiAnimation.Fail1);
        SoundManager.instance.PlaySfx(success ? Sfx.UI_UpgradeSound6 : Sfx.Boom_Fire);
        TimeManager.SetSaveTime(success ? 3 : 10);
        Refresh();
    }

    public void BatchEnhance()
    {
        if (RefusedByGuide()) return;
        // Nothing is spent before the yes. An empty list means that no artifact could make even
        // one attempt; one whose attempts all failed is still listed, with its level unchanged.
        this.Ask(WordDis.BatchEnhance, WordDis.BatchLevelUpArtifactNotice.Text(), () =>
        {
            var results = Artifacts.BatchEnhance();
            if (results.Count == 0) GlobalNotice.Refuse(WordDis.NotEnoughIngredient.Text());
            else ShowBatch(MergeResultPopup.ResultType.Artifact, results);
            Refresh();
        });
    }

    public void StartMergeArtifact(int index)
    {
        // With 11 copies and a need of 5, Artifacts.Merge makes two artifacts and leaves one copy.
        // Below the need it would make none, and the show would open empty.
        if (Artifacts.Copies(index) < Artifacts.MergeNeed(index))
        {
            GlobalNotice.Refuse(WordDis.NotEnoughIngredient.Text());
            return;
        }

        artifactSummonReward = Artifacts.Merge(index);
        UpdateUI();
        // Coin has no effect on what is seen: the money only sets up the repeat button, which
        // stays hidden for a merge.
        StartArtifactMergeDirect(Money.Coin, ResultType.Merge);
        RedDotManager.instance.UpdateMainPopupRedDot(MainBattleCanvas.MenuPopup.Enhance);
    }

    /// <summary>
    /// The results count what was made, listed in the order in which each artifact first came. One
    /// made early can be merged again in the same pass, so a count may be higher than the copies
    /// left.
    /// </summary>
    public void BatchMerge() => this.Ask(WordDis.BatchMerge, WordDis.BatchMergeArtifact.Text(), () =>
    {
        var results = Artifacts.BatchMerge();
        if (results.Count == 0) GlobalNotice.Refuse(WordDis.NotEnoughIngredient.Text());
        else ShowBatch(MergeResultPopup.ResultType.ArtifactMerge, results);
        UpdateUI();
        RedDotManager.instance.UpdateMainPopupRedDot(MainBattleCanvas.MenuPopup.Enhance);
    });

    public void SetArtifactPercent() =>
        Main.OpenPopup<SummonPercentPopup>().SetGradePercent(SummonPercentPopup.PercentType.Artifact);

    /// <summary>Asks before a summon of as many as the currency pays for.</summary>
    public void MaxTicketSummon(Money useMoney)
    {
        int count = Artifacts.Affordable(useMoney);
        if (count < 1)
        {
            GlobalNotice.Refuse(WordDis.NotEnoughMoney.Text());
            return;
        }

        // Count and price are fixed before the question, so what the player agrees to is what the
        // fade's action charges and draws.
        double price = Artifacts.PriceOf(useMoney, count);
        var question = WordDis.SummonWarning.Text(Word.Artifact.Text(), count) + "\n"
            + WordDis.ConsumeInfo.Text(WordManager.GetMoneyName(useMoney), WordManager.GetStringNumber(price));
        this.Ask(Word.Notification, question, () =>
        {
            // The show only starts at the darkest point, but from here on nothing may lead off the tab that it will play on.
            HoldScreen(true);
            SetFadeMask(() =>
            {
                // A repeat starts while the last results are still up, so that show is closed
                // first. This also releases the screen, which SummonArtifact holds again within
                // the same callback.
                CompleteArtifactSummon();
                MoneyManager.instance.UseMoney(useMoney, price);
                SummonArtifact(useMoney, count, ResultType.Summon);
            });
        });
    }

    /// <summary>Fades to black and back; the action runs at the darkest moment.</summary>
    public void SetFadeMask(Action fadeAction)
    {
        fadeImage.SetActive(true);
        fadeImage.Color = Rgba.Black.WithAlpha(0);
        // Drops a fade that is still running on the image, so that two do not drive its alpha at
        // once.
        Tween.Kill(fadeImage);
        fadeImage.TweenAlpha(1, FadeSeconds).OnComplete(() =>
        {
            // Clearing is started before the action, but in the same callback, so the screen
            // changes while the image is still black.
            fadeImage.FadeAway(FadeSeconds);
            fadeAction();
        });
    }

    public void SummonArtifact(Money useMoney, int count, ResultType resultType)
    {
        // The artifacts are in the save from here on, so skipping the show loses none of them. The
        // count has to be at least 1, which MaxTicketSummon ensures: ShowGrade takes the highest
        // key and throws on an empty result.
        artifactSummonReward = Artifacts.Draw(count);
        UpdateUI();
        StartArtifactDirect(useMoney, resultType);
        summonSkipButton.RemoveAllListeners();
        summonSkipButton.OnClick(() => SkipToDirect(useMoney, resultType));
    }

    public void StartArtifactDirect(Money useMoney, ResultType resultType)
    {
        HoldShow(true);
        summonSkipButton.SetActive(true);
        SoundManager.instance.PlaySfx(Sfx.Cast_Sound3);
        summonDirect.SetActive(true);
        // The animation is found by the grade's name, so the two enums have to share those names.
        summonDirect.SetAnimation(Tools.ChangeEnum<UIUnit.UiAnimation>(Artifacts.ShowGrade(artifactSummonReward).ToString()));
        summonDirect.AddUnitEvent(UIUnit.EventName.Sound, Enumerable.Repeat(Cue(Sfx.UI_UpgradeSound5), 4));
        summonDirect.AddUnitEvent(UIUnit.EventName.Event, Cue(Sfx.Cast_Sound));
        // The completion remembers its own number: if show 3 is skipped, shows becomes 4, and the
        // late callback sees that 3 is no longer current and stops.
        int show = ++shows;
        summonDirect.AddCompleteAction(summonDirect.ani, () =>
        {
            if (show != shows) return;
            summonDirect.SetActive(false);
            StartRoutine(DirectArtifactResult(useMoney, resultType));
        });
    }

    /// <summary>The reveal begins once, whether the show ends or is skipped.</summary>
    public void SkipToDirect(Money useMoney, ResultType resultType)
    {
        shows++;
        summonDirect.SetActive(false);
        StartRoutine(DirectArtifactResult(useMoney, resultType));
    }

    /// <summary>
    /// A merge has no animation to wait for or skip, so both are put away and the results come at
    /// once.
    /// </summary>
    public void StartArtifactMergeDirect(Money useMoney, ResultType resultType)
    {
        HoldShow(true);
        summonSkipButton.SetActive(false);
        summonDirect.SetActive(false);
        StartRoutine(DirectArtifactResult(useMoney, resultType));
    }

    public IEnumerator<Wait> DirectArtifactResult(Money useMoney, ResultType resultType)
    {
        // Cells and texts are used again for each show, so what the last one left is cleared
        // first.
        ResetArtifactResult();
        summonResultRect.SetActive(true);
        summonSkipButton.SetActive(false);
        resultTitle.Text = (resultType == ResultType.Merge ? WordDis.MergeResult : WordDis.SummonResult).Text();
        // Rounded up to whole rows: 5 results give 9 / 5 = 1 row, 6 give 10 / 5 = 2.
        PlaceResult((artifactSummonReward.Count + CellColumns - 1) / CellColumns);
        ShowBest();
        yield return Wait.Seconds(0.3f);
        // The dictionaries put in here are sorted, so the cells fill in artifact order, and Zip
        // leaves those beyond the last result hidden.
        foreach (var ((artifact, count), cell) in artifactSummonReward.Zip(cells))
        {
            cell.Show(ResourceManager.GetArtifactImage(((ArtifactName)artifact).ToString()), Artifacts.GradeOf(artifact).ToString(),
                WordManager.GetSplitStringNumber(count));
            // The cell starts at five times its size and spreads over its neighbours, so it comes
            // to the front. As this goes cell by cell, the shown ones keep their order among
            // themselves.
            cell.Node.BringToFront();
            cell.SetActive(true);
            cell.Scaled(5).Node.TweenScale(1, 0.2f).SetEase(Ease.OutCubic);
            SoundManager.instance.PlaySfx(Sfx.UI_SlotSound);
            yield return Wait.Seconds(0.1f);
        }

        // The summon is already paid for, so the button offers what the remaining money buys.
        UpdateRepeatButton(useMoney);
        ShowRepeat(resultType == ResultType.Summon
            && MoneyManager.instance.GetMoney(useMoney) > Artifacts.PriceOf(useMoney, 1));
        // Neither a summon nor a single merge has updated the hero's stats on its way here, so it
        // is done now.
        GameManager.instance?.character?.UpdateDataStat();
        // Shown last, so that the player cannot confirm while cells are still landing.
        returnButton.SetActive(true);
    }

    public void ResetArtifactResult()
    {
        foreach (var cell in cells) cell.SetActive(false);
        bestDrawn.Hide();
        bestGrade.Text = bestName.Text = "";
    }

    /// <summary>The best result, its name and the board of all of them stand as one block, in the middle of the room above the buttons.</summary>
    private void PlaceResult(int rows)
    {
        // One row gives 72 + 73 + 20 + 254 - 24 = 395; the 24 taken off is the gap that the last
        // row does not need.
        var board = 2 * BoardPadding + TitleHeight + BoardGap + rows * (CellSize + CellGap) - CellGap;
        // Each further row lifts the block by half of a row's 254, so two rows put the picture at
        // 673 and the board at 1143. The offsets below are negative because they lead down from
        // the top.
        var picture = OneRowPicture - (rows - 1) * (CellSize + CellGap) / 2;
        bestDrawn.At(Anchor.Top, 0, -picture);
        bestCaption.At(Anchor.Top, 0, -(picture + CaptionBelowPicture));
        resultBoard.Tall(board).At(Anchor.Top, 0, -(picture + BoardBelowPicture));
    }

    /// <summary>The rarest of the results stands large above them all, in its grade's colour.</summary>
    private void ShowBest()
    {
        if (artifactSummonReward.Count == 0) return;
        // Among equals in grade MaxBy keeps the first, here the lowest-numbered, whereas ShowGrade
        // goes by the highest number. Without the check above, an empty result would throw here.
        var best = artifactSummonReward.Keys.MaxBy(Artifacts.GradeOf);
        var grade = Artifacts.GradeOf(best).ToString();
        var name = ((ArtifactName)best).ToString();
        bestDrawn.Picture.Sprite = ResourceManager.GetArtifactImage(name);
        bestGrade.Text = grade;
        bestGrade.Color = ColorManager.GetGradeColor(grade);
        bestName.Text = WordManager.GetWordName(name);
        bestDrawn.Reveal();
    }

    public void UpdateRepeatButton(Money useMoney)
    {
        // Stays with the currency of the summon just made, while the tab's own button turns to
        // jewels once the tickets are gone. The count is what the money pays for, so the price is
        // passed as affordable.
        int count = Artifacts.Affordable(useMoney);
        repeatButtonCount.Text = WordDis.SummonCount.Text(count);
        repeatButton.ShowPrice(ResourceManager.GetMoneyImage(useMoney),
            WordManager.GetSplitStringMoneyNumber(useMoney, Artifacts.PriceOf(useMoney, count)), true);
        repeatButton.RemoveAllListeners();
        repeatButton.OnClick(() => MaxTicketSummon(useMoney));
    }

    /// <summary>
    /// Serves both the confirm button and the start of a summon, which may find no show open.
    /// </summary>
    public void CompleteArtifactSummon()
    {
        HoldShow(false);
        summonResultRect.SetActive(false);
        returnButton.SetActive(false);
        ShowRepeat(false);
        summonSkipButton.SetActive(false);
    }

    private void ShowRepeat(bool shown) => repeatRect.SetActive(shown);

    private static Action Cue(Sfx sfx) => () => SoundManager.instance.PlaySfx(sfx);

    /// <summary>
    /// Guards enhancing only. With the limit at 1, guide level 0 is refused and higher ones pass;
    /// the player is told here, so a caller just returns.
    /// </summary>
    private static bool RefusedByGuide()
    {
        if (DataManager.localData.guideMissionLevel >= Artifacts.EnhanceOpenGuideMission) return false;
        GlobalNotice.Refuse(WordDis.OpenAtGuideMission.Text(Artifacts.EnhanceOpenGuideMission));
        return true;
    }

    private void Refresh()
    {
        GameManager.instance?.character?.UpdateDataStat();
        UpdateUI();
        RedDotManager.instance.UpdateMainPopupRedDot(MainBattleCanvas.MenuPopup.Enhance);
    }

    private static void ShowBatch(MergeResultPopup.ResultType type, IEnumerable<MergeResultPopup.Result> results)
    {
        Main.OpenPopup<MergeResultPopup>().Reveal(type, results);
        SoundManager.instance.PlaySfx(Sfx.UI_UpgradeSound);
        TimeManager.SetSaveTime(0);
        // BatchMerge relies on this for the hero's stats, as it does not call Refresh.
        GameManager.instance?.character?.UpdateDataStat();
    }

    /// <summary>While a show runs, it is all there is: no tabs, no bar, no back key, no other page.</summary>
    private void HoldShow(bool hold)
    {
        HoldScreen(hold);
        showRect.SetActive(hold);
        idleRect.SetActive(!hold);
        showTabs(!hold);
        // An ending show stops here, since CompleteArtifactSummon hides the buttons itself. A
        // starting one hides what earlier results may have left on.
        if (!hold) return;
        returnButton.SetActive(false);
        ShowRepeat(false);
    }

    /// <summary>
    /// Called directly before a summon's fade, when the idle layer has to stay visible, and
    /// otherwise through HoldShow.
    /// </summary>
    private void HoldScreen(bool hold)
    {
        Main.moreInfoLock = hold;
        Main.ToggleUnderBarRect(!hold);
        Main.SetLockPopup(hold, this);
    }
}
