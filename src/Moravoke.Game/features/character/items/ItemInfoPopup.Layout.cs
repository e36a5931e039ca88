/*
 * Builds the controls of the item info popup once, for the kind that belongs to the popup id.
 * UpdateUI later fills them for the current item. Option rows are the exception: OptionRow makes
 * them afresh at each redraw, because their number and state depend on the item.
 */
using Moravoke.Game.Screens;
using Moravoke.Game.Team;

namespace Moravoke.Game.Character;

internal sealed partial class ItemInfoPopup
{
    private readonly ItemDetails effects;
    private readonly Label optionTitle;
    private readonly ColumnLayout optionRows;
    private readonly RowLayout buttons;
    private readonly KitButton mergeButton;
    private readonly KitButton changeButton;

    public ItemInfoPopup(MainBattleCanvas.Popup id) : base(id.ToString())
    {
        // Must come before Lay, whose arguments already read the kind for the details and for the
        // equip button's guidance.
        kind = LevelledKind.Of(id);
        Lay(
            Kit.Column(
                effects = new ItemDetails(kind),
                optionTitle = Kit.Heading(Word.Option),
                optionRows = Kit.Column().Named("Options").Spaced(14)).Spaced(18),
            buttons = Kit.Row(
                Kit.Button(Word.Formation, Tone.Blue, Equip).Named("Equip").Pointed(kind.Guidance.Equip),
                mergeButton = Kit.Button(Word.Enhance, Tone.Green, SelectMergePopup).Named("Enhance"),
                changeButton = Kit.Button(Word.Exchange, Tone.Gold, SelectChangePopup).Named("Exchange")).Spaced(60));
    }

    /// <summary>
    /// A locked option stays readable but muted, with a lock in place of the check, so the player
    /// sees what later levels bring.
    /// </summary>
    private static RowLayout OptionRow(LevelOption option, bool locked) => Kit.ListRow(
        120,
        Kit.Icon(Kit.Art(locked ? "Lock" : "Check"), 60).Named(locked ? "Lock" : "Open"),
        Kit.Text($"LV.{option.Level}", 42).Tinted(locked ? Palette.Muted : Palette.Accent).Aligned(Anchor.Left).Wide(130),
        Kit.Text(option.Text, 42).Tinted(locked ? Palette.Muted : Palette.Ink).Aligned(Anchor.Left).Wrapped().Tall(112).Growing());
}
