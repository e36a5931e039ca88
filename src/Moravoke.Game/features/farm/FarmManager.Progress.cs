using static Moravoke.Game.Screens.LockContentManager;

namespace Moravoke.Game.Farm;

// The locks, prerequisites and levels of the farm's objects and fields.
internal partial class FarmManager
{
    public const int SheepSlots = 5;
    public const int DailyFreeSummonCount = 1;
    public const int DailyAdsSummonCount = 1;

    /// <summary>Every so many merges yield at least one sheep of grade S.</summary>
    public const int MergeCorrectCount = 25;

    private const int WaitingFieldSkin = 2;
    private const int RipeFieldSkin = 3;

    private static DataManager.Data Save => DataManager.localData;

    /// <summary>At the last row of its level table. An object without one never is.</summary>
    public static bool IsComplete(ObjectType type) =>
        GameTools.GetFarmObjectInfo(type) is { } levels && Save.farmObjectLevel[(int)type] >= levels.Count - 1;

    public static bool IsComplete(FieldType type) => Save.farmFieldLevel[(int)type] >= GameTools.GetFarmFieldInfo(type).Count - 1;

    /// <summary>True while the object is still locked.</summary>
    public static bool CheckUnlockObject(ObjectType type) => IsLocked(CsvReader.farmLockInfo.Row(type));

    /// <summary>True while the field is still locked.</summary>
    public static bool CheckUnlockField(FieldType type) => IsLocked(CsvReader.farmFieldLockInfo.Row(type));

    public static LockType GetLockType(ObjectType type) => CsvReader.farmLockInfo.Row(type).Type;

    public static double GetLockValue(ObjectType type) => CsvReader.farmLockInfo.Row(type).Value;

    public static void CustomNoticeWarning(ObjectType type) => NoticeLock(CsvReader.farmLockInfo.Row(type));

    public static void FieldCustomNoticeWarning(FieldType type) => NoticeLock(CsvReader.farmFieldLockInfo.Row(type));

    /// <summary>Whether the object's prerequisite, if it has one, is complete.</summary>
    public static bool CheckUpgradeAble(ObjectType type) => PrerequisiteOf(type) is not { } prerequisite || IsComplete(prerequisite);

    /// <summary>Whether the field's prerequisite, an object or another field, is complete.</summary>
    public static bool CheckFieldUpgradeAble(FieldType type)
    {
        string name = GetUpgradeRequireField(type);
        return Tools.TryParseEnum(name, out ObjectType building)
            ? IsComplete(building)
            : !Tools.TryParseEnum(name, out FieldType field) || IsComplete(field);
    }

    public static ObjectType GetUpgradeRequireBuilding(ObjectType type) => PrerequisiteOf(type) ?? ObjectType.Incubator;

    /// <summary>The name of the field's prerequisite; empty when it has none.</summary>
    public static string GetUpgradeRequireField(FieldType type) => CsvReader.farmFieldUpgradeRequireInfo.Find(type)?.Prerequisite ?? "";

    public static int GetObjectSkinLevel(ObjectType type) =>
        GameTools.GetFarmObjectInfo(type)?[Save.farmObjectLevel[(int)type]].SkinLevel ?? 0;

    public static int GetFieldSkinLevel(FieldType type)
    {
        if (CheckUnlockField(type) || !CheckFieldUpgradeAble(type))
            return 0;
        if (!IsComplete(type))
            return GameTools.GetFarmFieldInfo(type)[Save.farmFieldLevel[(int)type]].SkinLevel;

        return CheckHarvest(type) ? RipeFieldSkin : WaitingFieldSkin;
    }

    private static ObjectType? PrerequisiteOf(ObjectType type) =>
        Tools.TryParseEnum(CsvReader.farmUpgradeRequireInfo.Find(type)?.Prerequisite, out ObjectType prerequisite) ? prerequisite : null;
}
