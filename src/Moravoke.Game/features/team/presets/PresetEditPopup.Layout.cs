/*
 * Builds the preset editor's controls once, for the kind that the popup's id stands for. Slots and
 * cards route taps to EquipSelect, UnEquipSelect and SelectItem, and UpdateCurrent later redraws
 * the controls kept in these fields.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Team;

internal sealed partial class PresetEditPopup
{
    private const float SlotSide = 168;

    private readonly Label presetTypeText;
    private readonly Label presetCostText;
    private readonly TeamSlot[] slots;
    private readonly ItemCard[] cards;
    private readonly RowLayout cancelRect;

    public PresetEditPopup(MainBattleCanvas.Popup id) : base(id.ToString())
    {
        // Must come first, since Lineup and the lines below read kind.
        kind = PresetKind.Of(id);
        // Only the page's length matters here. Each slot gets a lambda for the lineup, so it can
        // read the page that the hub sets later.
        slots = [.. Lineup.Select((_, slot) => new TeamSlot(kind.Kind, slot, () => EquipSelect(slot), () => UnEquipSelect(slot), () => Lineup, SlotSide))];
        cards = [.. kind.Kind.ItemsByGrade.Select(item => new ItemCard(kind.Kind, item, Lineup.Contains).OnClick(() => SelectItem(item)))];
        this.With(Kit.Popup(
            Word.Preset,
            Close,
            presetTypeText = Kit.Outlined(size: 52).Named("PageType").Tinted(Palette.Gold),
            Kit.Row(slots).Named("Slots").Spaced(20).Padded(0, 16).On(Surface.NightWell),
            cancelRect = Kit.Row(
                Kit.Text(WordDis.ChooseSlot, 44).Named("ChooseSlot").Tinted(Palette.Accent).Growing(),
                Kit.Button(Word.Cancel, Tone.Red, CancelSelect).Named("Cancel").Sized(300, 120)).Named("Choice").Rigid(120),
            Kit.Scroll(Kit.Grid(3, ItemCard.Size, cards).Spaced(30)).Named("List").Tall(1320),
            presetCostText = Kit.Text(size: 44).Named("Cost").Tinted(Palette.Gain).Aligned(Anchor.Right)));
    }
}
