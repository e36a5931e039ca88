/*
 * Shows the mount given by Item, and leads on to the popups that reroll, merge or transcend it.
 * UpdateUI fills the head, bonus and buttons, then calls UpdateRidingOption, which can also be
 * called alone to redraw just the option lines. LockOf decides which lines are open, both for the
 * drawing and for Reroll.
 */
using Moravoke.Game.Options;
using Moravoke.Game.Screens;
using Moravoke.Game.Team;

namespace Moravoke.Game.Character;

/// <summary>One mount: what riding it gives, its option lines, and the way to a better one.</summary>
[OpensAs(MainBattleCanvas.Popup.RidingInfoPopup)]
internal sealed partial class RidingInfoPopup : EquipPopup
{
    private static MountKind Mounts => ItemKind.Riding;

    public override void UpdateUI()
    {
        var bonus = Mounts.BonusOf(Item);
        ShowHead(Mounts, Mounts.RankOf(Item), Mounts.Describe(Item));
        equipEffect.Name.Text = WordManager.GetStatName(bonus.Stat);
        equipEffect.Show(bonus.Amount());

        bool ridden = Mounts.IsEquipped(Item);
        buttons.SetActive(Mounts.Owns(Item));
        ridingEquipButton.Tone = ridden ? Tone.Red : Tone.Blue;
        ridingEquipButton.Label.Say(ridden ? Word.UnEquip : Word.Formation);
        // Merging needs a next mount to aim at, which the last one lacks; it transcends instead,
        // so just one of the two buttons is shown.
        ridingMergeButton.SetActive(Item != Mounts.Last);
        mergeDot.Force(Mounts.AffordableMerges(Item) > 0);
        ridingEnhanceButton.SetActive(Item == Mounts.Last);
        UpdateRidingOption();
    }

    public void UpdateRidingOption()
    {
        // A mount not owned counts as having no lines, which hides the whole option block.
        int lines = Mounts.Owns(Item) ? Mounts.Rows[Item].OptionSlots : 0;
        ridingOptionRect.SetActive(lines > 0);
        options.WatchDots(RedDot.CheckType.RidingOptionButton, Item);
        options.Show([.. OptionLines.Saved(OptionOwner.Riding, Item).Take(lines)], LockOf);
    }

    private void Reroll(int line)
    {
        // A locked line can still call this, so the lock is asked again here.
        if (LockOf(line) is not null) return;

        MainCanvas.OpenPopup<RidingOptionPopup>(reroll => (reroll.selectIndex, reroll.selectGradeIndex) = (Item, line));
    }

    /// <summary>
    /// Gives null for an open line, else the text of what it requires. Levels are stored from 0: a
    /// line that opens at 2 is locked at stored levels 0 and 1, and its text says 3.
    /// </summary>
    private string? LockOf(int line)
    {
        int level = Mounts.Rows[Item].OptionOpenLevels[line];
        return Mounts.Levels[Item] < level ? WordDis.TranscendenceRequire.Text(level + 1) : null;
    }

    private void SelectMergePopup() => TeamScreens.OpenFor<RidingMergePopup>(MainBattleCanvas.Popup.RidingMerge, Item);

    private void SelectEnhancePopup() => MainCanvas.OpenPopup<RidingEnhancePopup>();
}
