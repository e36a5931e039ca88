/*
 * Builds the merge popup: the staked mount and the next one side by side, then the copies held,
 * the odds and the two merge buttons. The widgets start without any mount's data; UpdateUI fills
 * them for Item, and calls Show on each Side with its own mount index. The buttons lead to
 * StartMerge and BatchMerge, which share one path in the other half of the class.
 */
using Moravoke.Game.Team;

namespace Moravoke.Game.Character;

internal sealed partial class RidingMergePopup
{
    private readonly Side current;
    private readonly Side result;
    /// <summary>
    /// Sits on the result side; TryMerge plays it with the outcome of the merge.
    /// </summary>
    private readonly MergeEffect ridingEffect;
    private readonly Gauge ridingCurrentCount;
    private readonly StatRow ridingMergeSuccessPer;
    private readonly StatRow ridingMergeBonusPer;
    private readonly StatRow ridingMergeFailCount;
    private readonly KitButton ridingMergeButton;
    /// <summary>
    /// Greyed together with the single merge button, since both need at least one affordable merge.
    /// </summary>
    private readonly KitButton ridingBatchMergeButton;

    public RidingMergePopup() : base(nameof(RidingMergePopup)) => this.With(Kit.Popup(
        Word.Merge,
        Close,
        Kit.Row(
            current = new Side("Current"),
            Kit.Icon(Kit.Art("Next"), 90),
            result = new Side("Result").With(ridingEffect = new MergeEffect().At(0, 65))),
        Kit.Row(ridingCurrentCount = Kit.Gauge().Sized(700, 70)),
        Kit.Column(
            Kit.Heading(Word.Percent),
            ridingMergeSuccessPer = Kit.StatRow(WordDis.MergeSuccessPercent),
            ridingMergeBonusPer = Kit.StatRow(WordDis.MergeFailBonusPercent),
            ridingMergeFailCount = Kit.StatRow(WordDis.FailCount)).Spaced(14),
        Kit.Row(
            ridingBatchMergeButton = Kit.Button(WordDis.BatchMerge, Tone.Blue, BatchMerge).Named("MergeAll"),
            ridingMergeButton = Kit.Button(Word.Merge, Tone.Green, StartMerge).Named("Merge")).Spaced(60)));

    /// <summary>
    /// One mount's picture, name and rank. It keeps no index of its own, so a change of mount or of
    /// copies shows only after another Show.
    /// </summary>
    private sealed class Side : Component
    {
        private readonly GradedSlot picture;
        private readonly Label mountName;
        private readonly Label rank;

        public Side(string name) : base(name) => this.Sized(460, 470).With(
            picture = Kit.Slot(340).At(Anchor.Top),
            mountName = Kit.Text().AlongBottom(60, inset: 56),
            rank = Kit.Text(size: 42).Tinted(Palette.Accent).AlongBottom(56));

        public void Show(int mount)
        {
            // The number on the slot is the spare copies, the ones a merge can stake.
            picture.Show(Mounts, mount, WordManager.GetStringNumber(Mounts.SpareCopies(mount)));
            (mountName.Text, rank.Text) = (Mounts.NameOf(mount), Mounts.RankOf(mount));
        }
    }
}
