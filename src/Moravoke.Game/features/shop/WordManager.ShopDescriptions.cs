/*
 * Builds the description of a good from its row, its text in the word table and the player's
 * choices. GetShopDisInfo turns each reward into one highlighted line and hands the lines to the
 * text in row order.
 */
using Moravoke.Game.Shop;

namespace Moravoke.Game.UI;

internal static partial class WordManager
{
    /// <summary>A good's text, whose placeholders take its rewards in order. A slot that is not chosen yet asks to be.</summary>
    public static string GetShopDisInfo(ShopManager.ShopItem item)
    {
        var row = CsvReader.normalShopInfo.Concat(CsvReader.mileageShopInfo).First(row => row.Item == item);
        var lines = new List<string>();
        // Counts only the rewards left to choice, as GetRewards does, so that the text names what
        // is delivered: after one fixed reward, two choices are slots 0 and 1.
        var slot = 0;
        foreach (var (name, amount) in row.AllRewards)
        {
            if (!Tools.TryParseEnum(name, out ItemRect.ShopCustom _)) lines.Add(RewardLine(GetWordName(name), amount));
            else if (ShopManager.GetChoice(item, slot++) is { } choice) lines.Add(RewardLine(GetMoneyName(choice.Money), choice.Amount));
            else lines.Add(Word.Select.Text().Highlighted());
        }

        return GetSplitString(GetShopDis(item), [.. lines]);
    }

    private static string RewardLine(string name, double amount) =>
        $"{name} {WordDis.NumCounting.Text(GetStringNumber(amount))}".Highlighted();

    /// <summary>
    /// Looked up by the enum name, so renaming a good needs its key renamed too.
    /// </summary>
    public static string GetShopDis(ShopManager.ShopItem item) => WordTable.Shop[item.ToString()];
}
