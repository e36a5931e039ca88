/*
 * Builds the detail of one look: picture, name and grade above, the buttons below. The constructor
 * reads no look, because selectIndex is set when the popup is opened; UpdateSelectSkin then fills
 * the fields.
 */
namespace Moravoke.Game.Character;

internal sealed partial class RidingSkinSelectPopup
{
    private readonly GradedSlot picture;
    private readonly Label ridingName;
    private readonly Label ridingGrade;
    /// <summary>
    /// Its click runs ChangeSkin, which wears the look, refreshes the list behind and closes this
    /// popup.
    /// </summary>
    private readonly KitButton changeSkinButton;
    private readonly KitButton skinUnEquipButton;

    public RidingSkinSelectPopup() : base(nameof(RidingSkinSelectPopup)) => this.With(Kit.Popup(
        Word.Info,
        Close,
        Kit.Row(
            picture = Kit.Slot(340),
            Kit.Column(
                ridingName = Kit.Text(size: 64).Named("Name").Aligned(Anchor.Left),
                ridingGrade = Kit.Outlined(size: 52).Named("Grade").Aligned(Anchor.Left)).Spaced(20).Growing()).Spaced(44),
        Kit.Row(
            changeSkinButton = Kit.Button(Word.Equip, Tone.Green, ChangeSkin).Named("Equip"),
            skinUnEquipButton = Kit.Button(Word.UnEquip, Tone.Red, UnEquipSkin).Named("UnEquip")).Spaced(60)));
}
