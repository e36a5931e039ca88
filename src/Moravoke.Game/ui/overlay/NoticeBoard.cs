/*
 * Shows one timed notice: Show fills the board, unfolds it sideways, waits, then folds it flat and
 * hides it, which frees it for another text. Calling Show again while it is up restarts that
 * sequence.
 */
namespace Moravoke.Game.UI;

/// <summary>One board of <see cref="GlobalNotice"/>. It is free while it is hidden.</summary>
internal sealed class NoticeBoard : Component
{
    private const float FoldSeconds = 0.15f;

    private readonly Label label;
    private readonly Image attackUp;
    private readonly Image attackDown;
    private readonly UIUnit levelUp;

    public NoticeBoard() : base("Notice") => this.Hidden().On(Surface.NightCard)
        .Having(new RowLayout { FitHeight = true, Spacing = Kit.Gap, Padding = new(56, 40) })
        .With(
            levelUp = new UIUnit("Skeleton/UI/LevelUp", "LevelUp").CenteredOn(Anchor.Top).Floating(),
            label = Kit.Paragraph(size: 50).Tinted(Rgba.White).Growing(),
            attackUp = Kit.Icon("Icon/ArrowUp", 72).Named("AttackUp"),
            attackDown = Kit.Icon("Icon/ArrowDown", 72).Named("AttackDown"));

    public bool IsShowing(string text) => Node.Active && label.Text == text;

    public void Show(string text, float duration, ReadOnlySpan<GlobalNotice.Deco> decoList)
    {
        // Asked before the label changes, since IsShowing compares with the old text; a repeated
        // text keeps its place.
        if (!IsShowing(text)) Node.BringToFront();
        label.Text = text;
        attackUp.SetActive(decoList.Contains(GlobalNotice.Deco.AttackUp));
        attackDown.SetActive(decoList.Contains(GlobalNotice.Deco.AttackDown));
        levelUp.SetActive(decoList.Contains(GlobalNotice.Deco.LevelUp));
        if (levelUp.Node.Active) levelUp.SetAnimation(UIUnit.UiAnimation.Appear1);

        // Without this, an earlier notice's pending fold could hide the board in the middle of the
        // new one.
        Node.KillTweens();
        Node.LocalScale = new(0, 1, 1);
        Node.Active = true;
        // With a duration of 1.5 the board is up for 0.15 + 1.5 + 0.15 = 1.8 seconds.
        Node.TweenScale(1, FoldSeconds).SetEase(Ease.OutQuart).OnComplete(() =>
            Node.TweenScale(new Vector3(1, 0, 1), FoldSeconds).SetEase(Ease.OutQuart).SetDelay(duration)
                .OnComplete(() => Node.Active = false));
    }
}
