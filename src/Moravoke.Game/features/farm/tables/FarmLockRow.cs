using Moravoke.Game.Screens;

namespace Moravoke.Game.Core;

internal sealed class FarmLockRow : CsvReader.CustomDic
{
    public LockContentManager.LockType Type => Enum<LockContentManager.LockType>(0);
    public double Value => Double(1);
}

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
    public static IReadOnlyList<FarmLockRow> farmLockInfo => Table<FarmLockRow>(CsvList.FarmLockInfo);
    public static IReadOnlyList<FarmLockRow> farmFieldLockInfo => Table<FarmLockRow>(CsvList.FarmFieldLockInfo);
    public static IReadOnlyList<FarmPrerequisiteRow> farmUpgradeRequireInfo =>
        Table<FarmPrerequisiteRow>(CsvList.FarmUpgradeRequireInfo);
    public static IReadOnlyList<FarmPrerequisiteRow> farmFieldUpgradeRequireInfo =>
        Table<FarmPrerequisiteRow>(CsvList.FarmFieldUpgradeRequireInfo);
}
