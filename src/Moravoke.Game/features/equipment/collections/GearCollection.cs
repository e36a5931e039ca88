namespace Moravoke.Game.Equipment;

/// <summary>The steps that every worn slot reaching a grade earns. Only the highest step reached counts.</summary>
internal static class GearCollection
{
    public static IReadOnlyList<EquipmentCollectionRow> Steps => CsvReader.equipmentCollectionInfo;

    /// <summary>The highest step reached, as a row of the table; -1 before the first.</summary>
    public static int Current => DataManager.localData.equipmentCollectionOpen.LastIndexOf(true);

    /// <summary>What a step adds to all damage; the popups name no other stat.</summary>
    public static StatBonus BonusOf(EquipmentCollectionRow? step) => StatBonus.Multiplier(StatInfo.AllDamage, step?.Bonuses[0].Value ?? 0);

    public static EquipmentCollectionRow? StepOf(EquipmentManager.EquipmentGrade grade) => Steps.FirstOrDefault(step => step.Grade == grade);
}
