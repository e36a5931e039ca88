/*
 * Checks how a store price is written for the player, first by formatting single amounts and then
 * by reading back the prices a started store holds.
 */
using System.Globalization;

namespace Moravoke.Game.Tests;

public sealed class StorePriceTests : GameTest
{
    /// <summary>
    /// Null stands for the plain Buy word, expected for 0 and for 0.01 USD. Won lose their
    /// decimals, so 1100.00 gives 1,100 KRW, while 12.5 euros are padded to 12.50 EUR.
    /// </summary>
    [Theory]
    [InlineData("4.99", "USD", "4.99 USD")]
    [InlineData("1100", "KRW", "1,100 KRW")]
    [InlineData("1100.00", "KRW", "1,100 KRW")]
    [InlineData("12.5", "EUR", "12.50 EUR")]
    [InlineData("0.01", "USD", null)]
    [InlineData("0", "USD", null)]
    public void A_store_price_reads_as_a_player_expects(string price, string currency, string? shown) => Assert.Equal(
        shown ?? Word.Buy.Text(), PurchaseManager.PriceText(decimal.Parse(price, CultureInfo.InvariantCulture), currency));

    [Fact]
    public void Every_good_of_the_store_has_a_price_once_the_store_has_started()
    {
        game.Play(Saves.NoTutorials);

        PurchaseManager.StartStore();

        Assert.All(PurchaseManager.StoreGoods, good => Assert.EndsWith(" USD", Price(good)));
        Assert.Equal("4.99 USD", Price(ShopManager.ShopItem.WeeklyPack01));
    }

    private static string? Price(ShopManager.ShopItem good) => PurchaseManager.instance.TryGetPrice(good, out var price) ? price : null;
}
