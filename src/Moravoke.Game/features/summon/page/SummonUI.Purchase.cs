using Moravoke.Game.Screens;
using Moravoke.Game.Team;

namespace Moravoke.Game.Summons;

// What sets the summon page's batches apart: the stage that opens a kind, the mounts that could be merged instead, the draws with
// their floors, and the kind's show.
internal sealed partial class SummonUI
{
    private bool isGetSGrade;

    /// <summary>The kind of the last batch, until the hero and the synergies have been told of it.</summary>
    private SummonKind? unsettled;

    protected override bool Refuses(SummonKind kind)
    {
        if (DataManager.localData.maxStage >= kind.OpensAtStage) return false;

        GlobalNotice.SetGlobalNotice(WordDis.StageRequire.Text(GameTools.GetBracketedStageLabel(kind.OpensAtStage - 1)));
        return true;
    }

    /// <summary>A player whose spare mounts promise a better one is sent to merge them instead of summoning more.</summary>
    protected override bool HoldsUp(SummonKind kind, Action? no)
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
            DefaultCanvas.defaultPopupLock = false;
            CancelAutoSummon();
            if (this.Exists()) answer?.Invoke();
        }
    }

    protected override IReadOnlyList<int> DrawItems(SummonKind kind, int count)
    {
        var draw = SummonDraw.Run(kind, count);
        isGetSGrade |= draw.IsFirstTopGrade;
        if (kind.Id == Summon.Riding) RefreshHero();
        return draw.Results;
    }

    protected override void OnStaged(SummonKind kind, Source from)
    {
        unsettled = kind;
        SoundManager.instance.PlaySfx(SoundsOf(kind, from).Entry);
    }

    protected override void Reveal(SummonKind kind, IReadOnlyList<int> items, Source from, bool skip, Action revealed) =>
        reveal.Play(kind, items, skip ? null : SoundsOf(kind, from), revealed);

    protected override void OnLeft()
    {
        if (unsettled is not { } kind) return;

        unsettled = null;
        RefreshHero();
        UpdateUI();
        (kind.Items as LevelledKind)?.Synergy?.Check();
        if (isGetSGrade) ReviewManager.OpenReview();
        isGetSGrade = false;
    }

    private static SummonKind.Sounds SoundsOf(SummonKind kind, Source from) => from == Source.Grant ? kind.GrantSounds : kind.DrawSounds;

    private void GoMerging()
    {
        LeaveReveal();
        MainCanvas.OpenMenuPopup(MainBattleCanvas.MenuPopup.Team);
        if (MainCanvas.menuOpenInfo == MainBattleCanvas.MenuPopup.Team)
            MainCanvas.GetPage<TeamBuildingUI>().ChangeRect((int)TeamBuildingUI.RectType.Riding);
    }
}
