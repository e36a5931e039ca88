using Moravoke.Game.Screens;

namespace Moravoke.Game.Shop;

/// <summary>One good of a shop, with what is left of its limit, bought on the spot for its price.</summary>
internal abstract class ExchangeItemPopup : PopupScreen
{
    private readonly GoodSheet sheet;
    private readonly Label buyLimit = Kit.Text(size: 44).Named("BuyLimit").Aligned(Anchor.Left).Growing();
    private readonly Label limitCount = Kit.Text(size: 44).Named("LimitCount").Aligned(Anchor.Right).Wide(260);
    private readonly RowLayout limitRow;

    protected ExchangeItemPopup(ExchangeGoods goods) : base(goods.ItemName)
    {
        Goods = goods;
        sheet = new GoodSheet(PurchaseItem);
        this.With(Kit.Popup(
            WordDis.Buying,
            Close,
            sheet.Good,
            limitRow = Kit.Row(buyLimit, limitCount).Named("Limit").Padded(30, 16).On(Surface.Well),
            sheet.Holding,
            sheet.Buy));
    }

    /// <summary>The good's row of its shop's table, set before the popup opens.</summary>
    public static int selectIndex { get; set; }

    private ExchangeGoods Goods { get; }

    private ExchangeRow Good => Goods.Rows[selectIndex];

    public override void UpdateUI()
    {
        var good = Good;
        sheet.Show(good.Money, good.Amount, good.Currency, good.Price);
        buyLimit.Text = WordManager.GetBuyLimitText(good.Period, good.Limit);
        limitCount.Text = $"{Goods.Counts()[selectIndex]} / {good.Limit}";
        limitRow.SetActive(good.Period != TimeManager.Time.None);
    }

    private void PurchaseItem()
    {
        var good = Good;
        if (!GoodSheet.Affords(good.Currency, good.Price)) return;

        if (Goods.IsSoldOut(selectIndex))
        {
            GlobalNotice.SetGlobalNotice(WordDis.NotEnoughBuyCount.Text());
            return;
        }

        GoodSheet.Pay(good.Currency, good.Price, good.Money, good.Amount);

        Goods.Counts()[selectIndex]++;
        OpenShop?.UpdateUI();
        Close();
        DefaultCanvas.instance.SetRewardPopup([new(ResourceManager.GetMoneyImage(good.Money), good.Amount)]);
        TimeManager.SetSaveTime(0);
        Bought(good);
    }

    /// <summary>The list of this shop's goods, when it is open.</summary>
    protected abstract ExchangeShopPopup? OpenShop { get; }

    /// <summary>After a purchase has been paid, counted and shown.</summary>
    protected virtual void Bought(ExchangeRow good)
    {
    }
}

/// <summary>A good of the honor shop, whose first select ticket comes with a word on how to use it.</summary>
[OpensAs(MainBattleCanvas.Popup.HonorShopItemInfoPopup)]
internal sealed class HonorShopItemInfoPopup() : ExchangeItemPopup(ExchangeGoods.Honor)
{
    protected override ExchangeShopPopup? OpenShop => MainCanvas.FindOpenPopup<HonorShopPopup>();

    protected override void Bought(ExchangeRow good)
    {
        var save = DataManager.localData;
        save.arenaShopCount[selectIndex]++;

        // The first select ticket ever bought here comes with a word on how to use it.
        if (good.Money == MoneyManager.Money.CompanionSelectTicketS && save.arenaShopCount[selectIndex] <= 1)
        {
            DefaultCanvas.instance.AddPopupAction(
                DefaultCanvas.Popup.RewardPopup, () => MainCanvas.OpenPopup(MainBattleCanvas.Popup.ArenaShopGuidePopup));
        }
    }
}

/// <summary>A good of the guild shop.</summary>
[OpensAs(MainBattleCanvas.Popup.GuildShopItemInfoPopup)]
internal sealed class GuildShopItemInfoPopup() : ExchangeItemPopup(ExchangeGoods.Guild)
{
    protected override ExchangeShopPopup? OpenShop => MainCanvas.FindOpenPopup<GuildShopPopup>();
}
