/*
 * Builds the dialog's controls and keeps those that are refilled later. SelectMoney fills in the
 * item and its counts, while the buttons only call the count methods, which check the bounds and
 * refresh the labels.
 */
namespace Moravoke.Game.Equipment;

internal sealed partial class ItemUsePopup
{
    private readonly ItemRect selectItemRect;
    private readonly Label itemNameText;
    private readonly Label itemCountText;
    private readonly Label selectCountText;
    /// <summary>
    /// Created blank because UpdateSelectCount writes its number. With 25 graded tickets held it
    /// reads 10; a press passes 25, and SetMoneyCount cuts that to 10.
    /// </summary>
    private readonly KitButton nextAllButton;

    public ItemUsePopup() : base(nameof(ItemUsePopup)) => this.With(Kit.Popup(
        WordDis.UsingItem,
        Close,
        Kit.Row(
            selectItemRect = new ItemRect(220) { lockMoneyButton = true },
            Kit.Column(
                itemNameText = Kit.Outlined(size: 56).Named("Name").Tinted(Palette.Gold).Aligned(Anchor.Left),
                itemCountText = Kit.Text(size: 44).Named("Held").Aligned(Anchor.Left)).Growing()).Spaced(40).Padded(40, 0),
        Kit.Row(
            Kit.Button("1", Tone.Blue, () => SetMoneyCount(1)).Named("First").Sized(170, 140),
            Kit.IconButton("Icon/Minus", Tone.Blue).Named("Minus").Having(new PressButtton(() => AddMoneyCount(-1))),
            selectCountText = Kit.Outlined(size: 96).Named("Count").Wide(260),
            Kit.IconButton("Icon/Plus", Tone.Blue).Named("Plus").Having(new PressButtton(() => AddMoneyCount(1))),
            nextAllButton = Kit.Button("", Tone.Blue, () => SetMoneyCount(Held)).Named("Last").Sized(170, 140))
            .Spaced(28),
        Kit.Row(Kit.Button(Word.Confirm, Tone.Green, UseMoney).Named("Confirm"))));
}
