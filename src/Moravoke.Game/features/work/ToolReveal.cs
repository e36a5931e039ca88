using Moravoke.Game.Summons;
using Moravoke.Game.Team;
using static Moravoke.Game.UI.UIUnit;
using Grade = Moravoke.Game.Work.WorkFactoryUI.HammerGrade;

namespace Moravoke.Game.Work;

/// <summary>The work page's show of new tools, as grand as the batch's best grade, and then the tools landing one by one.</summary>
internal sealed class ToolReveal : Component
{
    public const int MostCells = 10;
    private const int Columns = 5;
    private const float CellSize = 230;
    private const float CellStep = CellSize + 24;

    private readonly Node show;
    private readonly UIUnit direction;
    private readonly Node resultRect;
    private readonly Node board;
    private bool skipped;

    public ToolReveal() : base("ToolReveal") => this.Fill().Having(new Solid { Color = Palette.Night.WithAlpha(0.86f) }).With(
        show = new Node("Show").Fill().With(
            direction = new UIUnit(null, "Direction").Scaled(1.2f).At(0, -300),
            Kit.Button(WordDis.SkipDirect, Tone.Plum, () => skipped = true).Named("Skip").At(Anchor.Bottom, 0, 40)),
        resultRect = new Node("Result").Wide(Columns * CellStep + 80).Tall(2 * CellStep + 150).At(0, 260).With(
            board = new Node("Board").Fill().On(Surface.PlumCard),
            Kit.Outlined(WordDis.SummonResult, 56).Named("Title").Wide(1000).CenteredOn(Anchor.Top, 0, 4)));

    /// <param name="withShow">False to leave the show out and deal the tools at once.</param>
    /// <param name="revealed">Runs after the last tool has landed.</param>
    public void Play(Workplace place, IReadOnlyList<int> tools, bool withShow, Action revealed) =>
        StartRoutine(Run(place, tools, withShow, revealed));

    protected override void OnEnabled()
    {
        show.Active = resultRect.Active = false;
        board.DestroyChildren();
    }

    private IEnumerator<Wait> Run(Workplace place, IReadOnlyList<int> tools, bool withShow, Action revealed)
    {
        if (withShow) yield return Wait.For(Direct(place, (Grade)tools.Max(place.GradeOf)));
        resultRect.Active = true;
        foreach (var (index, tool) in tools.Take(MostCells).Index())
        {
            var grade = (Grade)place.GradeOf(tool);
            var rare = grade >= Grade.A;
            AddCell(place, tool, index).Scaled(rare ? 7 : 5).TweenScale(1, 0.2f).SetEase(Ease.OutCubic);
            if (rare && !Tween.IsTweening(board)) board.TweenShake(seconds: 0.5f, strength: 50, joltsPerSecond: 20);
            SoundManager.instance.PlaySfx(SummonReveal.LandingSound((int)grade));
            yield return Wait.Seconds(SummonReveal.LandingPause(rare));
        }

        revealed();
    }

    private IEnumerator<Wait> Direct(Workplace place, Grade best)
    {
        skipped = false;
        show.Active = true;
        direction.ChangeSpine(Assets.Figure(place.Kind.FigurePath));
        direction.ResetAnimation();
        direction.SetAnimation(Tools.ChangeEnum<UiAnimation>($"{best}"));
        direction.AddUnitEvent(EventName.Sound, place.Kind.Cues.Select(cue => (Action)(() => SoundManager.instance.PlaySfx(cue))));
        if (place.Kind.ShowStart is { } start) SoundManager.instance.PlaySfx(start);
        yield return Wait.Until(() => skipped || direction.skeletonGraphic.IsFinished);
        show.Active = false;
    }

    private Node AddCell(Workplace place, int tool, int index)
    {
        var (row, column) = Math.DivRem(index, Columns);
        var position = new Vector2(column - (Columns - 1) / 2f, 0.5f - row) * CellStep;
        var cell = board.AddChild(new Node("Cell").Sized(CellSize).At(position.X, position.Y - 20).Untouchable());
        var grade = (Grade)place.GradeOf(tool);
        if (grade >= Grade.A) cell.With(new UIUnit($"Skeleton/UI/Summon/Slot{grade}", "Effect").Playing(UiAnimation.Idle1));
        return cell.With(Kit.Slot(CellSize).Also(slot => slot.Show(place.IconOf(tool), $"{grade}")));
    }
}
