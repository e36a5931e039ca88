using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Summons;

/// <summary>A batch is paid wholly in tickets when they suffice, and otherwise wholly in jewels.</summary>
internal static class SummonPrices
{
    public const int LargestBatch = 10;

    extension(SummonKind kind)
    {
        /// <summary>What the buttons ask for: tickets while the player holds any.</summary>
        public Money Means => kind.Tickets > 0 ? kind.Ticket : Money.Jewel;

        private double Tickets => MoneyManager.instance.GetMoney(kind.Ticket);

        /// <summary>That many draws, or as many as the last few tickets pay for.</summary>
        public int BatchUpTo(int wanted) => kind.Tickets > 0 ? (int)Math.Min(wanted, kind.Tickets) : wanted;

        public (Money Money, double Amount) CostOf(int count) =>
            kind.Tickets >= count ? (kind.Ticket, count) : (Money.Jewel, kind.Price * count);

        public bool CanAfford(int count)
        {
            var (money, amount) = kind.CostOf(count);
            return MoneyManager.instance.GetMoney(money) >= amount;
        }

        public void Pay(int count)
        {
            var (money, amount) = kind.CostOf(count);
            MoneyManager.instance.UseMoney(money, amount);
        }
    }
}
