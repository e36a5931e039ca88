/*
 * Builds the fixed frame of an exchange shop: the balance of its currency above a scrolling grid
 * of goods in three columns. The constructor makes the slots once and empty, and UpdateUI later
 * fills them from the shop's table. A tapped slot passes its index to Open, which uses it as the
 * row number for the item popup, so slot order and row order must match.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Shop;

internal abstract partial class ExchangeShopPopup
{
    /// <summary>
    /// Slots are not made per row, so a thirteenth good would have none to show it.
    /// </summary>
    private const int SlotCount = 12;

    private readonly HonorSlot[] slots;

    protected ExchangeGoods Goods { get; }

    protected ExchangeShopPopup(ExchangeGoods goods) : base(goods.ShopName)
    {
        Goods = goods;
        slots = [.. Enumerable.Range(0, SlotCount).Select(index => new HonorSlot(index, Open))];
        this.With(Kit.Popup(
            goods.Title,
            Close,
            Kit.Row(new MoneyRect(goods.Currency)),
            Kit.Scroll(Kit.Grid(3, new(340, 430), slots).Named("Goods")).Named("List").Tall(960)));
    }

    /// <summary>One good: its limit, what it gives, its price, and a cover while it is sold out.</summary>
    private sealed class HonorSlot : Component
    {
        public HonorSlot(int index, Action<int> open) : base($"Good{index}")
        {
            this.Sized(340, 430).On(Surface.Card);
            Button = Kit.Pressable("Open", () => open(index));
            // Kept beside the button because UpdateUI switches both off for a sold-out good. It
            // relies on Kit.Pressable having put a PunchButton on the node.
            Punch = Button.Node.Get<PunchButton>()!;
            this.With(
                Button.Fill(),
                Limit = Kit.Text(size: 36).Named("Limit").Tinted(Palette.Muted).AlongTop(56, inset: 14, sides: 12),
                Reward = new ItemRect(200).Named("Slot").At(0, 20),
                Kit.Row(PriceIcon = Kit.Icon(sprite: null, 56), Price = Kit.Outlined(size: 42).Named("Price")).Named("PriceRow")
                    .AlongBottom(70, inset: 20).Untouchable(),
                SoldOut = Kit.Board(Surface.NightWell).Named("SoldOut").Tinted(Rgba.White.WithAlpha(0.8f)).Fill(4).Floating().With(
                    Kit.Icon("UI/Shop/SoldOut", 240).Named("Image").At(0, 40),
                    ResetTime = Kit.Outlined(size: 38).Named("ResetTime").AlongBottom(110, inset: 18, sides: 10)));
        }

        public Button Button { get; }

        public PunchButton Punch { get; }

        public Label Limit { get; }

        public ItemRect Reward { get; }

        public Image PriceIcon { get; }

        public Label Price { get; }

        public Image SoldOut { get; }

        public Label ResetTime { get; }
    }
}
