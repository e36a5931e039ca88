/*
 * Builds the fixed layout of the match popup: a scrolling column of opponent rows above a rematch
 * button. The constructor creates the controls once and keeps those whose content changes, namely
 * the rows, the button's label and its count. They hold no opponent data until UpdateUI fills them
 * from the save.
 */
using Moravoke.Game.Ranking;

namespace Moravoke.Game.Arena;

internal sealed partial class MatchingInfoPopup
{
    /// <summary>
    /// Field initializers run before the constructor body, so the rows exist when the column takes
    /// them. The zero-based index is also what UpdateUI compares with the win streak.
    /// </summary>
    private readonly OpponentRow[] rows = [.. Enumerable.Range(0, LeaderBoardManager.ArenaListLength).Select(index => new OpponentRow(index))];
    private readonly Label rematchText;
    private readonly Label rematchRemainCount;

    public MatchingInfoPopup() : base(nameof(MatchingInfoPopup))
    {
        var rematch = Kit.Button(Word.Rematch, Tone.Gold, Rematch).Named("Rematch").Sized(520, 170);
        rematchText = rematch.Label;
        // The count label is stored while it is being added to the button, so it moves with the
        // button and UpdateUI can still reach it.
        this.With(Kit.Popup(
            WordDis.MatchInfo,
            Close,
            Kit.Scroll(Kit.Column(rows).Named("Rows").Spaced(14)).Named("List").Tall(1320),
            Kit.Row(rematch.With(rematchRemainCount = Kit.Outlined(size: 38).Named("Count").Fitted().CenteredOn(Anchor.Bottom, 0, 34)))));
    }

    /// <summary>One opponent: its portrait, name and power, and marks for the next one, the beaten ones and the ones to avenge.</summary>
    private sealed class OpponentRow : Component
    {
        public OpponentRow(int index) : base($"Match{index}")
        {
            // Now and Win sit at the same spot on the right, which works because UpdateUI shows
            // Now at index == streak and Win below it, never both. The place label is index + 1,
            // so row 0 reads 1.
            this.Sized(1040, 150).With(
                Frame = new Image("Frame", ResourceManager.GetArenaMatchFrame(false)).Fill(),
                Kit.Outlined($"{index + 1}", 54).Named("Place").Wide(90).At(Anchor.Left, 20),
                Kit.Board(Surface.NightWell).Named("Board").Sized(130).At(Anchor.Left, 120).With(
                    Skin = Kit.Icon(sprite: null, 120).Named("Image")),
                Name = Kit.Outlined(size: 46).Named("Name").Aligned(Anchor.Left).Wide(460).At(Anchor.TopLeft, 280, -18),
                Kit.Row(Kit.Text(Word.AttackPower, 36).Named("PowerTitle").Tinted(Palette.Gold).Fitted(),
                        Power = Kit.Outlined(size: 44).Named("Power").Fitted())
                    .Named("PowerRow").Spaced(12).Gathered(Anchor.Left).Wide(460).Tall(60).At(Anchor.BottomLeft, 280, 16),
                Revenge = Kit.Outlined(Word.Revenge, 40).Named("Revenge").Tinted(Palette.Rose).Wide(220).At(Anchor.Right, -250, 0),
                Now = Kit.Icon("UI/Arena/Now", 110).Named("Now").At(Anchor.Right, -60, 0),
                Win = Kit.Icon("UI/Arena/Win", 140).Named("Win").At(Anchor.Right, -60, 0));
        }

        public Image Frame { get; }

        public Image Skin { get; }

        public Label Name { get; }

        public Label Power { get; }

        public Label Revenge { get; }

        public Image Now { get; }

        public Image Win { get; }
    }
}
