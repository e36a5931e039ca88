using Moravoke.Game.Summons;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Work;

[OpensAs(Popup.HammerEnhancePopup)]
internal sealed class HammerEnhancePopup() : ToolEnhancePopup(nameof(HammerEnhancePopup), ToolScreens.Hammers, WordDis.HammerOptionText)
{
    /// <summary>The hammer to raise. Set it before opening.</summary>
    public int selectHammerIndex { get => Tool; set => Tool = value; }

    public void EnhanceSelectHammer() => EnhanceSelected();
}

[OpensAs(Popup.PickaxeEnhancePopup)]
internal sealed class PickaxeEnhancePopup() : ToolEnhancePopup(nameof(PickaxeEnhancePopup), ToolScreens.Pickaxes, WordDis.PickaxeOptionText)
{
    /// <summary>The pickaxe to raise. Set it before opening.</summary>
    public int selectPickaxeIndex { get => Tool; set => Tool = value; }

    public void EnhanceSelectPickaxe() => EnhanceSelected();
}

/// <summary>One level of one tool, paid with its spare copies, with what it holds now and what it will hold then.</summary>
internal abstract partial class ToolEnhancePopup
{
    public override void UpdateUI()
    {
        var (level, top) = (Place.Levels[Tool], Place.IsMaxLevel(Tool));
        toolName.Text = Place.NameOf(Tool);
        ShowTool(picture, grade, equipEffect, heldEffect);

        levels.Name.Text = top ? "Lv.MAX" : $"Lv.{level + 1}";
        levels.Show("", top ? null : level + 2 < Row.LevelCap ? $"Lv.{level + 2}" : "Lv.MAX");
        heldEffect.Show(HeldPercent(level), top ? null : HeldPercent(level + 1));

        maxLevel.SetActive(top);
        enhanceRect.SetActive(!top);
        if (!top) ShowCost(cost);
    }

    /// <summary>The new values appear at the peak of the effect.</summary>
    protected void EnhanceSelected()
    {
        UpdateUI();
        if (Place.IsMaxLevel(Tool)) return;

        if (!Place.TryLevelUp(Tool))
        {
            GlobalNotice.Refuse(WordDis.NotEnoughIngredient.Text());
            return;
        }

        TimeManager.SetSaveTime(10);
        effect.Play(success: true, UpdateUI);
        Screens.Redraw(Screens.Equip);
        Screens.Redraw(Screens.Info);
        GameManager.instance?.character?.UpdateDataStat();
    }
}
