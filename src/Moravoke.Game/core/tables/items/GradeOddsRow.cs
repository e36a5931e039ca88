namespace Moravoke.Game.Core;

/// <summary>
/// The chance of a grade: an item's that a summon draws, an option line's that a reroll rolls, or a sheep's that a merge gives.
/// The rows run from D to S, and are named after their grades.
/// </summary>
internal sealed class GradeOddsRow : CsvReader.CustomDic
{
    /// <summary>Its chance, in per cent.</summary>
    public double Percent => Double(0);
}
