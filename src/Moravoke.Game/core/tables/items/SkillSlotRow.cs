namespace Moravoke.Game.Core;

internal sealed class SkillSlotRow : CsvReader.CustomDic
{
    /// <summary>The slot is open once the best stage, counted from 0, is at least this.</summary>
    public int OpensAtStage => Int(0);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<SkillSlotRow> skillSlotOpenInfo => Table<SkillSlotRow>(CsvList.SkillSlotOpenInfo);
}
