using Moravoke.Game.Screens;
using Moravoke.Game.Team;

namespace Moravoke.Game.Summons;

// A batch on the stage: the locks that it holds, its buttons, the automatic repeat and the ways out.
public sealed partial class SummonUI
{
    /// <summary>Seconds from the end of a reveal to its automatic repeat.</summary>
    private const float DelayTime = 1;

    private Batch? batch;
    private bool isGetSGrade;

    /// <summary>While a batch holds the screen. It swallows the back key, whatever shows come and go over the page.</summary>
    private PopupManager.PopupAction? backKey;

    /// <summary>The kind of the last batch, until the hero and the synergies have been told of it.</summary>
    private SummonKind? unsettled;

    /// <summary>The size that the player confirmed, which the repeat asks for again; 0 once they have stopped it.</summary>
    private int autoSummonCount;

    /// <summary>What the buttons asked for when the last batch was paid. The repeat never changes currency.</summary>
    private MoneyManager.Money autoSummonMoney;

    private enum Source { Paid, Ad, Grant }

    public bool playingAutoSummon { get; private set; }

    /// <summary>Reveals items that the caller has granted, on the open page. Returning from it closes the page.</summary>
    public void StartDirect(SummonKind kind, IReadOnlyList<int> items)
    {
        ClearStage();
        Play(Stage(kind, items, Source.Grant), skip: false);
    }

    private static void RefreshHero() => GameManager.instance?.character?.UpdateDataStat();

    private Batch Stage(SummonKind kind, IReadOnlyList<int> items, Source source)
    {
        unsettled = kind;
        batch = new(kind, items, source);
        SoundManager.instance.PlaySfx(batch.Sounds.Entry);
        ShowTabs(false);
        UpdateResultButton();
        return batch;
    }

    private void Play(Batch played, bool skip) => reveal.Play(played.Kind, played.Items, skip ? null : played.Sounds, () =>
    {
        played.IsRevealed = true;
        RefreshHero();
        playingAutoSummon = played.Source == Source.Paid && played.Kind.RepeatWanted && autoSummonCount > 1;
        if (playingAutoSummon) After(DelayTime, RestartSummon);
        UpdateResultButton();
        UpdateUI();
    });

    /// <summary>The stop button stays through every show of a repeat, so that it never has to be caught.</summary>
    private void UpdateResultButton()
    {
        var waits = batch is { IsRevealed: true } && !playingAutoSummon;
        stopAutoSummon.SetActive(playingAutoSummon);
        returnToStartButton.SetActive(waits);
        restartButtons.SetActive(waits && batch?.Source == Source.Paid);
        if (batch is not null) restartButtons.Show(batch.Kind);
    }

    private void RestartSummon()
    {
        if (batch?.Kind is not { } kind) return;

        var count = kind.BatchUpTo(autoSummonCount);
        if (kind.Means != autoSummonMoney)
        {
            GlobalNotice.SetGlobalNotice(WordDis.NotEnoughTicketForAutoSummon.Text());
            CancelAutoSummon();
        }
        else if (!kind.CanAfford(count))
        {
            GlobalNotice.Refuse(WordDis.NotEnoughMoney.Text());
            CancelAutoSummon();
        }
        else
        {
            ClearStage();
            SummonPaid(kind, count);
        }
    }

    private void CancelAutoSummon()
    {
        (playingAutoSummon, autoSummonCount) = (false, 0);
        CancelCalls(RestartSummon);
        UpdateResultButton();
    }

    private void Return()
    {
        if (batch?.Source == Source.Grant) MainCanvas.CloseMenuPopup();
        else LeaveReveal();
    }

    /// <summary>Makes way for the next batch, and keeps the player on the page until it has been seen.</summary>
    private void ClearStage()
    {
        CompleteSummon();
        HoldScreen(IsOpen);
    }

    private void CompleteSummon()
    {
        batch = null;
        CancelCalls(RestartSummon);
        StopDelay();
        ShowTabs(true);
    }

    /// <summary>Back to the tabs, from whatever point a batch has reached.</summary>
    private void LeaveReveal()
    {
        CompleteSummon();
        HoldScreen(false);
        playingAutoSummon = false;
        if (unsettled is not { } kind) return;

        unsettled = null;
        RefreshHero();
        UpdateUI();
        (kind.Items as LevelledKind)?.Synergy?.Check();
        if (isGetSGrade) ReviewManager.OpenReview();
        isGetSGrade = false;
    }

    private void HoldScreen(bool hold)
    {
        if (!hold && backKey is null) return;

        PopupManager.RemovePopupAction(backKey);
        backKey = hold ? PopupManager.SwallowBackKey(SceneName.MainBattle) : null;
        MainCanvas.moreInfoLock = hold;
        MainCanvas.ToggleUnderBarRect(!hold);
        if (hold) MainCanvas.ClosePopup(MainBattleCanvas.Popup.MoreInfo, forceClose: true);
    }

    private sealed class Batch(SummonKind kind, IReadOnlyList<int> items, Source source)
    {
        public SummonKind Kind => kind;
        public IReadOnlyList<int> Items => items;
        public Source Source => source;
        public SummonKind.Sounds Sounds => source == Source.Grant ? kind.GrantSounds : kind.DrawSounds;
        public bool IsRevealed { get; set; }
    }
}
