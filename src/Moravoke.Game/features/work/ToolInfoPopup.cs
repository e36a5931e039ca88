using Moravoke.Game.Options;
using Moravoke.Game.Summons;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Work;

[OpensAs(Popup.HammerInfoPopup)]
internal sealed class HammerInfoPopup() : ToolInfoPopup(nameof(HammerInfoPopup), ToolScreens.Hammers, WordDis.HammerOptionText)
{
    /// <summary>The hammer shown. Set it before opening.</summary>
    public int selectHammer { get => Tool; set => Tool = value; }

    public void UpdateHammerOption() => UpdateOptions();
}

[OpensAs(Popup.PickaxeInfoPopup)]
internal sealed class PickaxeInfoPopup() : ToolInfoPopup(nameof(PickaxeInfoPopup), ToolScreens.Pickaxes, WordDis.PickaxeOptionText)
{
    /// <summary>The pickaxe shown. Set it before opening.</summary>
    public int selectPickaxe { get => Tool; set => Tool = value; }

    public void UpdatePickaxeOption() => UpdateOptions();
}

/// <summary>One tool: what it adds to the hour while equipped, what it adds to the hero while held, its options, and its next level.</summary>
internal abstract partial class ToolInfoPopup
{
    public override void OpenPopup()
    {
        options.WatchDots(Screens.OptionDot, Tool);
        (enhanceDot.checkType, enhanceDot.checkIndex01) = ([Screens.EnhanceDot], Tool);
    }

    public override void UpdateUI()
    {
        UpdateInfo();
        UpdateOptions();
    }

    /// <summary>The option lines, which a reroll redraws too.</summary>
    public void UpdateOptions()
    {
        int lines = Place.Owns(Tool) ? Row.OptionSlots : 0;
        optionRect.SetActive(lines > 0);
        options.Show([.. OptionLines.Saved(Place.OptionOwner, Tool).Take(lines)], LockOf);
    }

    private void Equip() => Screens.FindOpen<ToolEquipPopup>(Screens.Equip)?.EquipProgress(Tool);

    private void OpenEnhance() => Screens.Open<ToolEnhancePopup>(Screens.Enhance, enhance => enhance.Tool = Tool);

    private void UpdateInfo()
    {
        var (owned, top) = (Place.Owns(Tool), Place.IsMaxLevel(Tool));
        var level = top ? "Lv.MAX" : $"LV.{Place.Levels[Tool] + 1}";
        frame.Title.Text = $"{Place.NameOf(Tool)} {level}";
        ShowTool(picture, grade, equipEffect, heldEffect);
        heldEffect.Show(HeldPercent(Place.Levels[Tool]));

        notHeld.SetActive(!owned);
        buttons.SetActive(owned);
        cost.SetActive(owned && !top);
        enhanceButton.SetActive(owned && !top);
        if (owned && !top) ShowCost(cost);

        enhanceDot.UpdateDot();
    }

    /// <summary>A line opens at the shown level that the table names for it.</summary>
    private string? LockOf(int line)
    {
        int opens = Row.OptionOpenLevels[line];
        return Place.Levels[Tool] + 1 < opens ? WordDis.LevelRequire.Text(opens) : null;
    }

    private void Reroll(int line)
    {
        if (LockOf(line) is null)
            Screens.Open<OptionRerollPopup>(Screens.Option, reroll => (reroll.selectIndex, reroll.selectGradeIndex) = (Tool, line));
    }
}
