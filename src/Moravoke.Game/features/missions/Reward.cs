namespace Moravoke.Game;

public readonly record struct Reward(MoneyManager.Money Money, double Amount)
{
    /// <summary>
    /// Adds the rewards up by currency, in the order in which the currencies first appear, pays them and shows them in one dialog.
    /// False when there were none.
    /// </summary>
    public static bool Pay(params IEnumerable<Reward> rewards)
    {
        var totals = rewards.AggregateBy(reward => reward.Money, 0d, (sum, reward) => sum + reward.Amount).ToList();
        if (totals.Count == 0) return false;

        // What is shown includes the hero's bonuses, as what is paid does.
        List<RewardPopup.Item> shown = [.. totals.Select(total => new RewardPopup.Item(total.Key, MoneyManager.GetMoneyAddValue(total.Key, total.Value)))];
        foreach (var (money, amount) in totals) MoneyManager.instance.AddMoney(money, amount);
        DefaultCanvas.instance.SetRewardPopup(shown);
        return true;
    }
}
