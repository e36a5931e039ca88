using Moravoke.Game.Screens;
using static Moravoke.Game.Missions.MissionManager;
using static Moravoke.Game.Shop.ShopManager;

namespace Moravoke.Game.Shop;

// The tables of each pass, the levels that its points reach, and the claims of a track.
internal sealed partial class PassUI
{
    /// <summary>The free track, and the premium track that a purchase opens.</summary>
    public enum Track { Normal, Premium }

    private static DataManager.Data Save => DataManager.localData;

    public static IReadOnlyList<PassLevelRow> GetPassInfo(PassMissionType type) => type switch
    {
        PassMissionType.PlayTime => CsvReader.playTimePassInfo,
        PassMissionType.UseDiamond => CsvReader.useDiaPassInfo,
        PassMissionType.SummonEquipmentCount => CsvReader.summonEquipPassInfo,
        PassMissionType.PlayArena => CsvReader.arenaPassInfo,
        _ => [],
    };

    public static IReadOnlyList<RewardRow> GetPassNormalRewardInfo(PassMissionType type) => type switch
    {
        PassMissionType.PlayTime => CsvReader.playTimePassNormalReward,
        PassMissionType.UseDiamond => CsvReader.useDiaPassNormalReward,
        PassMissionType.SummonEquipmentCount => CsvReader.summonEquipPassNormalReward,
        PassMissionType.PlayArena => CsvReader.arenaPassNormalReward,
        _ => [],
    };

    public static IReadOnlyList<RewardRow> GetPassPremiumRewardInfo(PassMissionType type) => type switch
    {
        PassMissionType.PlayTime => CsvReader.playTimePassSpecialReward,
        PassMissionType.UseDiamond => CsvReader.useDiaPassSpecialReward,
        PassMissionType.SummonEquipmentCount => CsvReader.summonEquipPassSpecialReward,
        PassMissionType.PlayArena => CsvReader.arenaPassSpecialReward,
        _ => [],
    };

    /// <summary>The good that opens the premium track of the pass.</summary>
    public static ShopItem GetPassItem(PassMissionType type) => type switch
    {
        PassMissionType.UseDiamond => ShopItem.DiamondPass,
        PassMissionType.SummonEquipmentCount => ShopItem.EquipSummonPass,
        PassMissionType.PlayArena => ShopItem.ArenaPass,
        _ => ShopItem.PlayTimePass,
    };

    /// <summary>The dot of a premium button whose track is not bought yet.</summary>
    public static RedDot.CheckType GetUnlockDot(PassMissionType type) => type switch
    {
        PassMissionType.UseDiamond => RedDot.CheckType.UnlockDiamondPass,
        PassMissionType.SummonEquipmentCount => RedDot.CheckType.UnlockEquipSummonPass,
        PassMissionType.PlayArena => RedDot.CheckType.UnlockArenaPass,
        _ => RedDot.CheckType.UnlockPlayTimePass,
    };

    /// <summary>How many levels the pass's points reach: its rows from the first, up to the first that asks for more.</summary>
    public static int GetPassLevel(PassMissionType type)
    {
        var points = Progress(type);
        return GetPassInfo(type).TakeWhile(row => points >= row.Threshold).Count();
    }

    public static double Progress(PassMissionType type) => Save.passProgress.ElementAtOrDefault((int)type);

    /// <summary>How many levels of the track the player has claimed.</summary>
    public static int Claimed(PassMissionType type, Track track) =>
        (track == Track.Normal ? Save.passNormalLevel : Save.passPremiumLevel)[(int)type];

    public static bool IsPremiumOpen(PassMissionType type) => Save.passPremiumUnlock[(int)type];

    /// <summary>Whether the track has a reached level that is not claimed; the premium track only once it is bought.</summary>
    public static bool CanClaim(PassMissionType type, Track track) =>
        (track == Track.Normal || IsPremiumOpen(type)) && Claimed(type, track) < GetPassLevel(type);

    /// <summary>
    /// Pays every reached and unclaimed level of the track at once and shows them, each currency summed in the order it first
    /// appears. False when there was nothing to claim.
    /// </summary>
    public static bool ClaimTrack(PassMissionType type, Track track)
    {
        if (!CanClaim(type, track)) return false;

        var (level, claimed) = (GetPassLevel(type), Claimed(type, track));
        var rewards = track == Track.Normal ? GetPassNormalRewardInfo(type) : GetPassPremiumRewardInfo(type);
        Reward.Pay(rewards.Skip(claimed).Take(level - claimed).Select(row => new Reward(row.Money, row.Amount)));
        (track == Track.Normal ? Save.passNormalLevel : Save.passPremiumLevel)[(int)type] = level;
        TimeManager.SetSaveTime(0);
        return true;
    }
}
