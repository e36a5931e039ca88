namespace Moravoke.Game.UI;

internal static class StatBonusText
{
    /// <summary>"All Damage 45%".</summary>
    public static string Line(this StatBonus bonus) => $"{WordManager.GetStatName(bonus.Stat)} {bonus.Amount()}";

    /// <summary>"45%", or a flat value in the short form.</summary>
    public static string Amount(this StatBonus bonus) =>
        bonus.Type == StatModType.Flat ? WordManager.GetSplitStringNumber(bonus.Value) : WordManager.GetPercentText(bonus.Value);
}
