using Moravoke.Game.Summons;
using Moravoke.Game.Team;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Character;

/// <summary>Sets an item's level beside its next, and spends spare copies to get there.</summary>
[OpensAs(Popup.SkillMerge)]
[OpensAs(Popup.CompanionMerge)]
[OpensAs(Popup.BulletMerge)]
[OpensAs(Popup.StarMergePopup)]
internal sealed partial class ItemMergePopup : HeadedItemPopup
{
    private const float CloudSaveSeconds = 10;

    private readonly LevelledKind kind;

    public override void UpdateUI()
    {
        int level = kind.Levels[Item];
        ShowHead(kind, kind.LevelText(Item, level), kind.KeyFigure(Item));
        before.Show(kind.LevelText(Item, level), kind.Describe(Item, level), kind.HoldBonus(Item, level));
        if (kind.IsMaxLevel(Item)) after.Show(kind.LevelText(Item, level), WordDis.ReachMaxEnhanceLevel.Text(), null);
        else after.ShowNext(kind.LevelText(Item, level + 1), kind.Describe(Item, level + 1), kind.Describe(Item, level), kind.HoldBonus(Item, level + 1), Opened(level + 1));
        upgradeButton.SetActive(!kind.IsMaxLevel(Item));
        upgradeButton.LooksUnable = !kind.CanLevelUp(Item);
    }

    /// <summary>The options that the saved level <paramref name="level"/> opens, which the description itself does not name.</summary>
    private IEnumerable<LevelOption> Opened(int level) => kind.OptionsOf(Item).Where(option => option.Level == level + 1);

    /// <summary>The save changes at once; this popup shows it when the effect bursts, or at the next press.</summary>
    private void Enhance()
    {
        UpdateUI();
        if (kind.IsMaxLevel(Item)) return;
        if (!kind.TryLevelUp(Item))
        {
            GlobalNotice.Refuse(WordDis.NotEnoughIngredient.Text());
            return;
        }

        TimeManager.SetSaveTime(CloudSaveSeconds);
        if (kind.OptionUnlockNotice(Item) is { } notice) GlobalNotice.SetGlobalNotice(notice);
        selectEffect.Play(success: true, UpdateUI);
        kind.Synergy?.Check();
        kind.RefreshHero();
        TeamScreens.Redraw(kind);
    }
}
