/*
 * Converts a CharacterInfo to a record whose nested lists are texts, and back. Wrap writes the
 * texts through DataConverter. Unwrap refuses null members, reads the texts into a new
 * CharacterInfo, and then evens out level lists that are too low or empty. It does not judge
 * whether the numbers fit the tables, so its result still has to go through SnapshotCheck.
 */
using System.Reflection;

namespace Moravoke.Game.Combat;

/// <summary>Carries a snapshot's lists of lists to and from the texts in which they travel.</summary>
internal static class SnapshotTexts
{
    /// <summary>
    /// All public fields of CharacterInfo, so a field added there is checked for null by Unwrap
    /// without a change here. A field that may rightly be null would make Unwrap refuse the
    /// snapshots that lack it.
    /// </summary>
    private static readonly FieldInfo[] Members = typeof(CharacterInfo).GetFields();

    /// <summary>
    /// The charInfo is the given object itself, not a copy. A later change to it shows in the
    /// record, but not in the texts already made.
    /// </summary>
    public static CharacterReadData Wrap(CharacterInfo info) => new()
    {
        equipmentStat = DataConverter.GetData(info.equipmentStat),
        equipmentStatValue = DataConverter.GetData(info.equipmentStatValue),
        equipmentOptionIndex = DataConverter.GetData(info.equipmentOptionIndex),
        equipmentOptionGrade = DataConverter.GetData(info.equipmentOptionGrade),
        farmBuildingOptionIndex = DataConverter.GetData(info.farmBuildingOptionIndex),
        farmBuildingOptionGrade = DataConverter.GetData(info.farmBuildingOptionGrade),
        pickaxeOptionIndex = DataConverter.GetData(info.PickaxeOptionIndex),
        pickaxeOptionGrade = DataConverter.GetData(info.PickaxeOptionGrade),
        hammerOptionIndex = DataConverter.GetData(info.HammerOptionIndex),
        hammerOptionGrade = DataConverter.GetData(info.HammerOptionGrade),
        ridingOptionIndex = DataConverter.GetData(info.ridingOptionIndex),
        ridingOptionGrade = DataConverter.GetData(info.ridingOptionGrade),
        charInfo = info,
    };

    /// <summary>Null when a member is missing or a text does not read. Older versions send no option texts, which is no fault.</summary>
    public static CharacterInfo? Unwrap(CharacterReadData? data)
    {
        // The record comes from JSON, which can put a null anywhere.
        if (data?.charInfo is not { } sent || Members.Any(member => member.GetValue(sent) is null))
            return null;

        // The texts are read into this new object, and the guild that was sent is not carried
        // over.
        var info = new CharacterInfo(sent) { guildUid = "", guildName = "" };
        // A malformed or too large number makes the whole snapshot unreadable, and the half-filled
        // info is dropped. Other exceptions go on to the caller.
        try
        {
            ReadTexts(data, info);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            return null;
        }

        // In these six lists -1 is the lowest level that SnapshotCheck may accept. Lower ones are
        // raised to it, so -5, 0, 7 becomes -1, 0, 7 and is not refused for the -5.
        List<int>[] levelLists =
            [info.skillLevelList, info.companionLevelList, info.bulletLevel, info.starLevel, info.pickaxeLevel, info.hammerLevel];
        foreach (var levels in levelLists)
        {
            for (int i = 0; i < levels.Count; i++)
                levels[i] = Math.Max(levels[i], -1);
        }

        if (info.costumeLevel.Count == 0)
            info.costumeLevel = SaveDefaults.Filled(info.costumeUnlock.Count, 0);
        // Without these zeros a snapshot with no riding levels would pass the check only with a
        // ridingIndex of -1, as that index must point into this list.
        if (info.ridingLevel.Count == 0)
            info.ridingLevel = SaveDefaults.Filled(CsvReader.ridingInfo.Count, 0);

        return info;
    }

    private static void ReadTexts(CharacterReadData data, CharacterInfo info)
    {
        info.equipmentStat = Read<int>(data.equipmentStat);
        info.equipmentStatValue = Read<double>(data.equipmentStatValue);
        info.equipmentOptionIndex = Read<int>(data.equipmentOptionIndex);
        info.equipmentOptionGrade = Read<int>(data.equipmentOptionGrade);
        info.farmBuildingOptionIndex = ReadOr(data.farmBuildingOptionIndex, SaveDefaults.BuildingOptionSlots);
        info.farmBuildingOptionGrade = ReadOr(data.farmBuildingOptionGrade, SaveDefaults.BuildingOptionSlots);
        info.PickaxeOptionIndex = ReadOr(data.pickaxeOptionIndex, SaveDefaults.PickaxeOptionSlots);
        info.PickaxeOptionGrade = ReadOr(data.pickaxeOptionGrade, SaveDefaults.PickaxeOptionSlots);
        info.HammerOptionIndex = ReadOr(data.hammerOptionIndex, SaveDefaults.HammerOptionSlots);
        info.HammerOptionGrade = ReadOr(data.hammerOptionGrade, SaveDefaults.HammerOptionSlots);
        info.ridingOptionIndex = ReadOr(data.ridingOptionIndex, SaveDefaults.RidingOptionSlots);
        info.ridingOptionGrade = ReadOr(data.ridingOptionGrade, SaveDefaults.RidingOptionSlots);
    }

    private static List<List<T>> Read<T>(string? text) => DataConverter.ListDataConvert<T>(text ?? "");

    /// <summary>
    /// The slots come as a function, so they are made only when needed, and each member gets the
    /// result of its own call.
    /// </summary>
    private static List<List<int>> ReadOr(string? text, Func<List<List<int>>> emptySlots) =>
        string.IsNullOrEmpty(text) ? emptySlots() : Read<int>(text);
}
