namespace Moravoke.Game;

/// <summary>One mileage good of the shop, bought on the spot for its price. Mileage goods have no limit.</summary>
[OpensAs(MainBattleCanvas.Popup.MileageShopItemInfoPopup)]
public sealed class MileageShopItemInfoPopup : PopupScreen
{
    private readonly ItemRect itemInfoRect;
    private readonly Label itemNameText;
    private readonly Label itemDescriptionText;
    private readonly MoneyRect moneyBoard;
    private readonly PriceButton buyButton;

    public MileageShopItemInfoPopup() : base(nameof(MileageShopItemInfoPopup)) => this.With(Kit.Popup(
        Word.Info,
        Close,
        Kit.Row(
            itemInfoRect = new ItemRect(240),
            Kit.Column(
                itemNameText = Kit.Text(size: 54).Named("Name").Aligned(Anchor.Left),
                itemDescriptionText = Kit.Paragraph(size: 42).Named("Description").Tinted(Palette.Muted)).Growing().Spaced(10)).Spaced(30),
        Kit.Row(moneyBoard = new MoneyRect(MoneyManager.Money.MileageCoin)),
        Kit.Row(buyButton = Kit.PriceButton(Word.Buy, PurchaseItem).Named("Buy"))));

    /// <summary>The good's row of the mileage table, set before the popup opens.</summary>
    public int selectIndex { get; set; }

    private ShopRow Good => CsvReader.mileageShopInfo[selectIndex];

    private ShopPriceRow Cost => CsvReader.mileageShopPrice.First(row => row.key == Good.key);

    private (MoneyManager.Money Money, double Amount) Reward =>
        (Tools.ChangeEnum<MoneyManager.Money>(Good.Rewards[0].Name), Good.Rewards[0].Amount);

    public override void UpdateUI()
    {
        var ((money, amount), cost) = (Reward, Cost);
        itemInfoRect.Show(money, amount);
        itemNameText.Text = WordManager.GetMoneyName(money);
        itemDescriptionText.Text = WordManager.GetMoneyDis(money);
        moneyBoard.ChangeMoney(cost.Currency);
        buyButton.ShowPrice(
            ResourceManager.GetMoneyImage(cost.Currency),
            WordManager.GetSplitStringMoneyNumber(cost.Currency, cost.Price),
            MoneyManager.instance.GetMoney(cost.Currency) >= cost.Price);
    }

    private void PurchaseItem()
    {
        var ((money, amount), cost) = (Reward, Cost);
        if (MoneyManager.instance.GetMoney(cost.Currency) < cost.Price)
        {
            GlobalNotice.Refuse(WordDis.NotEnoughMoney.Text());
            return;
        }

        MoneyManager.instance.UseMoney(cost.Currency, cost.Price);
        MoneyManager.instance.AddMoney(money, amount, true, null, true);
        TimeManager.SetSaveTime(0);
        ShopManager.PurchaseUpdate();
        Close();
        DefaultCanvas.instance.SetRewardPopup([new(ResourceManager.GetMoneyImage(money), amount)]);
    }
}
