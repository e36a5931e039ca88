using Moravoke.Game.Screens;
using Moravoke.Game.Shop;

namespace Moravoke.Game.Summons;

/// <summary>
/// A page that sells batches of draws: the confirmation, the fade, the payment, the draws saved before anything of them is seen,
/// the reveal, and the automatic repeat of a batch of many. What is drawn, and how it is shown, are the page's own.
/// </summary>
internal abstract class BatchPage<TSource> : MenuPage where TSource : class, IBatchSource
{
    private const float FadeSeconds = 0.2f;

    /// <summary>A cloud save that takes longer than this many seconds brings up the busy overlay.</summary>
    private const float SavePatience = 2;

    /// <summary>Seconds from the end of a reveal to its automatic repeat.</summary>
    private const float DelayTime = 1;

    private Batch? batch;

    /// <summary>While a batch holds the screen. It swallows the back key, whatever shows come and go over the page.</summary>
    private PopupManager.PopupAction? backKey;

    /// <summary>The size that the player confirmed, which the repeat asks for again; 0 once they have stopped it.</summary>
    private int autoSummonCount;

    /// <summary>What the buttons asked for when the last batch was paid. The repeat never changes currency.</summary>
    private MoneyManager.Money autoSummonMoney;

    /// <param name="first">What the restart buttons show until a batch is paid.</param>
    /// <param name="look">Where the controls over a reveal stand.</param>
    protected BatchPage(string name, TSource first, BatchLook look) : base(name)
    {
        RestartButtons = new SummonButtons<TSource>(first, SetSummonCount, look.Buttons).Named("Restart")
            .AlongBottom(200, inset: look.RestartInset).Hidden();
        ReturnButton = Kit.Button(Word.Confirm, Tone.Green, Return).Named("Return").At(Anchor.Bottom, 0, look.ReturnY).Hidden();
        StopButton = Kit.Button(WordDis.StopAutoSummon, Tone.Red, CancelAutoSummon)
            .Named("Stop").Wide(700).At(Anchor.Bottom, 0, look.StopY).Hidden();
        FadeImage = new Solid("Fade").Tinted(Rgba.Clear).Fill().Hidden();
    }

    /// <summary>Where a batch came from: only a paid one repeats, and a granted one closes the page on its way out.</summary>
    protected enum Source { Paid, Ad, Grant }

    public bool playingAutoSummon { get; private set; }

    /// <summary>A batch is on the stage, from its payment until the player leaves its reveal.</summary>
    protected bool HasBatch => batch is not null;

    /// <summary>The batch of the same source again, for a player who has seen one.</summary>
    private protected SummonButtons<TSource> RestartButtons { get; }

    protected Button ReturnButton { get; }

    /// <summary>It stays through every show of a repeat, so that it never has to be caught.</summary>
    protected Button StopButton { get; }

    /// <summary>Laid over the whole page.</summary>
    protected Solid FadeImage { get; }

    /// <summary>Asks the player to confirm a paid batch.</summary>
    public void SetSummonCount(TSource source, int count)
    {
        if (Refuses(source)) return;

        if (playingAutoSummon) GlobalNotice.SetGlobalNotice(WordDis.AutoSummonError.Text());
        else if (!source.CanAfford(count)) GlobalNotice.Refuse(WordDis.NotEnoughMoney.Text());
        else if (!HoldsUp(source, no: null))
        {
            var warning = count <= 1 && source.RepeatWanted ? WordDis.SummonRepeatWarning.Text() : "";
            this.Ask(Word.Notification, Question(WordDis.SummonWarning, source, count) + warning, () =>
            {
                ClearStage();
                autoSummonCount = count;
                SetFadeMask(() => SummonPaid(source, count));
            });
        }
    }

