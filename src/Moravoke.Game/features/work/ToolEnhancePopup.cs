using static Moravoke.Game.MainBattleCanvas;

namespace Moravoke.Game;

[OpensAs(Popup.HammerEnhancePopup)]
public sealed class HammerEnhancePopup() : ToolEnhancePopup(nameof(HammerEnhancePopup), Workplace.Factory, WordDis.HammerOptionText)
{
    /// <summary>The hammer to raise. Set it before opening.</summary>
    public int selectHammerIndex { get => Tool; set => Tool = value; }

    public void EnhanceSelectHammer() => EnhanceSelected();

    protected override void RedrawOpeners()
    {
        MainCanvas.FindOpenPopup<HammerEquipPopup>()?.UpdateUI();
        MainCanvas.FindOpenPopup<HammerInfoPopup>()?.UpdateUI();
    }
}

[OpensAs(Popup.PickaxeEnhancePopup)]
public sealed class PickaxeEnhancePopup() : ToolEnhancePopup(nameof(PickaxeEnhancePopup), Workplace.Mine, WordDis.PickaxeOptionText)
{
    /// <summary>The pickaxe to raise. Set it before opening.</summary>
    public int selectPickaxeIndex { get => Tool; set => Tool = value; }

    public void EnhanceSelectPickaxe() => EnhanceSelected();

    protected override void RedrawOpeners()
    {
        MainCanvas.FindOpenPopup<PickaxeEquipPopup>()?.UpdateUI();
        MainCanvas.FindOpenPopup<PickaxeInfoPopup>()?.UpdateUI();
    }
}

/// <summary>One level of one tool, paid with its spare copies, with what it holds now and what it will hold then.</summary>
public abstract partial class ToolEnhancePopup : PopupScreen
{
    private readonly Workplace place;
    private readonly WordDis equipEffectText;

    protected int Tool { get; set; }

    private WorkToolRow Row => place.ToolTable[Tool];

    public override void UpdateUI()
    {
        var (level, top) = (place.Levels[Tool], place.IsAtTop(Tool));
        picture.Show(place.IconOf(Tool), Row.Grade);
        toolName.Text = place.NameOf(Tool);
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
            cost.ShowCount(place.Counts[Tool], place.CopiesToEnhance(Tool));
            if (place.Counts[Tool] < place.CopiesToEnhance(Tool)) cost.SetTone(Tone.Red);
        }
    }

    protected abstract void RedrawOpeners();

    /// <summary>The new values appear at the peak of the effect.</summary>
    protected void EnhanceSelected()
    {
        UpdateUI();
        if (place.IsAtTop(Tool)) return;

        if (!place.Enhance(Tool))
        {
            GlobalNotice.Refuse(WordDis.NotEnoughIngredient.Text());
            return;
        }

        TimeManager.SetSaveTime(10);
        effect.Play(success: true, UpdateUI);
        RedrawOpeners();
        GameManager.instance?.character?.UpdateDataStat();
    }

    private string Percent(int level) => $"{WordManager.GetStringNumber(place.HeldPercent(Tool, level))}%";
}
