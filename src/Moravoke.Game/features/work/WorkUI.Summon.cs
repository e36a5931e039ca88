using Moravoke.Game.Missions;
using Moravoke.Game.Screens;
using Moravoke.Game.Shop;
using Moravoke.Game.Summons;
using Moravoke.Game.Team;

namespace Moravoke.Game.Work;

// A batch of tools: the confirmation, the payment, the draws, the reveal and the automatic repeat.
internal sealed partial class WorkUI
{
    private const float FadeSeconds = 0.2f;

    /// <summary>A cloud save that takes longer than this brings up the busy overlay.</summary>
    private const float SavePatience = 2;

    /// <summary>Seconds from the end of a reveal to its automatic repeat.</summary>
    private const float DelayTime = 1;

    private enum Source { Paid, Ad, Grant }

    private Batch? batch;
    private PopupManager.PopupAction? backKey;

    /// <summary>The size that the player confirmed, which the repeat asks for again.</summary>
    private int autoSummonCount;

    /// <summary>What paid the first batch of the series. The repeat never changes currency.</summary>
    private MoneyManager.Money autoSummonMoney;

    public bool playingAutoSummon { get; private set; }

    /// <summary>Asks the player to confirm a paid batch.</summary>
    public void SetSummonCount(Workplace place, int count)
    {
        if (LockContentManager.Refuses(place.Lock)) return;

        if (playingAutoSummon) GlobalNotice.SetGlobalNotice(WordDis.AutoSummonError.Text());
        else if (!place.CanAfford(count)) GlobalNotice.Refuse(WordDis.NotEnoughMoney.Text());
        else
        {
            var warning = count <= 1 && place.RepeatWanted ? WordDis.SummonRepeatWarning.Text() : "";
            this.Ask(Word.Notification, Question(WordDis.SummonWarning, place, count) + warning, () =>
            {
                ClearStage();
                HoldScreen(IsOpen);
                autoSummonCount = count;
                SetFadeMask(() => SummonPaid(place, count));
            });
        }
    }

    /// <summary>The day's free batch, for an advertisement unless those are removed.</summary>
    public void SetAdvertiseCount(Workplace place)
    {
        if (LockContentManager.Refuses(place.Lock) || place.FreeBatchUsed) return;

        if (AdManager.CheckAdRemove()) Reward();
        else this.Ask(Word.Notification, Question(WordDis.AdvertiseSummonNotice, place, Workplace.FreeCount), WatchAd);

        void WatchAd() => AdManager.instance.ShowRewardAd(Reward);

        void Reward()
        {
            if (!this.Exists()) return;

            ClearStage();
            HoldScreen(IsOpen);
            SetFadeMask(() => SummonFree(place));
        }
    }

    /// <summary>Reveals tools that the caller has granted. Returning from it closes the page.</summary>
    public void StartDirect(Workplace place, IReadOnlyList<int> tools)
    {
        ClearStage();
        Play(Stage(place, tools, Source.Grant), withShow: true);
    }

    public void CancelAutoSummon()
    {
        playingAutoSummon = false;
        CancelCalls(RestartSummon);
        UpdateResultButton();
    }

    private static string Question(WordDis question, Workplace place, int count) =>
        question.Text(place.Kind.Name.Text().Highlighted(), WordManager.GetStringNumber(count).Highlighted());

    private static void RefreshHero() => GameManager.instance?.character?.UpdateDataStat();

    private void SummonPaid(Workplace place, int count)
    {
        // A second tap, or a late repeat, finds a batch on the stage already.
        if (batch is not null) return;

        if (!IsOpen || !place.CanAfford(count))
        {
            LeaveReveal();
            return;
        }

        autoSummonMoney = place.Means;
        place.Pay(count);
        Draw(place, count, Source.Paid);
    }

    /// <summary>The ad has been watched, so the batch is granted even if the page has closed since.</summary>
    private void SummonFree(Workplace place)
    {
        if (batch is not null) return;

        if (place.FreeBatchUsed)
        {
            LeaveReveal();
            return;
        }

        place.FreeBatchUsed = true;
        Draw(place, Workplace.FreeCount, Source.Ad);
        if (!IsOpen) LeaveReveal();
    }

