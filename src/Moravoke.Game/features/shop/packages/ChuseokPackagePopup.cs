/*
 * Shows two festival packages side by side, each card bound at construction to one shop item and
 * its buy action. The constructor makes room for the rewards, and drawing fills in name, purchase
 * count, price and sold-out cover from the current shop row and save. A card's button runs
 * Purchase, which checks that the sale is on before handing the item to ShopItemInfoPopup.Offer;
 * when that returns true, the popup refreshes through UpdateUI.
 */
using Moravoke.Game.Missions;
using Moravoke.Game.Screens;
using static Moravoke.Game.Shop.ShopManager;

namespace Moravoke.Game.Shop;

/// <summary>The harvest festival's two packages, card by card; a purchase goes through the good's popup while the sale is on.</summary>
[OpensAs(MainBattleCanvas.Popup.ChuseokPackagePopup)]
internal sealed class ChuseokPackagePopup : PackagePopup
{
    private const int Cards = 2;

    private readonly Label limitDateText;
    private readonly PackageCard[] cards;

    public ChuseokPackagePopup() : base(nameof(ChuseokPackagePopup))
    {
        cards = [.. Enumerable.Range(0, Cards).Select(index => new PackageCard(GetPurchaseItem(index), () => Purchase(index)))];
        Lay(
            WordDis.EventPackage,
            Kit.Row(cards).Named("Packages").Spaced(24),
            limitDateText = Kit.Text(size: 44).Named("LimitDate").Tinted(Palette.Accent));
    }

    /// <summary>The second card sells the bigger package; every other the first.</summary>
    public static ShopItem GetPurchaseItem(int index) => index == 1 ? ShopItem.ChuseokPackage02 : ShopItem.ChuseokPackage01;

    public override void InitUI()
    {
        var end = NanooManager.instance.remoteConfigManager.chuseokPackageEndDate;
        // Only the label depends on this date, since Purchase asks MarbleEventUI instead. A date
        // that does not parse leaves the label without text.
        if (Tools.TryParseDate(end, out var date)) limitDateText.Text = WordDis.DayLimit.Text(WordManager.GetDateString(date));
    }

    protected override void Draw()
    {
        foreach (var card in cards) card.Draw();
    }

    /// <summary>Sold only while the update's sale is on, and only until the package's limit.</summary>
    public void Purchase(int index)
    {
        // Tested at each tap, so a popup still open when the sale ends offers nothing more.
        if (!MarbleEventUI.CheckPackageEvent())
        {
            GlobalNotice.SetGlobalNotice(WordDis.EventEnded.Text());
            return;
        }

        if (ShopItemInfoPopup.Offer(GetPurchaseItem(index))) UpdateUI();
    }

    /// <summary>One package: its picture and name, what it gives, how many of it the account has bought, and its price.</summary>
    private sealed class PackageCard : Component
    {
        private readonly ShopItem item;
        private readonly Label name;
        private readonly Label limit;
        private readonly ItemRect[] rewards;
        private readonly KitButton purchase;
        private readonly Node soldOut;

        public PackageCard(ShopItem item, Action buy) : base($"{item}")
        {
            this.item = item;
            var row = GetShopRow(item);
            // The number of reward slots is settled here from the row as it stands now; Draw
            // cannot add more.
            rewards = new ItemRect[row.AllRewards.Length];
            for (var index = 0; index < rewards.Length; index++)
                rewards[index] = new ItemRect(150).Named($"Reward{index}");
            this.Sized(540, 860).On(Surface.Card).With(
                Kit.Icon(ResourceManager.GetShopItemSprite(item), 300).Named("Picture").CenteredOn(Anchor.Top, 0, -190),
                name = Kit.Text(size: 48).Named("Name").AlongTop(60, inset: 350, sides: 20),
                limit = Kit.Text(size: 38).Named("Limit").Tinted(Palette.Muted).AlongTop(50, inset: 414, sides: 20),
                Kit.Grid(3, new(150, 150), rewards).Named("RewardList").Spaced(12).Wide(480).CenteredOn(Anchor.Top, 0, -560),
                purchase = Kit.Button("", Tone.Gold, buy).Named("Purchase").Sized(400, 130).CenteredOn(Anchor.Bottom, 0, 90),
                soldOut = Kit.Board(Surface.NightWell).Named("SoldOut").Tinted(Rgba.White.WithAlpha(0.75f)).Fill(4).Floating().With(
                    Kit.Icon("UI/Shop/SoldOut", 300)).Untouchable().Node);
        }

        public void Draw()
        {
            var row = GetShopRow(item);
            name.Text = WordManager.GetWordName(item.ToString());
            // The save keeps purchase counts in a list, and GetShopLimitationIndex gives the
            // item's place in it.
            var bought = DataManager.localData.normalShopAccount[GetShopLimitationIndex(item)];
            limit.Text = WordDis.ShopAccountPurchase.Text($"{bought}/{row.Limit}");
            // The row is read again at each draw, so taking the smaller count keeps both arrays in
            // range. With 5 slots built and 3 rewards in the row, only the first 3 are redrawn.
            for (var index = 0; index < Math.Min(row.AllRewards.Length, rewards.Length); index++)
                rewards[index].Show(Tools.ChangeEnum<MoneyManager.Money>(row.AllRewards[index].Name), row.AllRewards[index].Amount);
            // While no price can be had, the button keeps its last text, which is blank at first.
            if (PurchaseManager.instance.TryGetPrice(item, out var price)) purchase.Label.Text = price;
            soldOut.SetActive(ShopManager.instance.GetItemLimit(item));
        }
    }
}
