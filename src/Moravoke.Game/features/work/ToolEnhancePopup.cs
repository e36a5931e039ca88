using Moravoke.Game.Screens;
using Moravoke.Game.Team;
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
internal abstract partial class ToolEnhancePopup : PopupScreen
{
    private readonly ToolScreens screens;
    private readonly WordDis equipEffectText;

    /// <summary>The tool to raise. Set it before opening.</summary>
    public int Tool { get; set; }

    private Workplace Place => screens.Place;

    private WorkToolRow Row => Place.ToolTable[Tool];

    public override void UpdateUI()
    {
        var (level, top) = (Place.Levels[Tool], Place.IsAtTop(Tool));
        picture.Show(Place.IconOf(Tool), Row.Grade);
        toolName.Text = Place.NameOf(Tool);
        grade.Text = WordManager.GetWordName(Row.Grade);
        grade.Color = ColorManager.GetGradeColor(Row.Grade);
        equipEffect.Text = equipEffectText.Text(WordManager.GetStringNumber(Row.HourlyValue));

        levels.Name.Text = top ? "Lv.MAX" : $"Lv.{level + 1}";
        levels.Show("", top ? null : level + 2 < Row.LevelCap ? $"Lv.{level + 2}" : "Lv.MAX");
        heldEffect.Name.Text = WordManager.GetStatName(StatInfo.AllDamage);
        heldEffect.Show(Percent(level), top ? null : Percent(level + 1));

        maxLevel.SetActive(top);
        enhanceRect.SetActive(!top);
        if (!top)
        {
            cost.ShowCount(Place.Counts[Tool], Place.CopiesToEnhance(Tool));
            if (Place.Counts[Tool] < Place.CopiesToEnhance(Tool)) cost.SetTone(Tone.Red);
        }
    }

    /// <summary>The new values appear at the peak of the effect.</summary>
    protected void EnhanceSelected()
    {
        UpdateUI();
        if (Place.IsAtTop(Tool)) return;

        if (!Place.Enhance(Tool))
        {
            GlobalNotice.Refuse(WordDis.NotEnoughIngredient.Text());
            return;
        }

        TimeManager.SetSaveTime(10);
        effect.Play(success: true, UpdateUI);
        screens.Redraw(screens.Equip);
        screens.Redraw(screens.Info);
        GameManager.instance?.character?.UpdateDataStat();
    }

    private string Percent(int level) => $"{WordManager.GetStringNumber(Place.HeldPercent(Tool, level))}%";
}
