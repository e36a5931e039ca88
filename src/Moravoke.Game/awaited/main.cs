/*
 * Passes both money rect calls to Pending.Feature under one label, without using their arguments.
 */
namespace Moravoke.Game;

public partial class GameManager
{
    public void AddMoneyRect(MoneyManager.Money money, MoneyRect rect) => Pending.Feature("battle scenes");
    public void RemoveMoneyRect(MoneyManager.Money money, MoneyRect rect) => Pending.Feature("battle scenes");
}
