using Moravoke.Game.Equipment;

namespace Moravoke.Game.UI;

internal sealed partial class DefaultCanvas
{
    /// <summary>Asks how many graded tickets to use, over whatever is open. <paramref name="useAction"/> runs once they are used.</summary>
    public void SetItemUsePopup(MoneyManager.Money money, Action? useAction) => Open<ItemUsePopup>().SelectMoney(money, useAction);
}
