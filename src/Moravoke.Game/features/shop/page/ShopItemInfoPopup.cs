/*
 * Shows one shop good before it is bought and runs the payment its row asks for. Show stores the
 * good and redraws everything from its shop row, and that redraw also caches the purchase type
 * that the button acts on later. Purchase then branches three ways: mileage is paid on the spot,
 * an ad pays out in its callback, and everything else goes to the store. Offer is the entry from
 * the main screen and turns away goods that have reached their limit.
 */
using Moravoke.Game.Farm;
using Moravoke.Game.GameMaster;
using Moravoke.Game.Screens;
using static Moravoke.Game.Shop.ShopManager;

namespace Moravoke.Game.Shop;

/// <summary>The last step before a good is bought: what it holds, and the button that pays the way its row says.</summary>
[OpensAs(MainBattleCanvas.Popup.ShopItemInfoPopup)]
[OpensAs(FarmCanvas.Popup.ShopItemInfoPopup)]
internal sealed class ShopItemInfoPopup : PopupScreen
{
    /// <summary>
    /// The cells are built once in the constructor and reused for each good. UpdateShopInfo walks
    /// the cells, not the rewards, so a sixth reward in a row would not be drawn.
    /// </summary>
    private const int MostRewards = 5;

    private readonly PopupFrame frame;
    private readonly Image itemImage;
    private readonly ItemRect[] itemRectList = [.. Enumerable.Range(0, MostRewards).Select(_ => new ItemRect(170))];
    private readonly Label itemInfoText;
    private readonly KitButton itemPurchaseButton;
    private readonly Label storeNote;
    private readonly Node percentButton;

    public ShopItemInfoPopup() : base(nameof(ShopItemInfoPopup)) => this.With(frame = Kit.Popup(
        "",
        Close,
        new Node("Picture").Tall(360).On(Surface.NightCard).With(itemImage = Kit.Icon(sprite: null, 320)),
        Kit.Row(itemRectList).Named("Rewards").Spaced(14),
        itemInfoText = Kit.Paragraph(size: 44).Named("Info"),
        storeNote = Kit.Paragraph(WordDis.StoreStandInNote, size: 38).Named("StoreNote").Tinted(Palette.Accent),
        Kit.Row(
            percentButton = Kit.Button(Word.Percent, Tone.Blue, () => Manager.instance.MoveToPercentInfo()).Named("Odds").Node,
            itemPurchaseButton = Kit.Button("", Tone.Gold, Purchase).Named("Purchase").Sized(460, 150))));

    public ShopItem selectItem { get; private set; }

    /// <summary>
    /// Cached from the good's row by UpdateShopInfo. PriceLine and Purchase read it instead of the
    /// row, so Show has to run before either gives a meaningful result.
    /// </summary>
    private PurchaseType purchaseType;

    public void Show(ShopItem item)
    {
        // The good must be stored first, because the redraw takes no argument and reads it from
        // here.
        selectItem = item;
        UpdateUI();
    }

    /// <summary>Opens the main screen's popup on a good, unless the account has bought as many of it as it may: a notice says so.</summary>
    /// <returns>Whether it was offered.</returns>
    public static bool Offer(ShopItem item)
    {
        // The limit is checked before anything opens, so a refused good leaves the screen as it
        // was apart from the notice.
        if (ShopManager.instance.GetItemLimit(item))
        {
            GlobalNotice.SetGlobalNotice(WordDis.IsAlreadyPurchase.Text());
            return false;
        }

        MainBattleCanvas.mainBattleCanvas?.OpenPopup<ShopItemInfoPopup>(MainBattleCanvas.Popup.ShopItemInfoPopup).Show(item);
        return true;
    }

    public override void UpdateUI() => UpdateShopInfo();

