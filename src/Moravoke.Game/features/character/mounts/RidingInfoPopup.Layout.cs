/*
 * Declares and builds the widgets of the mount popup, which UpdateUI and UpdateRidingOption in the
 * other half of the class fill and hide for the current Item. The constructor only wires the
 * buttons and option lines to their handlers and reads nothing of a single mount.
 */
using Moravoke.Game.Options;
using Moravoke.Game.Screens;

namespace Moravoke.Game.Character;

internal sealed partial class RidingInfoPopup
{
    private readonly StatRow equipEffect;
    private readonly ColumnLayout ridingOptionRect;
    private readonly OptionLineList options;
    private readonly RowLayout buttons;
    private readonly KitButton ridingEquipButton;
    /// <summary>
    /// Sized for the mount with the most slots, as one list serves them all: mounts with 2, 3 and 5
    /// slots make 5 lines.
    /// </summary>
    private readonly KitButton ridingMergeButton;
    /// <summary>
    /// Kept in a field because UpdateUI sets it by hand for the current Item.
    /// </summary>
    private readonly RedDot mergeDot;
    private readonly KitButton ridingEnhanceButton;

    public RidingInfoPopup() : base(nameof(RidingInfoPopup)) => Lay(
        Kit.Column(Kit.Heading(WordDis.EquipEffect), equipEffect = Kit.StatRow()).Spaced(18),
        ridingOptionRect = Kit.Column(
            Kit.Heading(Word.Option),
            options = new OptionLineList(Mounts.Rows.Max(mount => mount.OptionSlots), Reroll)).Spaced(18),
        buttons = Kit.Row(
            ridingEquipButton = Kit.Button(Word.Formation, Tone.Blue, Equip).Named("Equip"),
            ridingMergeButton = Kit.Button(Word.Merge, Tone.Green, SelectMergePopup).Named("Merge").With(mergeDot = new RedDot()),
            ridingEnhanceButton = Kit.Button(Word.Transcendence, Tone.Gold, SelectEnhancePopup).Named("Transcend")
                .Dotted(RedDot.CheckType.RidingTranscendence)).Spaced(60));
}
