/*
 * Takes snapshots of a player's build and reads back those of others. BuildOf copies the save into
 * a CharacterInfo, and GetCharacterData adds what comes from elsewhere in the game; the default
 * snapshot runs the same copy over new save data. For sending, SnapshotTexts.Wrap turns the result
 * into a CharacterReadData. On the way back Unwrap must come before SnapshotCheck.FitsTables,
 * since it refuses null members and fills the lists that the check goes through. A failure in
 * either gives null, or the default snapshot from GetCharacterDataOrDefault.
 */
namespace Moravoke.Game.Core;

internal static partial class GameTools
{
    /// <summary>A snapshot of the local player.</summary>
    public static CharacterInfo GetCharacterData()
    {
        var save = DataManager.localData;
        // BuildOf takes only what the given save holds, so that it also serves a new player. The
        // name, guild, costs, farm level and active ad buff come from methods that are not given a
        // save, and are added here for the local player.
        var info = BuildOf(save);
        info.userName = NanooManager.instance.nanooUserNickname;
        WriteGuild(info);
        info.maxStage = save.maxStage;
        info.synergyPoint = GetAllCompanionCost();
        info.starSynergyPoint = GetAllStarCost();
        info.bulletSynergyPoint = GetAllBulletCost();
        info.farmLevel = GetFarmLevel();
        info.adBuffActive = IsAdvertisementBuffActive();
        return info;
    }

    /// <summary>
    /// Optional: if no body is supplied, the compiler drops the call too, and the guild fields stay
    /// as CharacterInfo creates them.
    /// </summary>
    static partial void WriteGuild(CharacterInfo info);

    /// <summary>A snapshot of a brand-new player, who stands in for any opponent that is missing.</summary>
    public static CharacterInfo GetDefaultCharacterData()
    {
        var info = BuildOf(new DataManager.Data());
        info.userName = "Dummy";
        // The -1 is a finite number, so these three pass the check in SnapshotCheck.TeamFits,
        // which refuses only NaN and the infinities.
        info.synergyPoint = info.starSynergyPoint = info.bulletSynergyPoint = -1;
        return info;
    }

    public static CharacterReadData GetCharacterReadData() => SnapshotTexts.Wrap(GetCharacterData());

    public static CharacterReadData GetDefaultCharacterReadData() => SnapshotTexts.Wrap(GetDefaultCharacterData());

    /// <summary>Reads back another player's snapshot. Null when it is unreadable or does not fit our tables.</summary>
    public static CharacterInfo? GetCharacterData(CharacterReadData? readData) =>
        SnapshotTexts.Unwrap(readData) is { } info && SnapshotCheck.FitsTables(info) ? info : null;

    /// <summary>Reads back another player's snapshot, with a new player's in place of an unreadable one.</summary>
    public static CharacterInfo GetCharacterDataOrDefault(CharacterReadData? readData) =>
        GetCharacterData(readData) ?? GetDefaultCharacterData();

