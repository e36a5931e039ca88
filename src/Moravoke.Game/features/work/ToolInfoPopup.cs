using Moravoke.Game.Options;
using Moravoke.Game.Screens;
using Moravoke.Game.Team;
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
internal abstract partial class ToolInfoPopup : PopupScreen
{
    private readonly ToolScreens screens;
    private readonly WordDis equipEffectText;

    /// <summary>The tool shown. Set it before opening.</summary>
    public int Tool { get; set; }

    private Workplace Place => screens.Place;

    private WorkToolRow Row => Place.ToolTable[Tool];

    public override void OpenPopup()
    {
        options.WatchDots(screens.OptionDot, Tool);
        (enhanceDot.checkType, enhanceDot.checkIndex01) = ([screens.EnhanceDot], Tool);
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

    private void Equip() => screens.FindOpen<ToolEquipPopup>(screens.Equip)?.EquipProgress(Tool);

    private void OpenEnhance() => screens.Open<ToolEnhancePopup>(screens.Enhance, enhance => enhance.Tool = Tool);

    private void UpdateInfo()
    {
        var (owned, top) = (Place.Owns(Tool), Place.IsAtTop(Tool));
        var level = top ? "Lv.MAX" : $"LV.{Place.Levels[Tool] + 1}";
        frame.Title.Text = $"{Place.NameOf(Tool)} {level}";
        picture.Show(Place.IconOf(Tool), Row.Grade);
        grade.Text = WordManager.GetWordName(Row.Grade);
        grade.Color = ColorManager.GetGradeColor(Row.Grade);
        equipEffect.Text = equipEffectText.Text(WordManager.GetStringNumber(Row.HourlyValue));
        heldEffect.Name.Text = WordManager.GetStatName(StatInfo.AllDamage);
        heldEffect.Show($"{WordManager.GetStringNumber(Place.HeldPercent(Tool, Place.Levels[Tool]))}%");

        notHeld.SetActive(!owned);
        buttons.SetActive(owned);
        cost.SetActive(owned && !top);
        enhanceButton.SetActive(owned && !top);
        if (owned && !top)
        {
            cost.ShowCount(Place.Counts[Tool], Place.CopiesToEnhance(Tool));
            if (Place.Counts[Tool] < Place.CopiesToEnhance(Tool)) cost.SetTone(Tone.Red);
        }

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
            screens.Open<OptionRerollPopup>(screens.Option, reroll => (reroll.selectIndex, reroll.selectGradeIndex) = (Tool, line));
    }
}
