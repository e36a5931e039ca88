namespace Moravoke.Game.Farm;

/// <summary>
/// The hatching: the egg wobbles and bursts, and the sheep that came out jumps for joy. The farm waits, and cannot be left,
/// until the egg has finished; the sheep was given before the show began.
/// </summary>
[OpensAs(FarmCanvas.Popup.SummonDirectPopup)]
internal sealed class SheepSummonDirect : PopupScreen
{
    private readonly UIUnit eggUnit = new UIUnit("Skeleton/UI/Egg", "Egg").Sized(0).At(0, -40);
    private readonly UIUnit sheepUnit = new UIUnit(FarmCanvas.SheepFigure, "Sheep").Sized(0).Scaled(2.2f).At(0, -260).Hidden();
    private readonly ColumnLayout titleBoard;
    private readonly Label resultName = Kit.Outlined(size: 56).Named("Name").Fitted();
    private readonly KitButton popupCloseButton;

    public SheepSummonDirect() : base(nameof(SheepSummonDirect)) => this.With(new Node("Stage").Sized(1300, 1700).On(Surface.NightCard).With(
        titleBoard = Kit.Column(Kit.Outlined(WordDis.HatchingComplete, 64).Named("Title").Tinted(Palette.Gold).Fitted(), resultName)
            .Named("TitleBoard").Spaced(12).Hugging().At(Anchor.Top, 0, -60),
        eggUnit,
        sheepUnit,
        popupCloseButton = Kit.Button(Word.Confirm, Tone.Green, Close).Named("Close").At(Anchor.Bottom, 0, 80)));

    /// <summary>The sheep that hatched. Set before the show starts.</summary>
    public Sheep.SheepType sheepType { get; set; }

    protected internal override bool ClosesOnOutsideTap => false;

    protected internal override float DimAlpha => 0.85f;

    private static FarmCanvas Farm => FarmCanvas.instance!;

    public override void InitUI() => eggUnit.AddCompleteAction(UIUnit.UiAnimation.Draw1, () =>
    {
        Farm.SetLockPopup(false, this);
        popupCloseButton.SetActive(true);
    });

    public override void OpenPopup() => sheepUnit.SetActive(false);

    /// <summary>Starting again drops the sheep of the last start: only the one set now comes out.</summary>
    public void StartDirect()
    {
        Farm.SetLockPopup(true, this);
        titleBoard.SetActive(false);
        popupCloseButton.SetActive(false);
        sheepUnit.SetActive(false);
        eggUnit.SetAnimation(UIUnit.UiAnimation.Draw1);
        eggUnit.AddUnitEvent(UIUnit.EventName.Event, ShowSheep);
    }

    public override void ClosePopup()
    {
        Farm.SetLockPopup(false, this);
        FarmTutorialManager.CheckToOpenPopup();
    }

    private void ShowSheep()
    {
        UpdateSheep();
        titleBoard.SetActive(true);
        sheepUnit.SetActive(true);
        sheepUnit.SetAnimation(UIUnit.UiAnimation.Event1, loop: true);
        SoundManager.instance.PlaySfx(Sfx.UI_UpgradeSound5);
        Farm.ShowPowerChange();
    }

    private void UpdateSheep()
    {
        sheepUnit.ChangeSkin(FarmCanvas.SkinOf(sheepType));
        resultName.Text = WordManager.GetWordName(sheepType.ToString());
        resultName.Color = ColorManager.GetGradeColor(CsvReader.farmSheepInfo.Row(sheepType).Grade.ToString());
    }
}
