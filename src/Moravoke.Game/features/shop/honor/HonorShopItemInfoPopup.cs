namespace Moravoke.Game;

/// <summary>One good of the honor shop, with what is left of its limit, bought on the spot for its price.</summary>
[OpensAs(MainBattleCanvas.Popup.HonorShopItemInfoPopup)]
public sealed class HonorShopItemInfoPopup : PopupScreen
{
    private readonly GoodSheet sheet;
    private readonly Label buyLimit = Kit.Text(size: 44).Named("BuyLimit").Aligned(Anchor.Left).Growing();
    private readonly Label limitCount = Kit.Text(size: 44).Named("LimitCount").Aligned(Anchor.Right).Wide(260);

    public HonorShopItemInfoPopup() : base(nameof(HonorShopItemInfoPopup))
    {
        sheet = new GoodSheet(PurchaseItem);
        this.With(Kit.Popup(
            WordDis.Buying,
            Close,
            sheet.Good,
            Kit.Row(buyLimit, limitCount).Named("Limit").Padded(30, 16).On(Surface.Well),
            sheet.Holding,
            sheet.Buy));
    }

    /// <summary>The good's row of the honor table, set before the popup opens.</summary>
    public int selectIndex { get; set; }

    private ExchangeRow Good => CsvReader.arenaShopInfo[selectIndex];

    public override void UpdateUI()
    {
        var good = Good;
        sheet.Show(good.Money, good.Amount, good.Currency, good.Price);
        buyLimit.Text = WordManager.GetBuyLimitText(good.Period, good.Limit);
        limitCount.Text = $"{DataManager.localData.arenaShopBuyCount[selectIndex]} / {good.Limit}";
    }

    private void PurchaseItem()
    {
        var (good, save) = (Good, DataManager.localData);
        if (!GoodSheet.Affords(good.Currency, good.Price)) return;

        if (HonorShopPopup.IsSoldOut(selectIndex))
        {
            GlobalNotice.SetGlobalNotice(WordDis.NotEnoughBuyCount.Text());
            return;
        }

        GoodSheet.Pay(good.Currency, good.Price, good.Money, good.Amount);

        save.arenaShopBuyCount[selectIndex]++;
        save.arenaShopCount[selectIndex]++;
        MainCanvas.FindOpenPopup<HonorShopPopup>()?.UpdateUI();
        Close();
        DefaultCanvas.instance.SetRewardPopup([new(ResourceManager.GetMoneyImage(good.Money), good.Amount)]);

        // The first select ticket ever bought here comes with a word on how to use it.
        if (good.Money == MoneyManager.Money.CompanionSelectTicketS && save.arenaShopCount[selectIndex] <= 1)
        {
            DefaultCanvas.instance.AddPopupAction(
                DefaultCanvas.Popup.RewardPopup, () => MainCanvas.OpenPopup(MainBattleCanvas.Popup.ArenaShopGuidePopup));
        }
    }
}
