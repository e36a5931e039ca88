/*
 * Draws the odds and copies for merging Item into the mount after it, and carries out the merge.
 * Both buttons end in TryMerge with a number of merges, where 0 means that the copies do not
 * suffice. Item must not be the last mount, since the result shown is Item + 1; RidingInfoPopup
 * hides its merge button there.
 */
using Moravoke.Game.Screens;
using Moravoke.Game.Team;

namespace Moravoke.Game.Character;

/// <summary>Stakes a mount's spare copies on the next mount, with odds that rise after each failure.</summary>
[OpensAs(MainBattleCanvas.Popup.RidingMerge)]
internal sealed partial class RidingMergePopup : ItemPopup
{
    private static MountKind Mounts => ItemKind.Riding;

    public override void UpdateUI()
    {
        int bonus = Mounts.CalMergeBonus(Item);
        current.Show(Item);
        result.Show(Item + 1);
        ridingCurrentCount.ShowCopies(Mounts, Item);
        var chance = WordManager.GetColorString($"{CsvReader.ridingMergePer[Item].Chance}", Palette.Gain);
        // A chance of 30 with a bonus of 5 reads "30% (+5%)"; the bonus is shown beside the chance
        // and not added in.
        ridingMergeSuccessPer.Show(bonus > 0 ? $"{chance}% (+{bonus}%)" : $"{chance}%");
        ridingMergeBonusPer.Show($"{bonus}%");
        ridingMergeFailCount.Show($"{DataManager.localData.ridingFailCount[Item]}");
        ridingMergeButton.LooksUnable = ridingBatchMergeButton.LooksUnable = Mounts.AffordableMerges(Item) == 0;
    }

    private void StartMerge()
    {
        // At most one merge, even if the copies would pay for 4; with none affordable it passes 0
        // and TryMerge refuses.
        if (TryMerge(Math.Min(1, Mounts.AffordableMerges(Item)))) TimeManager.SetSaveTime(0);
    }

    /// <summary>All or nothing: one roll decides every merge.</summary>
    private void BatchMerge() => TryMerge(Mounts.AffordableMerges(Item));

    private bool TryMerge(int merges)
    {
        UpdateUI();
        if (merges == 0)
        {
            GlobalNotice.Refuse(WordDis.NotEnoughIngredient.Text());
            return false;
        }

        // Merge runs first, as its result is the argument of Play; UpdateUI goes along as a
        // callback to redraw the odds and copies.
        ridingEffect.Play(Mounts.Merge(Item, merges), UpdateUI);
        GameManager.instance?.character?.UpdateDataStat();
        TeamScreens.Redraw(Mounts);
        return true;
    }
}
