/*
 * Shows one growth option in a scroll row that can be filled again with another option. UpdateSlot
 * reads the save and the training grade afresh and picks one of three faces: tick, lock or buy
 * button. The button only reports the row to the callback it was given; the purchase itself
 * happens there, and the row is refreshed afterwards.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Character;

/// <summary>A permanent bonus: locked below its grade, then for sale, then gold.</summary>
internal sealed class GrowthOptionRecycleSlot : RecyclableScrollSlot<GrowthOptionRow>
{
    /// <summary>
    /// TrainingUI works out its scroll offset from this height, so the rows have to keep it.
    /// </summary>
    public const float Height = 156;

    private readonly Image board;
    private readonly Image icon;
    private readonly Label stat;
    private readonly KitButton button;
    private readonly Image currency;
    private readonly Label price;
    private readonly Image lockBoard;
    private readonly Label lockText;
    private readonly RedDot dot;
    private readonly GuideFinger finger;
    private readonly Image tick;
    private readonly Burst openEffect;

    public GrowthOptionRecycleSlot(Action<GrowthOptionRecycleSlot> unlock) : base("Option")
    {
        board = Node.Add(new Image());
        // The button hands over the slot and not an option, so the callback finds whichever option
        // the slot holds at the time of the tap.
        this.Sized(1256, Height).With(
            icon = Kit.Icon(sprite: null, 104).At(Anchor.Left, 30),
            stat = Kit.Text().Named("Stat").Aligned(Anchor.Left).Fill(160, 10, 500, 10),
            tick = Kit.Icon(Kit.Art("Check"), 100).At(Anchor.Right, -150),
            button = Kit.Button("", Tone.Gold, () => unlock(this)).Sized(360, 124).At(Anchor.Right, -20).With(
                Kit.Row(currency = Kit.Icon(sprite: null, 62), price = Kit.Outlined().Fitted()).Spaced(12).At(0, 8),
                dot = new RedDot(RedDot.CheckType.GrowthOption),
                finger = new GuideFinger(GuideFinger.FingerType.GrowthOptionUnlock)),
            lockBoard = Kit.Board(Surface.NightWell).Named("LockBoard").Sized(470, 124).At(Anchor.Right, -16).With(
                Kit.Icon(Kit.Art("Lock"), 72).At(Anchor.Left, 18),
                lockText = Kit.Outlined(size: 40).Named("Alert").Fill(100, 8, 16, 8)),
            Flash = new RowFlash(),
            openEffect = new Burst("RowOpen"));
    }

    /// <summary>
    /// Null until the slot is first filled, then the option it was last filled with.
    /// </summary>
    public GrowthOptionRow? Option { get; private set; }

    public RowFlash Flash { get; }

    public override void UpdateSlot(GrowthOptionRow data)
    {
        Option = data;
        // With the training at grade 3, an option that requires 5 is locked and one that requires
        // 3 is not.
        var (bought, locked) = (DataManager.localData.growthOptionUnlock[data.RowIndex], Training.Grade < data.RequiredGrade);
        board.Sprite = ResourceManager.GetGrowthOptionBoard(bought);
        icon.Sprite = Assets.Sprite($"Sprite/Icon/Stat/{data.Bonus.Stat.ToString()}");
        stat.Text = $"{WordManager.GetStatName(data.Bonus.Stat)} +{WordManager.GetStringNumber(data.Bonus.Value)}%";
        stat.Color = bought ? Palette.Ink : Palette.Muted;
        tick.SetActive(bought);
        // Just one of tick, lock board and button is visible: the tick once bought, whatever the
        // grade, otherwise the lock board or the button.
        lockBoard.SetActive(locked && !bought);
        lockText.Text = WordDis.GradeRequire.Text(WordDis.TrainingStep.Text(data.RequiredGrade));

        button.SetActive(!bought && !locked);
        button.Tone = data.Price > 0 ? Tone.Gold : Tone.Green;
        // This only changes the look; the unlock callback checks the money again and refuses with
        // a notice.
        button.LooksUnable = MoneyManager.instance.GetMoney(data.Currency) < data.Price;
        currency.Sprite = ResourceManager.GetMoneyImage(data.Currency);
        // A price of zero hides the currency icon, turns the button green and replaces the number
        // with the word for free.
        currency.SetActive(data.Price > 0);
        price.Text = data.Price > 0 ? WordManager.GetStringNumber(data.Price) : WordDis.FreeOfCharge.Text();
        // Both need the row's index before they update, or they would judge the option shown here
        // before.
        dot.checkIndex01 = finger.customIndex01 = data.RowIndex;
        dot.UpdateDot();
        finger.UpdateGuideFinger();
    }

    /// <summary>
    /// Reads the state again for the same option, after a purchase or a new grade, and does nothing
    /// in a slot not yet filled.
    /// </summary>
    public void UpdateSlot()
    {
        if (Option is not null)
            UpdateSlot(Option);
    }

    public void ShowOpened() => openEffect.Play(UIUnit.UiAnimation.Idle1);
}