    /// <summary>
    /// Each list in the result is a new one, built by a spread, ConvertAll, Copy, Set or
    /// OwnedLevels, so later changes to the save do not reach the snapshot; a list added here needs
    /// the same. Two members boil flags down to a number. equipmentCollectionGrade is the place of
    /// the last open flag: true, true, false, true gives 3, and no open flag gives -1.
    /// bagEnhanceComplete is how many flags are set, which for the same four is also 3.
    /// </summary>
    private static CharacterInfo BuildOf(DataManager.Data save) => new()
    {
        level = save.charLevel,
        skin = save.charSkin,
        costumeUnlock = [.. save.skinUnlock],
        costumeLevel = [.. save.skinLevel],
        equipmentStat = Copy(save.equipmentStat),
        equipmentStatValue = Copy(save.equipmentStatValue),
        equipmentOptionIndex = Copy(save.equipmentOptionIndex),
        equipmentOptionGrade = Copy(save.equipmentOptionGrade),
        equipmentCollectionGrade = save.equipmentCollectionOpen.LastIndexOf(true),
        canonLevel = save.canonLevel,
        weaponOptionIndex = [.. save.canonOptionIndex],
        weaponOptionGrade = [.. save.canonOptionGrade],
        capeLevel = save.capeLevel,
        capeOptionIndex = [.. save.capeOptionIndex],
        capeOptionGrade = [.. save.capeOptionGrade],
        bagEnhanceLevel = save.equipmentSummonLevel,
        bagEnhanceComplete = Set(save.bagEnhanceComplete).Count,
        zoffyBankEnhanceLevel = save.zoffyBankEnhanceLevel.ConvertAll(level => (int)level),
        growthOptionUnlock = Set(save.growthOptionUnlock),
        skillIndexList = [.. save.useSkillIndex],
        skillLevelList = OwnedLevels(save.skillCount, save.skillLevel),
        companionList = [.. save.useCompanionIndex],
        companionLevelList = OwnedLevels(save.companionCount, save.companionLevel),
        bulletList = [.. save.usingBulletIndex],
        bulletLevel = OwnedLevels(save.bulletCount, save.bulletLevel),
        starList = [.. save.usingStarIndex],
        starLevel = OwnedLevels(save.starCount, save.starLevel),
        ridingIndex = save.useRidingIndex,
        ridingSkinIndex = save.ridingSkinIndex,
        ridingLevel = [.. save.ridingLevel],
        ridingOptionIndex = Copy(save.ridingOptionIndex),
        ridingOptionGrade = Copy(save.ridingOptionGrade),
        artifactLevel = [.. save.artifactLevel],
        artifactCount = [.. save.artifactCount],
        titleLevel = save.titleLevel,
        collectionLevel = [.. save.collectionLevel],
        adBuffLevel = GetAdvertisementBuffLevel(save.adBuffExp),
        adBuffEnhanceLevel = save.adBuffEnhanceLevel,
        farmObjectLevel = [.. save.farmObjectLevel],
        farmFieldLevel = [.. save.farmFieldLevel],
        farmSheepList = [.. save.farmSheepEquipList],
        farmSheepCount = [.. save.farmSheepCount],
        farmBuildingOptionIndex = Copy(save.farmBuildingOptionIndex),
        farmBuildingOptionGrade = Copy(save.farmBuildingOptionGrade),
        pickaxeLevel = OwnedLevels(save.pickaxeCount, save.pickaxeLevel),
        PickaxeOptionIndex = Copy(save.pickaxeOptionIndex),
        PickaxeOptionGrade = Copy(save.pickaxeOptionGrade),
        hammerLevel = OwnedLevels(save.hammerCount, save.hammerLevel),
        HammerOptionIndex = Copy(save.hammerOptionIndex),
        HammerOptionGrade = Copy(save.hammerOptionGrade),
    };

    // Plain loops: a lambda in a generic method, or a query over pairs, makes classes of its own for each kind, at the start.
    private static List<List<T>> Copy<T>(List<List<T>> groups)
    {
        // The inner lists are copied as well. With a new outer list alone, the snapshot would
        // still share each group with the save.
        var copy = new List<List<T>>(groups.Count);
        foreach (var group in groups) copy.Add(new List<T>(group));
        return copy;
    }

    /// <summary>The places of the flags that are set, in order.</summary>
    private static List<int> Set(List<bool> flags)
    {
        // For true, false, true the result is 0, 2; with no flag set it is an empty list, not
        // null.
        var set = new List<int>();
        for (var place = 0; place < flags.Count; place++)
        {
            if (flags[place])
                set.Add(place);
        }

        return set;
    }

    /// <summary>
    /// The level of each item, with -1 in place of the level when its count is below 0. A count of
    /// 0 still keeps the level: counts 2, 0, -1 with levels 5, 1, 3 give 5, 1, -1.
    /// SnapshotCheck.LevelsFit lets that -1 through.
    /// </summary>
    private static List<int> OwnedLevels(List<int> counts, List<int> levels)
    {
        // The two lists may differ in length. Items beyond the shorter one are left out, so 5
        // counts and 3 levels give 3 entries.
        var items = Math.Min(counts.Count, levels.Count);
        var owned = new List<int>(items);
        for (var item = 0; item < items; item++) owned.Add(counts[item] < 0 ? -1 : levels[item]);
        return owned;
    }
}
