namespace Moravoke.Harness;

internal sealed partial class Monkey
{
    /// <summary>
    /// To the buff's last level, where its transcendence opens, as a few months of daily starts leave it: past what opens the buff
    /// and its transcendence and the stage that its next step asks for, with the price of a few tries.
    /// </summary>
    private void GrowAdBuff()
    {
        var steps = CsvReader.advertisementBuffEnhanceInfo;
        var level = Any(0, 0, 3, steps.Count - 1);
        Open(LockContentManager.LockContent.AdvertisementBuff);
        Open(LockContentManager.LockContent.AdBuffEnhance);
        Set(nameof(Save.adBuffExp), CsvReader.advertisementBuffInfo[^1].RequiredCount);
        Set(nameof(Save.adBuffEnhanceLevel), level);
        if (level == steps.Count - 1)
            return;

        var next = steps[level];
        Reach(next.StageNeeded);
        var held = Save.inventoryInfo.GetValueOrDefault((int)next.Currency);
        Set($"{nameof(Save.inventoryInfo)}[{(int)next.Currency}]", Math.Max(held, 4 * next.Price));
    }

    /// <summary>The farm's package with its rewards chosen, as a player leaves it who chose them earlier in the day.</summary>
    private void ChooseFarmPackage()
    {
        var choices = ShopManager.GetCustomShopData(ShopManager.ShopItem.FarmPackage01)?.Count ?? 0;
        var chosen = Enumerable.Range(0, choices).OrderBy(_ => random.Next()).Take(Save.shopFarmPackageCustomData01.Count).ToList();
        if (chosen.Count == Save.shopFarmPackageCustomData01.Count)
            Set(nameof(Save.shopFarmPackageCustomData01), chosen);
    }
}
