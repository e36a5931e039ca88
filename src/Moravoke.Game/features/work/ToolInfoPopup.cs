using static Moravoke.Game.MainBattleCanvas;

namespace Moravoke.Game;

[OpensAs(Popup.HammerInfoPopup)]
public sealed class HammerInfoPopup() : ToolInfoPopup(nameof(HammerInfoPopup), Workplace.Factory, WordDis.HammerOptionText)
{
    /// <summary>The hammer shown. Set it before opening.</summary>
    public int selectHammer { get => Tool; set => Tool = value; }

    public void UpdateHammerOption() => UpdateOptions();

    protected override RedDot.CheckType EnhanceDot => RedDot.CheckType.HammerEnhance;

    protected override RedDot.CheckType OptionDot => RedDot.CheckType.HammerOptionButton;

    protected override void Equip() => MainCanvas.FindOpenPopup<HammerEquipPopup>()?.HammerEquipProgress(Tool);

    protected override void OpenEnhance()
    {
        MainCanvas.GetPopup<HammerEnhancePopup>().selectHammerIndex = Tool;
        MainCanvas.OpenPopup(Popup.HammerEnhancePopup);
    }

    protected override void OpenReroll(int line) => OpenReroll<HammerOptionPopup>(Popup.HammerOptionPopup, line);
}

[OpensAs(Popup.PickaxeInfoPopup)]
public sealed class PickaxeInfoPopup() : ToolInfoPopup(nameof(PickaxeInfoPopup), Workplace.Mine, WordDis.PickaxeOptionText)
{
    /// <summary>The pickaxe shown. Set it before opening.</summary>
    public int selectPickaxe { get => Tool; set => Tool = value; }

    public void UpdatePickaxeOption() => UpdateOptions();

    protected override RedDot.CheckType EnhanceDot => RedDot.CheckType.PickaxeEnhance;

    protected override RedDot.CheckType OptionDot => RedDot.CheckType.PickaxeOptionButton;

    protected override void Equip() => MainCanvas.FindOpenPopup<PickaxeEquipPopup>()?.PickaxeEquipProgress(Tool);

    protected override void OpenEnhance()
    {
        MainCanvas.GetPopup<PickaxeEnhancePopup>().selectPickaxeIndex = Tool;
        MainCanvas.OpenPopup(Popup.PickaxeEnhancePopup);
    }

    protected override void OpenReroll(int line) => OpenReroll<PickaxeOptionPopup>(Popup.PickaxeOptionPopup, line);
}

/// <summary>One tool: what it adds to the hour while equipped, what it adds to the hero while held, its options, and its next level.</summary>
public abstract partial class ToolInfoPopup : PopupScreen
{
    private readonly Workplace place;
    private readonly WordDis equipEffectText;

    protected int Tool { get; set; }

    protected abstract RedDot.CheckType EnhanceDot { get; }

    protected abstract RedDot.CheckType OptionDot { get; }

    private WorkToolRow Row => place.ToolTable[Tool];

    public override void OpenPopup()
    {
        options.WatchDots(OptionDot, Tool);
        (enhanceDot.checkType, enhanceDot.checkIndex01) = ([EnhanceDot], Tool);
    }

    public override void UpdateUI()
    {
        UpdateInfo();
        UpdateOptions();
    }

    /// <summary>The option lines, which a reroll redraws too.</summary>
    protected void UpdateOptions()
    {
        int lines = place.Owns(Tool) ? Row.OptionSlots : 0;
        optionRect.SetActive(lines > 0);
        options.Show([.. OptionLines.Saved(place.OptionOwner, Tool).Take(lines)], LockOf);
    }

    protected abstract void Equip();

    protected abstract void OpenEnhance();

    protected abstract void OpenReroll(int line);

    protected void OpenReroll<T>(Popup id, int line) where T : OptionRerollPopup
    {
        var reroll = MainCanvas.GetPopup<T>();
        (reroll.selectIndex, reroll.selectGradeIndex) = (Tool, line);
        MainCanvas.OpenPopup(id);
    }

    private void UpdateInfo()
    {
        var (owned, top) = (place.Owns(Tool), place.IsAtTop(Tool));
        var level = top ? "Lv.MAX" : $"LV.{place.Levels[Tool] + 1}";
        frame.Title.Text = $"{place.NameOf(Tool)} {level}";
        picture.Show(place.IconOf(Tool), Row.Grade);
        grade.Text = WordManager.GetWordName(Row.Grade);
        grade.Color = ColorManager.GetGradeColor(Row.Grade);
        equipEffect.Text = equipEffectText.Text(WordManager.GetStringNumber(Row.HourlyValue));
        heldEffect.Name.Text = WordManager.GetStatName(StatInfo.AllDamage);
        heldEffect.Show($"{WordManager.GetStringNumber(place.HeldPercent(Tool, place.Levels[Tool]))}%");

        notHeld.SetActive(!owned);
        buttons.SetActive(owned);
        cost.SetActive(owned && !top);
        enhanceButton.SetActive(owned && !top);
        if (owned && !top)
        {
            cost.ShowCount(place.Counts[Tool], place.CopiesToEnhance(Tool));
            if (place.Counts[Tool] < place.CopiesToEnhance(Tool)) cost.SetTone(Tone.Red);
        }

        enhanceDot.UpdateDot();
    }

    /// <summary>A line opens at the shown level that the table names for it.</summary>
    private string? LockOf(int line)
    {
        int opens = Row.OptionOpenLevels[line];
        return place.Levels[Tool] + 1 < opens ? WordDis.LevelRequire.Text(opens) : null;
    }

    private void Reroll(int line)
    {
        if (LockOf(line) is null) OpenReroll(line);
    }
}