    private void Draw(Workplace place, int count, Source source)
    {
        var tools = place.Draw(count);

        // On disk before anything of it is seen: a game that is killed in mid-reveal neither loses the batch nor draws it anew.
        GameManager.SaveLocalData();
        if (place.Kind.Entry is { } entry) SoundManager.instance.PlaySfx(entry);

        var drawn = Stage(place, tools, source);
        if (count > 1 || source == Source.Ad)
        {
            After(SavePatience, ShowBusy);

            // Whatever the save answers, the tools are the player's already: the reveal goes on and lets the screen go.
            Manager.instance.SummonCountSave(Reveal, failAction: Reveal);
        }
        else
        {
            Reveal();
        }

        void Reveal()
        {
            if (!this.Exists() || batch != drawn) return;

            StopDelay();
            Play(drawn, withShow: !DataManager.localData.summonSkip);
        }
    }

    private Batch Stage(Workplace place, IReadOnlyList<int> tools, Source source)
    {
        batch = new(place, tools, source);
        HoldScreen(true);
        ShowTabs(false);
        UpdateResultButton();
        return batch;
    }

    private void Play(Batch played, bool withShow) => reveal.Play(played.Place, played.Tools, withShow, () =>
    {
        played.IsRevealed = true;
        RefreshHero();
        playingAutoSummon = played.Source == Source.Paid && played.Place.RepeatWanted && autoSummonCount > 1;
        if (playingAutoSummon) After(DelayTime, RestartSummon);
        UpdateResultButton();
        UpdateUI();
    });

    private void RestartSummon()
    {
        if (batch?.Place is not { } place) return;

        var count = place.BatchUpTo(autoSummonCount);
        if (place.Means != autoSummonMoney)
        {
            GlobalNotice.SetGlobalNotice(WordDis.NotEnoughTicketForAutoSummon.Text());
            CancelAutoSummon();
        }
        else if (!place.CanAfford(count))
        {
            GlobalNotice.Refuse(WordDis.NotEnoughMoney.Text());
            CancelAutoSummon();
        }
        else
        {
            ClearStage();
            SummonPaid(place, count);
        }
    }

    private void UpdateResultButton()
    {
        var waits = batch is { IsRevealed: true } && !playingAutoSummon;
        stopAutoSummon.SetActive(playingAutoSummon);
        returnButton.SetActive(waits);
        restartButtons.SetActive(waits && batch?.Source == Source.Paid);
        if (batch is not null) restartButtons.Show(batch.Place);
    }

    private void Return()
    {
        if (batch?.Source == Source.Grant)
        {
            LeaveReveal();
            MainCanvas.CloseMenuPopup();
        }
        else
        {
            LeaveReveal();
        }
    }

    private void ClearStage()
    {
        batch = null;
        CancelCalls(RestartSummon);
        StopDelay();
    }

    /// <summary>Back to the tabs, from whatever point a batch has reached.</summary>
    private void LeaveReveal()
    {
        ClearStage();
        playingAutoSummon = false;
        HoldScreen(false);
        ShowTabs(true);
        ChangeTab((int)nowTab);
    }

    private void ShowBusy() => LoadPopup.AddPopupAction(nameof(WorkUI));

    private void StopDelay()
    {
        CancelCalls(ShowBusy);
        LoadPopup.RemovePopupAction(nameof(WorkUI));
    }

    /// <summary>
    /// Keeps the player on the page until the batch has been seen: the back key and the hero's menu are refused. Let go, the page
    /// has its own bar back, with its way out and its tabs.
    /// </summary>
    private void HoldScreen(bool hold)
    {
        if (!hold && backKey is null) return;

        PopupManager.RemovePopupAction(backKey);
        backKey = hold ? PopupManager.SwallowBackKey(SceneName.MainBattle) : null;
        MainCanvas.moreInfoLock = hold;
        MainCanvas.ToggleUnderBarRect(!hold && !(IsOpen && HidesBar));
        if (hold) MainCanvas.ClosePopup(MainBattleCanvas.Popup.MoreInfo, forceClose: true);
    }

    private void ShowTabs(bool shown)
    {
        tabs.SetActive(shown);
        revealLayer.SetActive(!shown);
    }

    /// <summary>Dips to black, and runs the action at the darkest point. Nothing can be tapped meanwhile.</summary>
    private void SetFadeMask(Action fadeAction)
    {
        fadeImage.Tinted(Rgba.Clear).SetActive(true);
        fadeImage.TweenAlpha(1, FadeSeconds).OnComplete(() =>
        {
            fadeImage.TweenAlpha(0, FadeSeconds).OnComplete(() => fadeImage.SetActive(false));
            fadeAction();
        });
    }

    private sealed class Batch(Workplace place, IReadOnlyList<int> tools, Source source)
    {
        public Workplace Place => place;
        public IReadOnlyList<int> Tools => tools;
        public Source Source => source;
        public bool IsRevealed { get; set; }
    }
}
