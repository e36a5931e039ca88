namespace Moravoke.Game.Summons;

/// <summary>A batch is paid wholly in tickets when they suffice, and otherwise wholly in jewels.</summary>
internal static class SummonPrices
{
    /// <summary>The most draws of one button.</summary>
    public const int LargestBatch = 10;

    extension(IBatchSource source)
    {
        /// <summary>What the buttons ask for: tickets while the player holds any.</summary>
        public Money Means => source.Tickets > 0 ? source.Ticket : Money.Jewel;

        private double Tickets => MoneyManager.instance.GetMoney(source.Ticket);

        /// <summary>That many draws, or as many as the last few tickets pay for.</summary>
        public int BatchUpTo(int wanted) => source.Tickets > 0 ? (int)Math.Min(wanted, source.Tickets) : wanted;

        public (Money Money, double Amount) CostOf(int count) =>
            source.Tickets >= count ? (source.Ticket, count) : (Money.Jewel, source.Price * count);

        /// <summary>A batch of none is never for sale: the last fraction of a ticket buys nothing.</summary>
        public bool CanAfford(int count)
        {
            var (money, amount) = source.CostOf(count);
            return count > 0 && MoneyManager.instance.GetMoney(money) >= amount;
        }

        public void Pay(int count)
        {
            var (money, amount) = source.CostOf(count);
            MoneyManager.instance.UseMoney(money, amount);
        }
    }
}
