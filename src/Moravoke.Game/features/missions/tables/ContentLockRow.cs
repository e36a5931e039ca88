using Moravoke.Game.Screens;

namespace Moravoke.Game.Core;

internal sealed class ContentLockRow : CsvReader.CustomDic
{
    public LockContentManager.LockType Type => Enum<LockContentManager.LockType>(0);

    /// <summary>The guide missions to finish, or the stages to clear.</summary>
    public double Value => Double(1);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<ContentLockRow> contentLockInfo => Table<ContentLockRow>(CsvList.ContentLockInfo);
}
