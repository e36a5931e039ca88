namespace Moravoke.Game;

/// <summary>One mount: what riding it gives, its option lines, and the way to a better one.</summary>
[OpensAs(MainBattleCanvas.Popup.RidingInfoPopup)]
public sealed partial class RidingInfoPopup : EquipPopup
{
    private static MountKind Mounts => ItemKind.Riding;

    public override void UpdateUI()
    {
        var bonus = Mounts.BonusOf(Item);
        header.Show(Mounts, Item, Mounts.RankOf(Item));
        description.Text = Mounts.Describe(Item);
        equipEffect.Name.Text = WordManager.GetStatName(bonus.Stat);
        equipEffect.Show(bonus.Amount());

        bool ridden = Mounts.IsEquipped(Item);
        buttons.SetActive(Mounts.Owns(Item));
        ridingEquipButton.Tone = ridden ? Tone.Red : Tone.Blue;
        ridingEquipButton.Label.Say(ridden ? Word.UnEquip : Word.Formation);
        ridingMergeButton.SetActive(Item != Mounts.Last);
        ridingEnhanceButton.SetActive(Item == Mounts.Last);
        UpdateRidingOption();
    }

    public void UpdateRidingOption()
    {
        int lines = Mounts.Owns(Item) ? Mounts.Rows[Item].OptionSlots : 0;
        ridingOptionRect.SetActive(lines > 0);
        optionRows.Node.DestroyChildren();
        optionRows.With(OptionLines.Saved(OptionOwner.Riding, Item).Take(lines).Select(OptionRow));
    }

    private IElement OptionRow(OptionLine line) => Mounts.Rows[Item].OptionOpenLevels[line.Line] is var level && Mounts.Levels[Item] < level
        ? LockedOption(level)
        : OpenOption(line).Dotted(Item, line.Line, RedDot.CheckType.RidingOptionButton)
            .Having(new Button().OnClick(() => Pending.Feature("option rerolls")));

    private void SelectMergePopup() => TeamScreens.OpenFor<RidingMergePopup>(MainBattleCanvas.Popup.RidingMerge, Item);

    private static void SelectEnhancePopup() => TeamScreens.Main.OpenPopup<RidingEnhancePopup>();
}
