/*
 * Lays out the dialog for a worn piece: its card, the slot's option lines, the set's bonus and the
 * arrows between slots. The constructor only builds and wires the controls; UpdateUI fills them
 * through the fields kept here.
 */
using Moravoke.Game.Options;
using Moravoke.Game.Screens;

namespace Moravoke.Game.Equipment;

internal sealed partial class EquipmentInfoPopup
{
    private readonly PopupFrame frame;
    private readonly PieceCard card;
    private readonly OptionLineList options;
    private readonly Image collectionTotalBoard;
    private readonly Label collectionTotalValue;

    public EquipmentInfoPopup() : base(nameof(EquipmentInfoPopup))
    {
        // The title stays blank until a piece is shown. One option line is made per row of the
        // opening table, so a line's index also finds its row and its saved open flag.
        this.With(frame = Kit.Popup(
            "",
            Close,
            card = new PieceCard("Worn", Surface.Well),
            Kit.Row(Kit.Heading(Word.Potential).Growing(), Kit.HelpButton(SetEquipmentOptionPercent)),
            options = new OptionLineList(CsvReader.equipmentOptionOpenInfo.Count, Reroll),
            Kit.Row(Kit.Heading(WordDis.CollectionEffect).Growing(), Kit.HelpButton(OpenCollection).Named("CollectionInfo")),
            Kit.Pressable("Collection", OpenCollection).Tall(124).With(
                collectionTotalBoard = new Image("Board").Fill().Untouchable(),
                collectionTotalValue = Kit.Outlined(size: 52).Fill(40, 0, 40, 0)),
            Kit.Row(
                Kit.IconButton("Kit/Back", Tone.Blue, () => TurnToSlot(-1)).Named("Previous").Wide(200),
                Kit.IconButton("Kit/Back", Tone.Blue, () => TurnToSlot(1)).Named("Next").Wide(200).Mirrored())));
        foreach (var (index, line) in options.Lines.Index()) line.Pointed(GuideFinger.FingerType.EquipmentAOption, index);
    }
}
