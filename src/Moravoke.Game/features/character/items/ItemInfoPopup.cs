/*
 * Shows one item's level, effects and options, and leads on to its merge and exchange popups.
 * UpdateUI reads everything afresh from the kind and the item, so it can be called after any
 * change.
 */
using Moravoke.Game.Summons;
using Moravoke.Game.Team;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Character;

/// <summary>All there is to know about one skill, companion, bullet or star.</summary>
[OpensAs(Popup.SkillInfo)]
[OpensAs(Popup.CompanionInfo)]
[OpensAs(Popup.BulletInfo)]
[OpensAs(Popup.StarInfoPopup)]
internal sealed partial class ItemInfoPopup : EquipPopup
{
    private readonly LevelledKind kind;

    private int Level => kind.Levels[Item];

    /// <summary>
    /// Order matters, as the top level wins over the top grade. A top-grade item saved at level 4
    /// with a cap of 10 reads "Lv.5 / 10".
    /// </summary>
    private string LevelText => kind.IsMaxLevel(Item) ? kind.MaxLevelText
        : kind.IsTopGrade(Item) ? $"Lv.{Level + 1} / {kind.Rows[Item].LevelCap}"
        : kind.LevelText(Item, Level);

    public override void UpdateUI()
    {
        bool owned = kind.Owns(Item);
        ShowHead(kind, LevelText, kind.KeyFigure(Item));
        effects.Show(kind, Item, Level);

        var options = kind.OptionsOf(Item);
        optionTitle.SetActive(options.Count > 0);
        optionRows.SetActive(options.Count > 0);
        // Old rows go first, or each redraw would add the options once more.
        optionRows.Node.DestroyChildren();
        // Saved levels count from zero and option levels from one: a saved 4 opens the option at 5
        // and leaves the one at 6 locked.
        optionRows.With(options.Select(option => OptionRow(option, locked: Level + 1 < option.Level)));

        buttons.SetActive(owned);
        mergeButton.SetActive(!kind.IsMaxLevel(Item));
        mergeButton.LooksUnable = !kind.CanLevelUp(Item);
        // Until its last level an item has a better use for its copies.
        changeButton.SetActive(kind.IsMaxLevel(Item) && kind.IsTopGrade(Item));
    }

    public override void ClosePopup() => kind.Synergy?.Check();

    private void SelectMergePopup() => TeamScreens.OpenFor<ItemMergePopup>(kind.MergePopup, Item);

    private void SelectChangePopup() => TeamScreens.OpenFor<ItemChangePopup>(kind.ChangePopup, Item);
}
