using Moravoke.Game.Screens;
using Moravoke.Game.Team;

namespace Moravoke.Game.Summons;

/// <summary>Shows what a batch of level-ups or merges did, one item after another. The caller has already changed the save.</summary>
[OpensAs(MainBattleCanvas.Popup.MergeResultPopup)]
internal sealed partial class MergeResultPopup : PopupScreen
{
    private const float StepSeconds = 0.1f;

    private ResultType resultType;

    /// <summary>The results land from the lowest grade to the highest, in whatever order they are given.</summary>
    public void Reveal(ResultType type, IEnumerable<Result> results)
    {
        resultType = type;
        List<Result> sorted = [.. results
            .OrderBy(result => RowOf(type, result.Index).GradeIndex)
            .ThenBy(result => IsArtifact(type) ? result.Index : -result.Index)];

        StopAllRoutines();
        frame.Title.Say(type is ResultType.Riding or ResultType.ArtifactMerge ? WordDis.MergeResult : WordDis.EnhanceResult);
        MakeRoomFor(sorted.Count);
        StartRoutine(Land(sorted));
    }

    public override void ClosePopup()
    {
        StopAllRoutines();
        (KindOf(resultType) as LevelledKind)?.Synergy?.Check();
    }

    private IEnumerator<Wait> Land(List<Result> results)
    {
        foreach (var result in results)
        {
            resultScrollRect.Content.AddChild(Cell(result)).LandFrom(3).OnComplete(() =>
            {
                resultScrollRect.Follow();
                SoundManager.instance.PlaySfx(Sfx.UI_SlotSound);
            });
            yield return Wait.Seconds(StepSeconds);
        }
    }
}
