using Moravoke.Game.Missions;
using static Moravoke.Game.Missions.MissionManager;

namespace Moravoke.Game.Equipment;

/// <summary>The chest's level, which is climbed in paid steps that each add to the hero's damage.</summary>
internal static class ChestUpgrade
{
    /// <summary>From 0, and shown as it is.</summary>
    public static int Level => Save.equipmentSummonLevel;

    public static int LastLevel => CsvReader.bagEnhanceInfo.Count - 1;

    public static BagEnhanceRow Row => CsvReader.bagEnhanceInfo[Level];

    public static int StepCount => Save.bagEnhanceComplete.Count;

    public static int StepsDone => Save.bagEnhanceComplete.Count(done => done);

    public static bool CanEnhance => Level < LastLevel && MoneyManager.instance.GetMoney(Row.Currency) >= Row.StepPrice;

    /// <summary>Of all the steps paid so far, in per cent.</summary>
    public static double TotalBonus =>
        CsvReader.bagEnhanceInfo.Take(Level).SelectMany(level => level.StepBonuses).Concat(Row.StepBonuses.Take(StepsDone)).Sum();

    private static DataManager.Data Save => DataManager.localData;

    public static string SkinAt(int level) => CsvReader.equipmentBoxSkinInfo[level].Skin;

    /// <summary>Pays for one step; the last of a level raises the level. False when there is none left, or it is too dear.</summary>
    public static bool TryEnhance()
    {
        if (!CanEnhance) return false;

        MoneyManager.instance.UseMoney(Row.Currency, Row.StepPrice);
        Save.bagEnhanceComplete[StepsDone] = true;
        TimeManager.SetSaveTime(10);
        if (StepsDone == StepCount) LevelUp();

        MissionManager.instance.AddRepeatMissionData(RepeatMissionType.EquipmentBoxEnhanceCount, 1);
        MissionManager.instance.CheckUpdateMissionUI();
        GameManager.instance?.character?.UpdateDataStat();
        return true;
    }

    private static void LevelUp()
    {
        for (var step = 0; step < StepCount; step++) Save.bagEnhanceComplete[step] = false;
        Save.equipmentSummonLevel++;
        MissionManager.instance.AddRepeatMissionData(RepeatMissionType.EquipmentBoxUpgradeCount, 1);
        TimeManager.SetSaveTime(0);
    }
}
