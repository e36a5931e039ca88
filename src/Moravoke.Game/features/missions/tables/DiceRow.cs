using Moravoke.Game.Missions;

namespace Moravoke.Game.Core;

/// <summary>A square of the dice board: of the loop or of the bonus route.</summary>
internal sealed class DiceSquareRow : CsvReader.CustomDic
{
    /// <summary>Read for the loop's squares alone.</summary>
    public MarbleEventUI.RewardType Type => Enum<MarbleEventUI.RewardType>(0);

    /// <summary>Nothing for a square without reward.</summary>
    public IReadOnlyList<Reward> Rewards => field ??= RewardsAt(1);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<DiceSquareRow> diceEventNormalInfo => Table<DiceSquareRow>(CsvList.DiceEventNormalInfo);
    public static IReadOnlyList<DiceSquareRow> diceEventBonusInfo => Table<DiceSquareRow>(CsvList.DiceEventBonusInfo);
}
