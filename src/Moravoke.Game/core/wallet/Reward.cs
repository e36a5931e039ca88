namespace Moravoke.Game.Core;

internal readonly record struct Reward(MoneyManager.Money Money, double Amount)
{
    /// <summary>How far to either side a flying icon may swing, in the interface's world units.</summary>
    private const float FlightBend = 7;

    /// <summary>What the wallet gains, with the hero's bonuses.</summary>
    public double Boosted => MoneyManager.GetMoneyAddValue(Money, Amount);

    /// <summary>Its square in a reward dialog, which shows what the wallet gains rather than what the table says.</summary>
    public RewardPopup.Item Shown => new(Money, Boosted);

    /// <summary>
    /// Adds the rewards up by currency, in the order in which the currencies first appear, pays them and shows them in one dialog.
    /// False when there were none.
    /// </summary>
    public static bool Pay(params IEnumerable<Reward> rewards)
    {
        var totals = rewards.GroupBy(reward => reward.Money, (money, parts) => new Reward(money, parts.Sum(part => part.Amount))).ToList();
        if (totals.Count == 0) return false;

        DefaultCanvas.instance.SetRewardPopup(totals.Select(total => total.Shown));
        foreach (var (money, amount) in totals) MoneyManager.instance.AddMoney(money, amount);
        return true;
    }

    /// <summary>
    /// Pays each reward as it stands, for a dialog of the caller's own (a run's end, which closes by itself or shows more), and
    /// returns their squares: what each added, bonus and all.
    /// </summary>
    public static List<RewardPopup.Item> Grant(IEnumerable<Reward> rewards)
    {
        var shown = new List<RewardPopup.Item>();
        foreach (var reward in rewards)
        {
            shown.Add(reward.Shown);
            MoneyManager.instance.AddMoney(reward.Money, reward.Amount);
        }
        return shown;
    }

    /// <summary>Adds to the total of the same currency, or starts one at the end: a summary keeps the order in which they came.</summary>
    public static void Tally(List<Reward> totals, MoneyManager.Money money, double amount)
    {
        var at = totals.FindIndex(total => total.Money == money);
        if (at < 0) totals.Add(new(money, amount));
        else totals[at] = totals[at] with { Amount = totals[at].Amount + amount };
    }

    /// <summary>Throws icons at the currency's display. They are only a picture.</summary>
    public void Fly(Vector3 from, int icons)
    {
        for (var icon = 0; icon < icons; icon++) DropMoneyManager.instance?.SetMoney(Money, from, -FlightBend, FlightBend);
    }
}
