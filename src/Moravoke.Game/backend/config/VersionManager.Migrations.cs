/*
 * Brings older saves up to date through a table that pairs a version with an action on the save.
 * The actions change the given save in place and return nothing. A version may stand more than
 * once, as 2.4.0 does, so it cannot serve as a unique key.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Backend;

internal sealed partial class VersionManager
{
    /// <summary>
    /// An index into skinUnlock; the second 2.4.0 step locks this entry even for players who had
    /// it.
    /// </summary>
    private const int WithdrawnCostume = 76;

    /// <summary>Each step bears the last version whose saves need it.</summary>
    private static (string Version, Action<DataManager.Data> Migrate)[] Migrations =>
    [
        ("1.1.1", save =>
            TimeManager.ClearRows(save.guildShopBuyCount, CsvReader.guildShopInfo.Select(row => row.Period), TimeManager.Time.Weekly)),
        ("1.1.2", RestartReturnEvent),
        ("1.1.3", CountGuildScoreRewards),
        ("1.3.0", AnnounceCompanionChange),
        ("1.3.1", CatchUpWithStarsAndPass),
        ("2.1.0", OfferUpdatePackage),
        ("2.2.0", OfferUpdatePackage),
        ("2.3.0", OfferUpdatePackage),
        ("2.4.0", OfferUpdatePackage),
        ("2.4.0", save => save.skinUnlock[WithdrawnCostume] = false),
        ("2.5.0", OfferUpdatePackage),
        ("2.5.1", OfferUpdatePackage),
    ];

    private static void RestartReturnEvent(DataManager.Data save)
    {
        save.returnEventDate = save.returnEventRewardLevel = save.returnLoginCount = 0;
        save.returnEventStartDate = "";
    }

    /// <summary>
    /// Adds one for each reward marked as taken and leaves the marks as they are, so a second run
    /// on the same save would count them again.
    /// </summary>
    private static void CountGuildScoreRewards(DataManager.Data save)
    {
        foreach (var (index, taken) in save.guildScoreReward.Index())
        {
            if (taken) save.guildScoreRewardCount[index]++;
        }
    }

    /// <summary>
    /// Levels and companions are paired by position. A grade S companion at level 5 raises the
    /// notice, one at level 4 does not, and a notice already pending is kept.
    /// </summary>
    private static void AnnounceCompanionChange(DataManager.Data save) => save.requireChangeNotice |=
        save.companionLevel.Zip(CsvReader.companionInfo).Any(pair => pair is { First: > 4, Second.Grade: Companion_Entity.Grade.S });

    private static void CatchUpWithStarsAndPass(DataManager.Data save)
    {
        // The count comes from Manager, not from the save parameter, so the player's data must be
        // in place before this step runs.
        save.passProgress[SaveDefaults.ArenaPass] = Manager.GetUserData(UserData.ArenaTryCount);

        CatchUpWithStarsInKeyDungeon(save);

        // A negative index means that no skin is set, so the mount in use supplies it; an index of
        // 0 or more is kept.
        if (save.ridingSkinIndex < 0) save.ridingSkinIndex = save.useRidingIndex;

        // The stars' unlock is announced again when the player reaches its new stage.
        if (LockContentManager.GetLockValue(LockContentManager.LockContent.SummonStar) >= save.maxStage)
            save.contentUnlock[(int)ContentUnlockPopup.UnlockContent.Star] = false;
    }
}
