/*
 * Keeps, for each currency, the boards that show it in the order they were added, with a list made
 * up front for each declared currency so that a lookup finds one even while it is empty.
 */
using Moravoke.Game.GameMaster;
using Moravoke.Game.Screens;

namespace Moravoke.Game.Stage;

internal partial class GameManager
{
    /// <summary>The boards that show each currency, oldest first. Its drops fly to the first.</summary>
    public readonly Dictionary<Money, List<MoneyRect>> moneyRectDic =
        Enum.GetValues<Money>().ToDictionary(money => money, _ => new List<MoneyRect>());

    /// <summary>
    /// A board already listed keeps its place, so one removal is enough to take it out.
    /// </summary>
    public void AddMoneyRect(Money money, MoneyRect rect)
    {
        if (!moneyRectDic[money].Contains(rect))
            moneyRectDic[money].Add(rect);
        else if (TestManager.debugMode)
            Log.Error($"{rect.Node.Path} 이미 포함되어있는 MoneyRect 입니다!!");
    }

    public void RemoveMoneyRect(Money money, MoneyRect rect)
    {
        if (!moneyRectDic[money].Remove(rect))
            Log.Info($"{rect.Node.Path} 현재 포함되어 있지 않은 MoneyRect 입니다!!");
    }
}
