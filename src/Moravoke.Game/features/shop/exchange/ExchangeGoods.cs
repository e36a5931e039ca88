using Moravoke.Game.Screens;

namespace Moravoke.Game.Shop;

/// <summary>What makes one exchange shop: its table of goods, the save's count of purchases of each, and its screens.</summary>
internal sealed record ExchangeGoods(
    string ShopName,
    string ItemName,
    Phrase Title,
    MoneyManager.Money Currency,
    Func<IReadOnlyList<ExchangeRow>> Table,
    Func<List<int>> Counts,
    MainBattleCanvas.Popup ItemPopup)
{
    public static readonly ExchangeGoods Honor = new(
        nameof(HonorShopPopup), nameof(HonorShopItemInfoPopup), WordDis.HonorShop, MoneyManager.Money.HonorCoin,
        () => CsvReader.arenaShopInfo, () => DataManager.localData.arenaShopBuyCount, MainBattleCanvas.Popup.HonorShopItemInfoPopup);

    public static readonly ExchangeGoods Guild = new(
        nameof(GuildShopPopup), nameof(GuildShopItemInfoPopup), WordName.GuildShop, MoneyManager.Money.GuildCoin,
        () => CsvReader.guildShopInfo, () => DataManager.localData.guildShopBuyCount, MainBattleCanvas.Popup.GuildShopItemInfoPopup);

    public IReadOnlyList<ExchangeRow> Rows => Table();

    /// <summary>Whether the good has been bought as often as its period allows; a good of no period, for good.</summary>
    public bool IsSoldOut(int index) => Rows[index].Limit <= Counts()[index];
}
