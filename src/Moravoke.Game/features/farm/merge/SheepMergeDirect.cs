/*
 * Plays a merge as a chain of callbacks. StartDirect stores the result, locks the popup, sets the
 * stage and sends the two sheep running; when they meet, Burst plays the grade's effect, and an
 * event in that animation calls Reveal, which unlocks the popup and shows the new sheep.
 * ClosePopup then hands any compensation to the reward dialog. The steps all read the shared
 * result field, so it must be set before InitDirect runs.
 */
namespace Moravoke.Game.Farm;

/// <summary>
/// The merge: two copies run into each other, and what they made springs out in the colour of its grade. A sheep that was owned
/// already pays its soul stones instead, which the reward dialog shows as the show closes.
/// </summary>
[OpensAs(FarmCanvas.Popup.SheepMergeDirectPopup)]
internal sealed class SheepMergeDirect : PopupScreen
{
    /// <summary>
    /// Each sheep starts 600 from the middle, runs to 400 in 0.3 seconds and on to 0 in another
    /// 0.3, so the burst comes about 0.6 seconds after the start.
    /// </summary>
    private const float Apart = 600, Near = 400, RunSeconds = 0.3f, FadeSeconds = 0.1f;

    private readonly UIUnit leftSheepUnit = SheepUnit("Left");
    private readonly UIUnit rightSheepUnit = SheepUnit("Right");
    private readonly UIUnit resultSheepUnit = SheepUnit("Result").Scaled(2.4f);
    private readonly UIUnit resultEffect = new UIUnit("Skeleton/UI/SheepMerge", "Effect").Sized(0).At(0, 140);
    private readonly Label resultGradeText = Kit.Outlined(size: 60).Named("Grade").Fitted();
    private readonly Label resultNameText = Kit.Outlined(size: 56).Named("Name").Fitted();
    private readonly Label resultNewText = Kit.Outlined(Word.New, 44).Named("New").Tinted(Palette.Gold).Fitted();
    private readonly Label duplicateText = Kit.Outlined(size: 40).Named("Duplicate").Wrapped().Sized(900, 110);
    private readonly ItemRect duplicateItem = new(150);
    private readonly Node titleBoard, resultRect, duplicateRect;
    private readonly KitButton closeButton;
    private FarmManager.MergeResult result;

    public SheepMergeDirect() : base(nameof(SheepMergeDirect)) => this.With(new Node("Stage").Sized(1300, 1800).On(Surface.NightCard).With(
        titleBoard = Kit.Outlined(WordDis.MergeComplete, 64).Named("Title").Tinted(Palette.Gold).Fitted().At(Anchor.Top, 0, -40).Node,
        leftSheepUnit,
        rightSheepUnit,
        resultEffect,
        resultSheepUnit,
        resultRect = Kit.Column(Kit.Row(resultGradeText, resultNameText).Spaced(20).Hugging(), resultNewText)
            .Named("Result").Spaced(10).Hugging().At(Anchor.Bottom, 0, 520).Node,
        duplicateRect = Kit.Column(duplicateItem, duplicateText).Named("DuplicateRect").Spaced(8).Hugging().At(Anchor.Bottom, 0, 240).Node,
        closeButton = Kit.Button(Word.Confirm, Tone.Green, Close).Named("Close").At(Anchor.Bottom, 0, 40)));

    /// <summary>
    /// A tap beside the stage does not close it; the confirm button does, and that stays hidden
    /// until Reveal.
    /// </summary>
    protected internal override bool ClosesOnOutsideTap => false;

    protected internal override float DimAlpha => 0.85f;

    private static FarmCanvas Farm => FarmCanvas.instance!;

    public void StartDirect(FarmManager.MergeResult merge)
    {
        result = merge;
        // The lock lasts until Reveal, which releases it as the confirm button appears.
        Farm.SetLockPopup(true, this);
        InitDirect();
        // The side is the sign of the x coordinate: the left sheep's first leg ends at -400 and
        // the right one's at 400.
        foreach (var (unit, side) in new[] { (leftSheepUnit, -1), (rightSheepUnit, 1) })
        {
            unit.SetColor(Rgba.White.WithAlpha(0));
            unit.skeletonGraphic.TweenColor(Rgba.White, FadeSeconds);
            unit.Node.TweenAnchored(new(side * Near, 0), RunSeconds).OnComplete(() =>
            {
                unit.DoFade(FadeSeconds);
                var meet = unit.Node.TweenAnchored(Vector2.Zero, RunSeconds);
                // Both sheep arrive together because their tweens last equally long. Only the
                // right one reports it, so Burst runs once and adds its event handler once per
                // show.
                if (side > 0) meet.OnComplete(Burst);
            });
        }
    }