    /// <summary>The day's free batch, for an advertisement unless those are removed.</summary>
    public void SetAdvertiseCount(TSource source)
    {
        if (Refuses(source) || source.FreeBatchUsed || HoldsUp(source, no: null)) return;

        if (AdManager.CheckAdRemove()) Reward();
        else this.Ask(Word.Notification, Question(WordDis.AdvertiseSummonNotice, source, source.FreeCount), WatchAd);

        void WatchAd() => AdManager.instance.ShowRewardAd(Reward);

        void Reward()
        {
            if (!this.Exists()) return;

            ClearStage();
            SetFadeMask(() => SummonFree(source));
        }
    }

    /// <summary>Reveals what the caller has granted, on the open page. Returning from it closes the page.</summary>
    public void StartDirect(TSource source, IReadOnlyList<int> items)
    {
        ClearStage();
        Play(Stage(source, items, Source.Grant), skip: false);
    }

    public void CancelAutoSummon()
    {
        (playingAutoSummon, autoSummonCount) = (false, 0);
        CancelCalls(RestartSummon);
        UpdateResultButton();
    }

    protected static void RefreshHero() => GameManager.instance?.character?.UpdateDataStat();

    /// <summary>Whether the source cannot be bought yet; the refusal tells the player why.</summary>
    protected abstract bool Refuses(TSource source);

    /// <summary>Whether a question of the page's own holds the batch up.</summary>
    /// <param name="no">Given when the question holds up a batch already confirmed, and must therefore be answered.</param>
    protected virtual bool HoldsUp(TSource source, Action? no) => false;

    /// <summary>Rolls, counts and grants a batch. Paying for it is done already.</summary>
    /// <returns>The items, in the order drawn.</returns>
    protected abstract IReadOnlyList<int> DrawItems(TSource source, int count);

    /// <summary>A batch has come on the stage, drawn and saved or granted.</summary>
    protected virtual void OnStaged(TSource source, Source from)
    {
    }

    /// <param name="skip">Leaves the show out, and deals the items at once.</param>
    /// <param name="revealed">Runs after the last item has landed.</param>
    protected abstract void Reveal(TSource source, IReadOnlyList<int> items, Source from, bool skip, Action revealed);

    /// <summary>The tabs and their panels, or the reveal over them.</summary>
    protected abstract void ShowTabs(bool shown);

    /// <summary>What else the page does once the player is back on its tabs.</summary>
    protected virtual void OnLeft()
    {
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        StopDelay();
    }

    /// <summary>Ends whatever point a batch has reached, and lets the screen go.</summary>
    protected void LetGo()
    {
        Clear();
        playingAutoSummon = false;
        HoldScreen(false);
    }

    /// <summary>Back to the tabs, from whatever point a batch has reached.</summary>
    protected void LeaveReveal()
    {
        LetGo();
        ShowTabs(true);
        OnLeft();
    }

    private static string Question(WordDis question, TSource source, int count) =>
        question.Text(source.Name.Text().Highlighted(), WordManager.GetStringNumber(count).Highlighted());

    private void SummonPaid(TSource source, int count)
    {
        // A second tap, or a late repeat, finds a batch on the stage already.
        if (batch is not null) return;

        if (!IsOpen || !source.CanAfford(count)) LeaveReveal();
        else if (!DataManager.localData.summonSkip || !HoldsUp(source, no: LeaveReveal))
        {
            autoSummonMoney = source.Means;
            source.Pay(count);
            Draw(source, count, Source.Paid);
        }
    }

    /// <summary>The ad has been watched, so the batch is granted even if the page has closed since.</summary>
    private void SummonFree(TSource source)
    {
        if (batch is not null) return;

        if (source.FreeBatchUsed)
        {
            LeaveReveal();
            return;
        }

        source.FreeBatchUsed = true;
        Draw(source, source.FreeCount, Source.Ad);
        if (!IsOpen) LeaveReveal();
    }

