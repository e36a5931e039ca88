/*
 * Builds the popup that sets an item's present level above its next, with the enhance button
 * below. UpdateUI fills the upper card through Show and the lower through ShowNext, or through
 * Show without a bonus once the last level is reached.
 */
using Moravoke.Game.Screens;
using Moravoke.Game.Team;

namespace Moravoke.Game.Character;

internal sealed partial class ItemMergePopup
{
    private readonly MergeEffect selectEffect;
    private readonly LevelCard before;
    private readonly LevelCard after;
    private readonly KitButton upgradeButton;

    public ItemMergePopup(MainBattleCanvas.Popup id) : base(id.ToString())
    {
        kind = LevelledKind.Of(id);
        Lay(
            before = new LevelCard("Before", Surface.Well, Palette.Ink),
            Kit.Row(Kit.Icon(Kit.Art("Next"), 64).Turned(-90)).Rigid(30),
            after = new LevelCard("After", Surface.GoldCard, Palette.Gain),
            Kit.Row(upgradeButton = Kit.Button(Word.Enhance, Tone.Green, Enhance).Named("Enhance")).Rigid(160));
        // The effect is made a child of the header's picture, so it plays over the item itself.
        Header.Picture.With(selectEffect = new MergeEffect());
    }

    /// <summary>The item at one level. Its height is fixed, so that the button stays under the pointer.</summary>
    private sealed class LevelCard : Component
    {
        private readonly Label level;
        private readonly Label description;
        private readonly Label holdEffect;

        /// <summary>
        /// The three labels are kept apart by their insets: the level ends at 22 + 76 = 98 and the
        /// description starts at 104, while the bonus takes the lowest 28 + 60 = 88 and the
        /// description stops at 96.
        /// </summary>
        public LevelCard(string name, Surface surface, Rgba accent) : base(name) => this.Tall(440).On(surface).With(
            level = Kit.Text(size: 56).Tinted(accent).Aligned(Anchor.Left).AlongTop(76, inset: 22, sides: 40),
            description = Kit.Text(size: 44).Aligned(Anchor.Left).Wrapped().Fill(40, 104, 40, 96).Named("Description"),
            holdEffect = Kit.Text(size: 44).Tinted(accent).Aligned(Anchor.Left).AlongBottom(60, inset: 28, sides: 40));

        public void Show(string levelText, string text, StatBonus? hold)
        {
            (level.Text, description.Text) = (levelText, WordManager.StressPercentages(text));
            ShowHold(hold);
        }

        /// <summary>The next level, with what it changes in the colour of a gain: a level often raises only what owning the item adds.</summary>
        public void ShowNext(string levelText, string text, string current, StatBonus hold, IEnumerable<LevelOption> opened)
        {
            level.Text = levelText;
            // The present description goes in beside the next one, so that the two can be compared
            // for changed figures. Each newly opened option follows on a line of its own: two
            // options make three lines or more, none leaves the description alone.
            description.Text = string.Join('\n', [WordManager.StressPercentages(text, current),
                .. opened.Select(option => WordManager.GetColorString($"LV.{option.Level} {option.Text}", Palette.Gain))]);
            ShowHold(hold);
        }

        /// <summary>
        /// A null bonus empties the line instead of hiding it, which also clears the text left from
        /// an earlier level.
        /// </summary>
        private void ShowHold(StatBonus? hold) =>
            holdEffect.Text = hold is { } bonus ? $"{WordDis.HoldEffect.Text()} : {bonus.Line()}" : "";
    }
}
