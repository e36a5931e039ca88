using Moravoke.Game.Shop;
using static Moravoke.Game.Screens.LockContentManager;
using static Moravoke.Game.Missions.MissionManager;
using static Moravoke.Game.Shop.PassUI;

namespace Moravoke.Game.Screens;

// The dots of the ad buff, of the shop and of the passes.
internal sealed partial class RedDot
{
    /// <param name="index">Of a pass's dots, the pass.</param>
    /// <param name="line">Of a pass slot's dot, its level.</param>
    private static bool? ShopDot(CheckType kind, int index, int line) => kind switch
    {
        CheckType.EventPassType => PassOpen(index) && (CanClaim((PassMissionType)index, Track.Normal) || CanClaim((PassMissionType)index, Track.Premium)),
        CheckType.EventPassAll => Enumerable.Range(0, (int)PassMissionType.NumOf).Any(pass => ShopDot(CheckType.EventPassType, pass, 0) == true),
        CheckType.EventPassNormal => PassOpen(index) && IsClaimable((PassMissionType)index, Track.Normal, line),
        CheckType.EventPassPremium => PassOpen(index) && IsPremiumOpen((PassMissionType)index) && IsClaimable((PassMissionType)index, Track.Premium, line),
        CheckType.UnlockPlayTimePass => Open(LockContent.Pass) && !IsPremiumOpen(PassMissionType.PlayTime),
        CheckType.UnlockDiamondPass => Open(LockContent.Pass) && !IsPremiumOpen(PassMissionType.UseDiamond),
        CheckType.UnlockEquipSummonPass => Open(LockContent.Pass) && !IsPremiumOpen(PassMissionType.SummonEquipmentCount),
        CheckType.UnlockArenaPass => Open(LockContent.Pass) && !IsPremiumOpen(PassMissionType.PlayArena),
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

    /// <summary>The arena's pass opens with the arena; the others with the passes.</summary>
    private static bool PassOpen(int pass) =>
        pass is >= 0 and < (int)PassMissionType.NumOf && Open(LockContent.Pass) && (pass != (int)PassMissionType.PlayArena || Open(LockContent.ArenaPass));

    private static bool IsClaimable(PassMissionType pass, Track track, int level) => level < GetPassLevel(pass) && level >= Claimed(pass, track);
}
