/*
 * Builds the widgets for raising one tool and keeps those that change. UpdateUI fills them for the
 * selected tool; the Upgrade button runs EnhanceSelected, which raises the level and plays the
 * effect. The hammer and pickaxe popups share this layout and differ in the name, screens and
 * effect text they pass in.
 */
using Moravoke.Game.Character;

namespace Moravoke.Game.Work;

internal abstract partial class ToolEnhancePopup : ToolPopup
{
    private const float PictureSize = 330;

    private readonly GradedSlot picture;
    private readonly MergeEffect effect;
    private readonly Label toolName;
    private readonly Label grade;
    private readonly Label equipEffect;
    /// <summary>
    /// Levels are stored from zero and shown one higher: a stored 3 reads Lv.4, with Lv.5 or Lv.MAX
    /// as the next.
    /// </summary>
    private readonly StatRow levels;
    private readonly StatRow heldEffect;
    /// <summary>
    /// UpdateUI shows this row below the top level and maxLevel at it, never both.
    /// </summary>
    private readonly RowLayout enhanceRect;
    private readonly Gauge cost;
    private readonly Label maxLevel;

    protected ToolEnhancePopup(string name, ToolScreens screens, WordDis equipEffectText) : base(name, screens, equipEffectText)
    {
        this.With(Kit.Popup(
            Word.Enhance,
            Close,
            Kit.Row(
                    picture = Kit.Slot(PictureSize),
                    Kit.Column(
                            toolName = Kit.Text(size: 60).Named("Name").Aligned(Anchor.Left),
                            grade = Kit.Outlined(size: 56).Named("Grade").Aligned(Anchor.Left),
                            equipEffect = Kit.Text(size: 44).Named("EquipEffect").Aligned(Anchor.TopLeft).Wrapped().Growing())
                        .Rigid().Spaced(8).Tall(PictureSize).Growing())
                .Spaced(44),
            Kit.Column(Kit.Heading(WordDis.HoldEffect), levels = Kit.StatRow().Named("Levels"), heldEffect = Kit.StatRow()).Spaced(18),
            enhanceRect = Kit.Row(
                cost = Kit.Gauge().Named("Cost").Tall(80).Growing().Also(gauge => gauge.Label.FontSize = 44),
                Kit.Button(Word.Enhance, Tone.Green, EnhanceSelected).Named("Upgrade")).Spaced(40),
            maxLevel = Kit.Text(WordDis.ReachMaxEnhanceLevel, 56).Named("MaxLevel").Tinted(Palette.Gain).Tall(170)));
        // As a child of the picture, the effect plays centred on it.
        picture.With(effect = new MergeEffect().At(Anchor.Center));
    }
}
