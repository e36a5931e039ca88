/*
 * Builds the popup's controls once, in the constructor; the class's UpdateUI then fills the slot,
 * count and notice from the select page whenever it runs. Yes leads to ConfirmSelect, while Cancel
 * only closes.
 */
namespace Moravoke.Game.Summons;

internal sealed partial class SelectItemPopup
{
    private readonly GradedSlot slot;
    private readonly Label countText;
    private readonly Label noticeText;

    public SelectItemPopup() : base(nameof(SelectItemPopup)) => this.With(Kit.Popup(
        Word.Select,
        Close,
        Kit.Row(slot = Kit.Slot(300)),
        countText = Kit.Outlined(size: 48).Named("Count"),
        noticeText = Kit.Paragraph(size: 46).Named("Notice"),
        Kit.Row(
            Kit.Button(Word.Cancel, Tone.Red, Close).Named("Cancel"),
            Kit.Button(Word.Yes, Tone.Green, ConfirmSelect).Named("Yes")).Spaced(48)));
}
