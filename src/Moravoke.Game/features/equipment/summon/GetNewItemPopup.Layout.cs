/*
 * Builds the summon result popup, with the worn piece's card above the new one, the change in
 * power, and the buttons that equip or decompose. The constructor lays out the parts and ties the
 * buttons to their handlers once. What is visible is decided later by UpdateEquipmentSummonPopup,
 * which hides the comparing parts when the slot is empty.
 */
namespace Moravoke.Game.Equipment;

internal sealed partial class GetNewItemPopup
{
    /// <summary>
    /// The swap animation counts on this distance between the cards, so it has to match the spacing
    /// that the popup gives them.
    /// </summary>
    private const float CardGap = 32;

    /// <summary>
    /// The wrapper keeps the worn card's place in the column while the card inside it moves during
    /// a swap.
    /// </summary>
    private readonly Node summonBeforeRect;
    private readonly PieceCard wornCard;
    private readonly PieceCard newCard;
    private readonly Image summonAfterNewImage;
    /// <summary>
    /// It sits in the same spot as the NEW badge, so the code shows one and hides the other.
    /// </summary>
    private readonly Image takenOffImage;
    private readonly Burst fanfare;
    private readonly Image summonAfterZof;
    private readonly RowLayout summonAfterPowerRect;
    private readonly Label powerText;
    private readonly Image powerArrow;
    /// <summary>
    /// A change goes straight to the save, and OpenPopup reads it back. When a swap ends, a ticked
    /// box sends the piece just taken off to be decomposed.
    /// </summary>
    private readonly Checkbox autoDecompositionButton;
    private readonly KitButton summonDecomposition;

    // It stands clear of the chest, which stays in view under it.
    public GetNewItemPopup() : base(nameof(GetNewItemPopup)) => this.With(Kit.Popup(
        WordDis.SummonResult,
        Close,
        summonBeforeRect = new Node("Before").Tall(PieceCard.Height).With(
            wornCard = new PieceCard("Worn", Surface.Well).With(Badge("Caption", WordDis.CurrentEquipment, Tone.Blue))),
        new Node("After").Tall(PieceCard.Height).With(
            newCard = new PieceCard("New", Surface.GoldCard).With(
                summonAfterNewImage = Badge("NewBadge", "NEW", Tone.Red),
                takenOffImage = Badge("TakenOffBadge", WordDis.TakenOff, Tone.Blue).Hidden(),
                fanfare = new Burst("GearFlash").CenteredOn(Anchor.Left, 180).Scaled(2))),
        summonAfterPowerRect = Kit.Row(
            Kit.Icon("Icon/Sword", 80),
            Kit.Text(Word.AttackPower, 52).Tinted(Rgba.White).Fitted(),
            powerText = Kit.Outlined(size: 64).Named("Change").Fitted(),
            powerArrow = Kit.Icon(sprite: null, 70)).Named("Power").Rigid(124).On(Surface.NightWell),
        autoDecompositionButton = Kit.Checkbox(WordDis.EquipToDecomposition, isOn => DataManager.localData.autoDecomposition = isOn),
        Kit.Row(
            summonDecomposition = Kit.Button(Word.Decomposition, Tone.Red, CheckDecomposition).Named("Decompose"),
            Kit.Button(Word.Equip, Tone.Green, ChangeSummonEquipment).Named("Equip")).Spaced(60),
        summonAfterZof = Kit.Icon("Icon/Hero", 200).Named("Hero").At(Anchor.BottomLeft, 90, 46).Floating(),
        new OddsLink().CenteredOn(Anchor.TopLeft, 110, -24)).At(Anchor.Bottom, 0, 860));

    private static Image Badge(string name, Phrase text, Tone tone) =>
        new Image(name, Kit.Art($"Bar/{tone}")).Untouchable().Sized(250, 64).CenteredOn(Anchor.TopLeft, 179, -8)
            .With(Kit.Outlined(text, 38).Fill(14, 0, 14, 0));
}
