namespace Moravoke.Game.Core;

internal sealed class FarmPrerequisiteRow : CsvReader.CustomDic
{
    /// <summary>The name of the building or field that must be complete first.</summary>
    public string Prerequisite => Text(0);
}

/// <summary>One option slot of a building.</summary>
internal sealed class FarmOptionOpenRow : CsvReader.CustomDic
{
    /// <summary>The best stage that opens it.</summary>
    public int Stage => Int(0);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<LockRow> farmLockInfo => Table<LockRow>(CsvList.FarmLockInfo);
    public static IReadOnlyList<LockRow> farmFieldLockInfo => Table<LockRow>(CsvList.FarmFieldLockInfo);
    public static IReadOnlyList<FarmPrerequisiteRow> farmUpgradeRequireInfo =>
        Table<FarmPrerequisiteRow>(CsvList.FarmUpgradeRequireInfo);
    public static IReadOnlyList<FarmPrerequisiteRow> farmFieldUpgradeRequireInfo =>
        Table<FarmPrerequisiteRow>(CsvList.FarmFieldUpgradeRequireInfo);
}
