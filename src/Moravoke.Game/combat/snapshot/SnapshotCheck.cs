/*
 * Decides whether a snapshot can be used with the game's tables. FitsTables asks one method for
 * each group of members and stops at the first that says no; nothing in the snapshot is changed.
 * The groups rest on a few small tests: IsIndex for a range, IsRow for a table, and IsRowOrNone
 * where -1 may stand for nothing. List lengths are mostly checked as upper limits, so a shorter
 * list passes. The lists must not be null, which SnapshotTexts.Unwrap sees to beforehand.
 */
namespace Moravoke.Game.Combat;

/// <summary>Another player's snapshot is outside input: every number in it that addresses a list or a table row is checked here.</summary>
internal static partial class SnapshotCheck
{
    public static bool FitsTables(CharacterInfo info) =>
        HeroFits(info) && GearFits(info) && GrowthFits(info) && TeamFits(info) && FarmFits(info) && OptionsFit(info);

    /// <summary>
    /// The stage may go one past the value of GetMaxChapterStage: if that is 100, then 0 to 101
    /// pass. The ridingIndex is held against the levels that were sent, not the whole table,
    /// because that list may be shorter.
    /// </summary>
    private static bool HeroFits(CharacterInfo info) =>
        IsRow(info.level, characterLevelDamage)
        && IsIndex(info.maxStage, GameTools.GetMaxChapterStage() + 2)
        && CostumesFit(info)
        && info.ridingLevel.Count <= ridingInfo.Count
        && info.ridingLevel.All(level => IsRow(level, ridingTranscendenceInfo))
        && IsRowOrNone(info.ridingIndex, info.ridingLevel)
        && IsRowOrNone(info.ridingSkinIndex, ridingSkinInfo);

    /// <summary>
    /// Slots and lines are counted for equipmentStat alone; HaveSameShape makes the same limits
    /// hold for the values. The bag level may equal the number of rows: with 10 rows, 0 to 10 pass.
    /// </summary>
    private static bool GearFits(CharacterInfo info) =>
        info.equipmentStat.Count <= SaveDefaults.EquipmentSlots
        && HaveSameShape(info.equipmentStat, info.equipmentStatValue)
        && info.equipmentStat.All(lines => lines.Count <= SaveDefaults.StatLines && lines.All(stat => IsRowOrNone(stat, equipmentStatInfo)))
        && info.equipmentStatValue.All(values => values.All(double.IsFinite))
        && IsRow(info.canonLevel, weaponEnhanceInfo)
        && IsRow(info.capeLevel, capeEnhanceInfo)
        && IsIndex(info.bagEnhanceLevel, bagEnhanceInfo.Count + 1)
        && GearCollectionFits(info);

    /// <summary>
    /// A bank level may reach the RequiredLevel of the last row, that value included: 50 there
    /// admits 0 to 50. The bank table needs at least one row, as its first and last are read.
    /// </summary>
    private static bool GrowthFits(CharacterInfo info) =>
        info.zoffyBankEnhanceLevel.Count <= zoffyBankInfo[0].Stats.Count
        && info.zoffyBankEnhanceLevel.All(level => IsIndex(level, zoffyBankInfo[^1].RequiredLevel + 1))
        && info.growthOptionUnlock.Count <= growthOptionList.Count
        && info.growthOptionUnlock.All(option => IsRow(option, growthOptionList))
        && ArtifactsFit(info)
        && TitleFits(info)
        && info.collectionLevel.Count <= CollectionRow.Collections
        && info.collectionLevel.All(level => IsRow(level, collectionInfo))
        && IsRowOrNone(info.adBuffLevel, advertisementBuffInfo)
        && IsRow(info.adBuffEnhanceLevel, advertisementBuffEnhanceInfo)
        && ToolsFit(info);

    /// <summary>
    /// Each list of slots is held against the level list of the same snapshot. With 3 skill levels
    /// sent, a skill slot may hold -1, 0, 1 or 2.
    /// </summary>
    private static bool TeamFits(CharacterInfo info) =>
        LevelsFit(info.skillLevelList, skillInfo, skillEnhanceBonusStat)
        && SlotsFit(info.skillIndexList, SaveDefaults.SkillSlots, info.skillLevelList)
        && LevelsFit(info.companionLevelList, companionInfo, companionEnhanceStat)
        && SlotsFit(info.companionList, SaveDefaults.CompanionSlots, info.companionLevelList)
        && LevelsFit(info.bulletLevel, bulletInfo, bulletEnhanceBonusStat)
        && SlotsFit(info.bulletList, SaveDefaults.BulletSlots, info.bulletLevel)
        && LevelsFit(info.starLevel, starInfo, starEnhanceBonusStat)
        && SlotsFit(info.starList, SaveDefaults.StarSlots, info.starLevel)
        && float.IsFinite(info.synergyPoint) && float.IsFinite(info.starSynergyPoint) && float.IsFinite(info.bulletSynergyPoint);

    /// <summary>
    /// The items only limit how many levels there may be; each level is itself a row of levelRows,
    /// or -1.
    /// </summary>
    private static bool LevelsFit(List<int> levels, IReadOnlyList<ItemRow> items, IReadOnlyList<GradeValuesRow> levelRows) =>
        levels.Count <= items.Count && levels.All(level => IsRowOrNone(level, levelRows));

    private static bool SlotsFit(List<int> slots, int slotCount, List<int> items) =>
        slots.Count <= slotCount && slots.All(item => IsRowOrNone(item, items));

    /// <summary>
    /// Compares the sizes group by group, not just the total: groups of 2 and 1 do not match groups
    /// of 1 and 2.
    /// </summary>
    private static bool HaveSameShape<T>(List<List<int>> a, List<List<T>> b) =>
        a.Select(group => group.Count).SequenceEqual(b.Select(group => group.Count));

    private static bool IsRowOrNone<T>(int index, IReadOnlyList<T> rows) => index == -1 || IsRow(index, rows);

    private static bool IsRow<T>(int index, IReadOnlyList<T> rows) => IsIndex(index, rows.Count);

    /// <summary>
    /// With a count of 0 no index passes, so an empty table admits nothing but the -1 of
    /// IsRowOrNone.
    /// </summary>
    private static bool IsIndex(int index, int count) => index >= 0 && index < count;
}
