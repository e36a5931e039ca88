using Moravoke.Game.Missions;
using Moravoke.Game.Screens;
using Moravoke.Game.Shop;
using Moravoke.Game.Team;

namespace Moravoke.Game.Summons;

// From a tap on a summon button to a batch that is paid, drawn and saved.
public sealed partial class SummonUI
{
    /// <summary>A cloud save that takes longer than this many seconds brings up the busy overlay.</summary>
    private const float SavePatience = 2;

    /// <summary>Asks the player to confirm a paid batch.</summary>
    public void AskToSummon(SummonKind kind, int count)
    {
        if (RefusesStage(kind)) return;

        if (playingAutoSummon) GlobalNotice.SetGlobalNotice(WordDis.AutoSummonError.Text());
        else if (!kind.CanAfford(count)) GlobalNotice.Refuse(WordDis.NotEnoughMoney.Text());
        else if (!SuggestsMerging(kind, no: null))
        {
            var warning = count <= 1 && kind.RepeatWanted ? WordDis.SummonRepeatWarning.Text() : "";
            this.Ask(Word.Notification, Question(WordDis.SummonWarning, kind, count) + warning, () =>
            {
                ClearStage();
                autoSummonCount = count;
                SetFadeMask(() => SummonPaid(kind, count));
            });
        }
    }

    private static string Question(WordDis question, SummonKind kind, int count) =>
        question.Text(kind.Items.Name.Text().Highlighted(), WordManager.GetStringNumber(count).Highlighted());

    private static bool RefusesStage(SummonKind kind)
    {
        if (DataManager.localData.maxStage >= kind.OpensAtStage) return false;

        GlobalNotice.SetGlobalNotice(WordDis.StageRequire.Text(GameTools.GetBracketedStageLabel(kind.OpensAtStage - 1)));
        return true;
    }

    private void AskToSummonFree(SummonKind kind)
    {
        if (RefusesStage(kind) || SuggestsMerging(kind, no: null)) return;

        if (AdManager.CheckAdRemove()) Reward();
        else this.Ask(Word.Notification, Question(WordDis.AdvertiseSummonNotice, kind, kind.FreeCount), WatchAd);

        void WatchAd() => AdManager.instance.ShowRewardAd(Reward);

        void Reward()
        {
            if (!this.Exists()) return;

            ClearStage();
            SetFadeMask(() => SummonFree(kind));
        }
    }

    /// <summary>A player whose spare mounts promise a better one is sent to merge them instead of summoning more.</summary>
    /// <param name="no">Given when the question holds up a batch, and must therefore be answered.</param>
    private bool SuggestsMerging(SummonKind kind, Action? no)
    {
        if (kind.Id != Summon.Riding) return false;

        var gradeUp = GameTools.CheckRidingGradeUp();
        if (!gradeUp && !GameTools.CheckRidingTranscendence()) return false;

        var question = gradeUp ? WordDis.RidingSummonWarning.Text() : WordDis.RidingSummonWarning02.Text();
        DefaultCanvas.instance.SetSelectPopup(Word.Notification.Text(), question, () => Answer(GoMerging), () => Answer(no));
        DefaultCanvas.defaultPopupLock = no is not null;
        return true;

        void Answer(Action? answer)
        {
            DefaultCanvas.defaultPopupLock = playingAutoSummon = false;
            if (this.Exists()) answer?.Invoke();
        }
    }

    private void GoMerging()
    {
        LeaveReveal();
        MainCanvas.OpenMenuPopup(MainBattleCanvas.MenuPopup.Team);
        if (MainCanvas.menuOpenInfo == MainBattleCanvas.MenuPopup.Team)
            MainCanvas.GetPage<TeamBuildingUI>().ChangeRect((int)TeamBuildingUI.RectType.Riding);
    }

    private void SummonPaid(SummonKind kind, int count)
    {
        // A second tap, or a late repeat, finds a batch on the stage already.
        if (batch is not null) return;

        if (!IsOpen || !kind.CanAfford(count)) LeaveReveal();
        else if (!DataManager.localData.summonSkip || !SuggestsMerging(kind, no: LeaveReveal))
        {
            autoSummonMoney = kind.Means;
            kind.Pay(count);
            Draw(kind, count, Source.Paid);
        }
    }

    /// <summary>The ad has been watched, so the batch is granted even if the page has closed since.</summary>
    private void SummonFree(SummonKind kind)
    {
        if (batch is not null) return;

        if (kind.FreeBatchUsed)
        {
            LeaveReveal();
            return;
        }

        kind.FreeBatchUsed = true;
        Draw(kind, kind.FreeCount, Source.Ad);
        if (!IsOpen) LeaveReveal();
    }

    private void Draw(SummonKind kind, int count, Source source)
    {
        var draw = SummonDraw.Run(kind, count);
        isGetSGrade |= draw.IsFirstTopGrade;
        if (kind.Id == Summon.Riding) RefreshHero();

        // On disk before anything of it is seen: a game that is killed in mid-reveal neither loses the batch nor draws it anew.
        GameManager.SaveLocalData();

        var drawn = Stage(kind, draw.Results, source);
        if (count > 1 || source == Source.Ad)
        {
            After(SavePatience, ShowBusy);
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

    private void ShowBusy() => LoadPopup.AddPopupAction(nameof(SummonUI));

    private void StopDelay()
    {
        CancelCalls(ShowBusy);
        LoadPopup.RemovePopupAction(nameof(SummonUI));
    }
}