    public override void ClosePopup()
    {
        // Released here as well, so that a close before Reveal leaves no lock behind.
        Farm.SetLockPopup(false, this);
        if (result.Compensation > 0)
        {
            DefaultCanvas.instance.SetRewardPopup([new RewardPopup.Item(MoneyManager.Money.SoulStone, result.Compensation)]);
            GlobalNotice.SetGlobalNotice(WordDis.DuplicateSheepNotice.Text());
            // Cleared once shown, so that a second ClosePopup does not bring up the same reward
            // again.
            result = result with { Compensation = 0 };
        }

        FarmTutorialManager.CheckToOpenPopup();
    }

    private static UIUnit SheepUnit(string name) => new UIUnit(FarmCanvas.SheepFigure, name).Sized(0).Scaled(1.8f);

    private void InitDirect()
    {
        foreach (var unit in new[] { leftSheepUnit, rightSheepUnit })
        {
            // Both runners wear the skin of the kind that was spent, not of the one that was won.
            unit.ChangeSkin(FarmCanvas.SkinOf(result.Spent));
            unit.SetAnimation(UIUnit.UiAnimation.Run1, loop: true);
            unit.SetActive(true);
        }

        leftSheepUnit.Mirrored();
        var key = result.Grade.ToString();
        (resultGradeText.Text, resultGradeText.Color) = (WordManager.GetWordName(key), ColorManager.GetGradeColor(key));
        resultNameText.Text = WordManager.GetWordName(result.Sheep.ToString());
        // Whatever belongs to the ending is hidden, as it would still be visible from an earlier
        // merge shown by this same popup.
        foreach (var hidden in new IElement[] { resultEffect, resultSheepUnit, closeButton }) hidden.SetActive(false);
        foreach (var hidden in new[] { titleBoard, resultRect, duplicateRect }) hidden.Active = false;
        leftSheepUnit.Node.AnchoredPosition = new(-Apart, 0);
        rightSheepUnit.Node.AnchoredPosition = new(Apart, 0);
    }

    private void Burst()
    {
        resultEffect.SetActive(true);
        resultEffect.SetToSetup();
        resultEffect.SetColor(ColorManager.GetGradeColor(result.Grade.ToString()));
        // The grade's name is also the animation's name. Parse throws when there is no match, so a
        // new grade needs a UiAnimation member of the same name.
        resultEffect.SetAnimation(Enum.Parse<UIUnit.UiAnimation>(result.Grade.ToString()));
        // Reveal waits for an event inside the animation, not for its end. Each grade's animation
        // must therefore carry that event, or the popup stays locked without its confirm button.
        resultEffect.AddUnitEvent(UIUnit.EventName.Event, Reveal);
    }

    private void Reveal()
    {
        Farm.SetLockPopup(false, this);
        closeButton.SetActive(true);
        (titleBoard.Active, resultRect.Active) = (true, true);
        resultSheepUnit.SetActive(true);
        resultSheepUnit.ResetColor();
        resultSheepUnit.ChangeSkin(FarmCanvas.SkinOf(result.Sheep));
        resultSheepUnit.SetAnimation(UIUnit.UiAnimation.Event1, loop: true);
        Farm.ShowPowerChange();
        DuplicateCheck();
        SoundManager.instance.PlaySfx(Sfx.UI_UpgradeSound5);
    }

    private void DuplicateCheck()
    {
        // Compensation is the only sign of a duplicate: at 50 the soul stones show and the "new"
        // label is hidden, and at 0 it is the other way round.
        var duplicate = result.Compensation > 0;
        duplicateRect.Active = duplicate;
        resultNewText.SetActive(!duplicate);
        if (!duplicate) return;

        duplicateText.Text = WordDis.SheepDuplicateNotice.Text(WordManager.GetSplitStringNumber(result.Compensation, false, 4));
        duplicateItem.Show(MoneyManager.Money.SoulStone, result.Compensation);
    }
}
