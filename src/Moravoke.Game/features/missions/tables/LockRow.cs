using Moravoke.Game.Screens;

namespace Moravoke.Game.Core;

/// <summary>What opens a content, or a building or a field of the farm: a kind of lock, and the figure that it waits for.</summary>
internal sealed class LockRow : CsvReader.CustomDic
{
    public LockContentManager.LockType Type => Enum<LockContentManager.LockType>(0);

    /// <summary>The guide missions to finish, or the stages to clear.</summary>
    public double Value => Double(1);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<LockRow> contentLockInfo => Table<LockRow>(CsvList.ContentLockInfo);
}
