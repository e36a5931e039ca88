/*
 * Draws one piece of gear with its picture, name and stat lines, and marks each stat against a
 * rival piece. The result popup holds two cards and gives each the other's piece as rival. The
 * lines are created once, and Show fills or hides them on each call. Present is separate and only
 * animates the picture, so a card can be refilled without popping in again.
 */
using static Moravoke.Game.Equipment.EquipmentManager;

namespace Moravoke.Game.Equipment;

/// <summary>A piece with its name and stats, and arrows that say where it beats another.</summary>
internal sealed class PieceCard : Component
{
    private const float TileSize = 270;
    private const float LineHeight = 72;

    private readonly GearTile tile;
    private readonly Image rays;
    private readonly Label title;
    private readonly StatLine[] lines;

    public PieceCard(string name, Surface surface) : base(name)
    {
        lines = [.. Enumerable.Range(0, LineCount).Select(_ => new StatLine())];
        this.Sized(PopupFrame.BodyWidth, Height).On(surface).With(
            new Node("Picture").Sized(TileSize + 76, Height - 16).At(Anchor.Left, 8).Clipped().With(
                rays = Kit.Icon(Kit.Art("Rays"), 500).Named("Rays").Having(new RotateImage(-30)).Hidden(),
                tile = new GearTile(TileSize)),
            Kit.Column(title = Kit.Text(size: 54).Named("Name").Aligned(Anchor.Left).Tall(84)).With(lines)
                .Spaced(0).Rigid().Fill(TileSize + 84, 30, 36, 30));
    }

    /// <summary>
    /// Room is kept for at least three lines: two lines still give 150 + 3 * 72 = 366, and five
    /// give 510. The popup's layout and the length of its swap both depend on this.
    /// </summary>
    public static float Height => 150 + Math.Max(3, LineCount) * LineHeight;

    /// <summary>
    /// The smaller of the two limits wins. Show walks the lines and not the stats, so a stat beyond
    /// this count is not drawn.
    /// </summary>
    private static int LineCount => Math.Min(SaveDefaults.StatLines, CsvReader.equipmentStatInfo.Count);

    public static Sprite? Arrow(int sign) => ResourceManager.GetArrowImage(sign > 0 ? "Up" : sign < 0 ? "Down" : "Same");

    /// <param name="piece">What the card shows.</param>
    /// <param name="rival">What it is compared with, if anything.</param>
    /// <param name="showsDifferences">Whether each stat also says by how much it differs.</param>
    public void Show(EquipmentData piece, EquipmentData? rival = null, bool showsDifferences = false)
    {
        tile.Show(piece);
        title.Text = $"[{piece.equipGrade}] {Tools.ChangeEnum<Word>(piece.equipType).Text()}";
        rays.Color = ColorManager.GetGearColor(piece.equipGrade);

        // Leads, values and stats are all read by the same position, so Compare has to yield its
        // results in the order of the piece's own stats.
        var leads = piece.Compare(rival).ToList();
        foreach (var (i, line) in lines.Index())
        {
            line.SetActive(i < leads.Count);
            if (i >= leads.Count) continue;

            var value = piece.equipStatValue[i];
            // Without a rival, or where the rival has fewer stats, the comparison with null is
            // false and there is no difference to show. A value of 120 against 100 gives 20.
            var difference = showsDifferences && i < rival?.equipStatValue.Count ? value - rival.equipStatValue[i] : (double?)null;
            line.Show(piece.equipStatList[i], value, leads[i], difference);
        }
    }

    /// <summary>Pops the picture in, with rays of its grade's colour behind it if it deserves them.</summary>
    public void Present(bool shining)
    {
        rays.SetActive(shining);
        // The last pop may still be running, and two tweens would then both drive the scale.
        tile.Node.KillTweens();
        // A shining piece grows from nothing over 0.55 seconds, a plain one from 0.7 of its size
        // over 0.25. OutBack overshoots full size before it settles.
        tile.Scaled(shining ? 0 : 0.7f).Node.TweenScale(1, shining ? 0.55f : 0.25f).SetEase(Ease.OutBack);
    }

    private sealed class StatLine : Component
    {
        private readonly Label name;
        private readonly Image chip;
        private readonly Label change;
        private readonly Label value;
        private readonly Image arrow;

        public StatLine() : base("Stat") => this.Tall(LineHeight).Having(new RowLayout { Spacing = 10 }).With(
            name = Kit.Text(size: 42).Named("Name").Aligned(Anchor.Left).Growing(),
            chip = Kit.Board(Surface.Pill).Sized(212, 64).With(change = Kit.Text(size: 40).Named("Difference").Fill(16, 0, 16, 0)),
            value = Kit.Text().Named("Value").Aligned(Anchor.Right).Wide(160),
            arrow = Kit.Icon(sprite: null, 52));

        public void Show(StatInfo stat, double amount, int? lead, double? difference)
        {
            name.Text = WordManager.GetStatName(stat);
            value.Text = WordManager.GetSplitStringNumber(amount);
            // A null lead means there was nothing to compare with, so the line gets no arrow, not
            // the Same one.
            arrow.Sprite = lead is { } sign ? Arrow(sign) : null;
            // Zero and above get a plus put before them, while a negative number brings its own
            // sign.
            change.Text = difference is { } by ? (by >= 0 ? "+" : "") + WordManager.GetSplitStringNumber(by) : "";
            chip.SetActive(difference is not null);
            // A null difference compares as false and takes the Pill and Rose look, which stays
            // unseen because the chip that holds the text is hidden.
            chip.Sprite = Kit.Art(difference >= 0 ? Surface.PinePill : Surface.Pill);
            change.Color = difference >= 0 ? Palette.Lime : Palette.Rose;
        }
    }
}
