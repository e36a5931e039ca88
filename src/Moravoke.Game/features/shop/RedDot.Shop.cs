using static Moravoke.Game.LockContentManager;

namespace Moravoke.Game;

// The dots of the ad buff and of the shop.
public sealed partial class RedDot
{
    private static bool? ShopDot(CheckType kind) => kind switch
    {
        CheckType.AdvertiseBuff => Open(LockContent.AdvertisementBuff) && !Save.adRemover && !GameTools.IsAdvertisementBuffActive(),
        CheckType.AdBuffEnhance => CanEnhanceAdBuff(),
        CheckType.ShopShiningReward => Open(LockContent.ShopTab) && !Save.adRemover
            && !ShopManager.instance.GetItemLimit(ShopManager.ShopItem.ShiningPackage),
        CheckType.ShopShiningPlusReward => Open(LockContent.ShopTab) && Save.adRemover
            && !ShopManager.instance.GetItemLimit(ShopManager.ShopItem.ShiningPackagePlus),
        _ => null,
    };

    /// <summary>At the buff's last level, while its next enhancement is in reach of the stage and of the jewels.</summary>
    private static bool CanEnhanceAdBuff()
    {
        var (levels, steps) = (CsvReader.advertisementBuffInfo, CsvReader.advertisementBuffEnhanceInfo);
        if (GameTools.GetAdvertisementBuffLevel(Save.adBuffExp) < levels.Count - 1 || Save.adBuffEnhanceLevel >= steps.Count - 1)
            return false;

        var step = steps[Save.adBuffEnhanceLevel];
        return step.StageNeeded <= Save.maxStage && step.Price <= MoneyManager.instance.GetMoney(MoneyManager.Money.Jewel);
    }
}
