/*
 * Shows a special costume at the level now in the save, playing one attack in the new look. It
 * changes nothing itself: selectCostumeIndex must be set and the level already raised before
 * UpdateUI runs.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Character;

/// <summary>A special costume's new level, shown off in its new look.</summary>
[OpensAs(MainBattleCanvas.Popup.CostumeEnhanceCompletePopup)]
internal sealed class CostumeEnhanceCompletePopup : PopupScreen
{
    private readonly CostumePreview charUnit;
    private readonly Label charSkinLevel;
    private readonly StatRow charSkinEffect;

    public CostumeEnhanceCompletePopup() : base(nameof(CostumeEnhanceCompletePopup)) => this.With(Kit.Popup(
        WordDis.EnhanceSuccess,
        Close,
        charUnit = new CostumePreview(),
        charSkinLevel = Kit.Outlined(size: 60).Named("Level").Tinted(Palette.Gold),
        charSkinEffect = Kit.StatRow()));

    public int selectCostumeIndex { get; set; }

    public override void UpdateUI()
    {
        // Levels count from 0 in the save and in the table but from 1 on screen, so a saved level
        // of 2 reads row 2 and shows as Lv.3.
        int level = DataManager.localData.skinLevel[selectCostumeIndex];
        var row = CsvReader.characterSpecialSkinLevelInfo[level];
        charUnit.Show(GameTools.GetCharSkinName(selectCostumeIndex, level), SpecialCostumeInfoPopup.ShrinkOf(row.Look, 0.75f));
        charUnit.Unit.AttackOnce();
        charSkinLevel.Text = $"Lv.{level + 1}";
        CostumeShop.ShowBonus(charSkinEffect, row.Stat, row.DamageBonus);
    }
}