    private void UpdateShopInfo()
    {
        var row = GetShopRow(selectItem);
        // Must come before PriceLine and the store note below, which both depend on the type of
        // the good now shown, not the previous one.
        purchaseType = row.PurchaseType;
        frame.Title.Text = WordManager.GetWordName(selectItem.ToString());
        itemImage.Sprite = ResourceManager.GetShopItemSprite(selectItem);
        itemPurchaseButton.Label.Text = PriceLine();
        storeNote.SetActive(purchaseType == PurchaseType.Purchase);
        percentButton.SetActive(DataManager.localData.gameLanguage == 0);

        var rewards = row.AllRewards;
        // Counts only the rewards the player chooses, not the cell position. With rewards of
        // money, choice, choice, the cells are 0, 1 and 2, but the two choices get slots 0 and 1.
        var slot = 0;
        foreach (var (index, rect) in itemRectList.Index())
        {
            rect.SetActive(index < rewards.Length);
            // Skips instead of leaving the loop, so that the cells left over from a longer good
            // are hidden too: with two rewards, cells 2 to 4 are switched off.
            if (index >= rewards.Length) continue;

            var (name, amount) = rewards[index];
            // The reward's name decides how it is drawn: a currency with its amount, then a
            // player's choice, and any other name as a plain picture without an amount.
            if (Tools.TryParseEnum(name, out MoneyManager.Money money)) rect.Show(money, WordManager.GetSplitStringMoneyNumber(money, amount));
            else if (Tools.TryParseEnum(name, out ItemRect.ShopCustom _)) rect.ShowChoice(selectItem, slot++);
            else rect.ShowPicture(ResourceManager.GetMoneyImage(name));
        }

        itemInfoText.Text = WordManager.GetShopDisInfo(selectItem);
        // Comes last, since the cells, note and odds button switched above and the new texts
        // change what the layout has to fit.
        frame.Node.RebuildLayout();
    }

    /// <summary>
    /// A price known to the purchase manager wins whatever the type. Without one, mileage and ad
    /// goods take the board's own wording, and any other type reads as free of charge.
    /// </summary>
    private string PriceLine()
    {
        if (PurchaseManager.instance.TryGetPrice(selectItem, out var price)) return price;

        return purchaseType switch
        {
            PurchaseType.Mileage or PurchaseType.Ads => ShopBoard.PriceText(selectItem, purchaseType),
            _ => WordDis.FreeOfCharge.Text(),
        };
    }

    private void Purchase()
    {
        // A reset may have emptied the choices since the board let the player in; nothing is paid for a package without them.
        if (!GetCustomShopDataCanPurchase(selectItem))
        {
            GlobalNotice.SetGlobalNotice(WordDis.CanPurchaseSelectAllCustom.Text());
            Close();
            return;
        }

        switch (purchaseType)
        {
            case PurchaseType.Mileage:
                BuyWithMileage();
                break;
            case PurchaseType.Ads:
                DefaultCanvas.instance.SetSelectPopup(Word.Notification.Text(), WordDis.ADRewardNotice.Text(), () =>
                {
                    Close();
                    // Copied before the ad starts, because the callback runs later and selectItem
                    // changes if the popup is shown for another good meanwhile. The reward and the
                    // event log then both use the good that was confirmed.
                    var item = selectItem;
                    // The reward sits inside the ad's callback, so confirming the notice alone
                    // grants nothing.
                    AdManager.instance.ShowRewardAd(() =>
                    {
                        ShopManager.instance.GetShopReward(item);
                        PurchaseUpdate();
                        EventLogManager.instance.AdEvent($"Shop_{item}");
                    });
                });
                break;
            default:
                Close();
                // With FreeStoreGoods on, the reward is granted directly and the purchase manager
                // is not involved. Otherwise this only starts the purchase, and no reward is given
                // here.
                if (TestManager.FreeStoreGoods) ShopManager.instance.GetShopReward(selectItem);
                else PurchaseManager.instance.InitiatePurchase(selectItem);
                break;
        }
    }

    private void BuyWithMileage()
    {
        var cost = ShopBoard.MileagePrice(selectItem);
        // Only a smaller balance is refused: at a price of 300, holding 300 is enough and 299 is
        // not.
        if (MoneyManager.instance.GetMoney(cost.Currency) < cost.Price)
        {
            GlobalNotice.Refuse(WordDis.NotEnoughMoney.Text());
            return;
        }

        // Only these two packages depend on the remote switch; other mileage goods skip this test.
        if (selectItem is ShopItem.MileagePackage01 or ShopItem.MileageCustomPackage01
            && !NanooManager.instance.remoteConfigManager.openMileagePack)
        {
            GlobalNotice.Refuse(WordDis.PurchaseBlockError.Text());
            return;
        }

        // Both refusals return above this point, so they leave the popup open and the balance
        // untouched. From here the cost is taken, the reward given, and the refresh comes last so
        // that it sees both changes.
        Close();
        MoneyManager.instance.UseMoney(cost.Currency, cost.Price);
        ShopManager.instance.GetShopReward(selectItem);
        PurchaseUpdate();
    }
}