    private void Draw(TSource source, int count, Source from)
    {
        var items = DrawItems(source, count);

        // On disk before anything of it is seen: a game that is killed in mid-reveal neither loses the batch nor draws it anew.
        GameManager.SaveLocalData();

        var drawn = Stage(source, items, from);
        if (count > 1 || from == Source.Ad)
        {
            After(SavePatience, ShowBusy);

            // Whatever the save answers, the items are the player's already: the reveal goes on and lets the screen go.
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
            Play(drawn, skip: DataManager.localData.summonSkip);
        }
    }

    private Batch Stage(TSource source, IReadOnlyList<int> items, Source from)
    {
        batch = new(source, items, from);
        OnStaged(source, from);
        ShowTabs(false);
        UpdateResultButton();
        return batch;
    }

    private void Play(Batch played, bool skip) => Reveal(played.Source, played.Items, played.From, skip, () =>
    {
        played.IsRevealed = true;
        RefreshHero();
        playingAutoSummon = played.From == Source.Paid && played.Source.RepeatWanted && autoSummonCount > 1;
        if (playingAutoSummon) After(DelayTime, RestartSummon);
        UpdateResultButton();
        UpdateUI();
    });

    private void RestartSummon()
    {
        if (batch?.Source is not { } source) return;

        var count = source.BatchUpTo(autoSummonCount);
        if (source.Means != autoSummonMoney)
        {
            GlobalNotice.SetGlobalNotice(WordDis.NotEnoughTicketForAutoSummon.Text());
            CancelAutoSummon();
        }
        else if (!source.CanAfford(count))
        {
            GlobalNotice.Refuse(WordDis.NotEnoughMoney.Text());
            CancelAutoSummon();
        }
        else
        {
            ClearStage();
            SummonPaid(source, count);
        }
    }

    private void UpdateResultButton()
    {
        var waits = batch is { IsRevealed: true } && !playingAutoSummon;
        StopButton.SetActive(playingAutoSummon);
        ReturnButton.SetActive(waits);
        RestartButtons.SetActive(waits && batch?.From == Source.Paid);
        if (batch is not null) RestartButtons.Show(batch.Source);
    }

    private void Return()
    {
        var granted = batch?.From == Source.Grant;
        LeaveReveal();
        if (granted) MainCanvas.CloseMenuPopup();
    }

    /// <summary>Makes way for the next batch, and keeps the player on the page until it has been seen.</summary>
    private void ClearStage()
    {
        Clear();
        HoldScreen(IsOpen);
    }

    private void Clear()
    {
        batch = null;
        CancelCalls(RestartSummon);
        StopDelay();
    }

    /// <summary>
    /// Keeps the player on the page until the batch has been seen: the back key and the hero's menu are refused. Let go, the page
    /// has its bar back, unless it hides the bar of its own accord.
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

    private void ShowBusy() => LoadPopup.AddPopupAction(GetType().Name);

    private void StopDelay()
    {
        CancelCalls(ShowBusy);
        LoadPopup.RemovePopupAction(GetType().Name);
    }

    /// <summary>Dips to black, and runs the action at the darkest point. Nothing can be tapped until the mask starts to lift.</summary>
    private void SetFadeMask(Action fadeAction)
    {
        FadeImage.Tinted(Rgba.Clear).SetActive(true);
        FadeImage.TweenAlpha(1, FadeSeconds).OnComplete(() =>
        {
            FadeImage.FadeAway(FadeSeconds);
            fadeAction();
        });
    }

    private sealed class Batch(TSource source, IReadOnlyList<int> items, Source from)
    {
        public TSource Source => source;
        public IReadOnlyList<int> Items => items;
        public Source From => from;
        public bool IsRevealed { get; set; }
    }
}

/// <summary>Where the controls over a reveal stand on a page that sells batches.</summary>
/// <param name="Buttons">The size of each restart button, and the gap between the two.</param>
internal sealed record BatchLook((int Width, int Height, int Gap) Buttons, int RestartInset, int ReturnY, int StopY);
