using Moravoke.Game.Summons;

namespace Moravoke.Game.Work;

/// <summary>A popup about one tool: its picture and grade, what it adds to the hour while equipped and to the hero while held, and
/// what its next level takes.</summary>
internal abstract class ToolPopup(string name, ToolScreens screens, WordDis equipEffectText) : PopupScreen(name)
{
    /// <summary>The tool shown. Set it before opening.</summary>
    public int Tool { get; set; }

    protected ToolScreens Screens => screens;

    protected Workplace Place => screens.Place;

    protected WorkToolRow Row => Place.ToolTable[Tool];

    protected void ShowTool(GradedSlot picture, Label grade, Label equipEffect, StatRow heldEffect)
    {
        picture.Show(Place.IconOf(Tool), Row.Grade);
        grade.Text = WordManager.GetWordName(Row.Grade);
        grade.Color = ColorManager.GetGradeColor(Row.Grade);
        equipEffect.Text = equipEffectText.Text(WordManager.GetStringNumber(Row.HourlyValue));
        heldEffect.Name.Text = WordManager.GetStatName(StatInfo.AllDamage);
    }

    /// <summary>The spare copies against those that the next level takes, in red while they are too few.</summary>
    protected void ShowCost(Gauge cost)
    {
        cost.ShowCount(Place.Counts[Tool], Place.CopiesToNextLevel(Tool));
        if (Place.Counts[Tool] < Place.CopiesToNextLevel(Tool)) cost.SetTone(Tone.Red);
    }

    protected string HeldPercent(int level) => $"{WordManager.GetStringNumber(Place.HeldPercent(Tool, level))}%";
}
