/*
 * Builds the page of one tool: picture, grade, equip and held effects, option lines, and the
 * buttons to equip or enhance it. The constructor wires the taps to Equip, OpenEnhance and Reroll
 * but writes no tool's values, as the tool is chosen through Tool when ToolEquipPopup opens the
 * page.
 */
using Moravoke.Game.Options;
using Moravoke.Game.Screens;

namespace Moravoke.Game.Work;

internal abstract partial class ToolInfoPopup : ToolPopup
{
    private const float PictureSize = 330;

    /// <summary>
    /// Starts with a default title, since no tool is known while the frame is built.
    /// </summary>
    private readonly PopupFrame frame;
    private readonly GradedSlot picture;
    private readonly Label grade;
    private readonly Label equipEffect;
    private readonly Gauge cost;
    private readonly Label notHeld;
    private readonly StatRow heldEffect;
    private readonly ColumnLayout optionRect;
    /// <summary>
    /// Made for the largest OptionSlots in the table, so one list can serve any tool of the
    /// workplace: rows with 0, 2 and 4 give 4. Max throws on an empty table.
    /// </summary>
    private readonly OptionLineList options;
    private readonly RowLayout buttons;
    private readonly KitButton enhanceButton;
    /// <summary>
    /// Created with no check type or tool index; both must be set for the shown tool before it can
    /// check anything.
    /// </summary>
    private readonly RedDot enhanceDot;

    protected ToolInfoPopup(string name, ToolScreens screens, WordDis equipEffectText) : base(name, screens, equipEffectText)
    {
        this.With(frame = Kit.Popup(
            title: default,
            Close,
            Kit.Row(
                    picture = Kit.Slot(PictureSize),
                    Kit.Column(
                            grade = Kit.Outlined(size: 64).Named("Grade").Aligned(Anchor.Left),
                            Kit.Heading(WordDis.EquipEffect),
                            equipEffect = Kit.Text(size: 44).Named("EquipEffect").Aligned(Anchor.TopLeft).Wrapped().Growing(),
                            cost = Kit.Gauge().Named("Cost").Tall(72).Also(gauge => gauge.Label.FontSize = 44),
                            notHeld = Kit.Text(Word.NotHeld, 52).Named("NotHeld").Tinted(Palette.Loss).Aligned(Anchor.Left))
                        .Rigid().Spaced(8).Tall(PictureSize).Growing())
                .Spaced(44),
            Kit.Column(Kit.Heading(WordDis.HoldEffect), heldEffect = Kit.StatRow()).Spaced(18),
            optionRect = Kit.Column(
                Kit.Heading(Word.Option),
                options = new OptionLineList(screens.Place.ToolTable.Max(tool => tool.OptionSlots), Reroll)).Spaced(18),
            buttons = Kit.Row(
                Kit.Button(Word.Equip, Tone.Blue, Equip).Named("Equip"),
                enhanceButton = Kit.Button(Word.Enhance, Tone.Green, OpenEnhance).Named("Enhance").With(enhanceDot = new RedDot()))
                .Spaced(60)));
    }
}
