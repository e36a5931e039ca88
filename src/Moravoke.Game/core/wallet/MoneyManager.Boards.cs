namespace Moravoke.Game.Core;

internal partial class MoneyManager
{
    /// <summary>
    /// An amount has changed; with it comes the gain to show, if any. For screens that show amounts other than on a battle scene's
    /// boards: they listen while they exist.
    /// </summary>
    public event Action<Money, double?>? Changed;

    static partial void UpdateFarmBoard(Money money, double? gain);

    private static void UpdateBoards(Money money, double? gain)
    {
        UpdateFarmBoard(money, gain);
        if (GameManager.instance?.moneyRectDic.GetValueOrDefault(money) is not { } boards) return;

        for (var i = 0; i < boards.Count; i++)
        {
            boards[i].UpdateMoneyInfo();
            if (gain is not null) boards[i].OnMoneyValue(gain.Value);
        }
    }

    /// <summary>Tells every board and screen of every currency that the whole wallet may have changed.</summary>
    public void UpdateEveryBoard()
    {
        foreach (var money in Enum.GetValues<Money>())
        {
            UpdateBoards(money, null);
            Changed?.Invoke(money, null);
        }
    }
}
