/*
 * Turns the running game's save into one at the end of its progress, then loads the main battle
 * from it. GetMaxPower does all of it inside Run, so nothing changes for an account that fails the
 * game master check. Gear and copies come first, then levels, then option lines, and the scene
 * change comes last. The helpers overwrite the save's lists in place and never change their
 * length: Fill sets entries by index, TopLevels turns level caps into stored levels, and
 * BestOptions picks the damage rows.
 */
using Moravoke.Game.Character;
using Moravoke.Game.Equipment;
using Moravoke.Game.Farm;

namespace Moravoke.Game.GameMaster;

// The complete top build, for testing the end of every curve.
internal static partial class TestScript
{
    /// <summary>
    /// The best gear, one more copy of everything at its last level, the last grades, options of all damage at the best grade, and
    /// the battle loaded again to show it.
    /// </summary>
    public static void GetMaxPower() => Run(() =>
    {
        WearEverywhere(EquipmentManager.EquipmentGrade.MMM);
        AddAllSheep();
        foreach (var counts in (List<int>[])[Save.companionCount, Save.skillCount, Save.ridingCount, Save.artifactCount,
                     Save.bulletCount, Save.starCount, Save.pickaxeCount, Save.hammerCount])
            AddToEach(counts, 1);
        Fill(Save.skinUnlock, _ => true);

        TopLevels(Save.companionLevel, companionInfo);
        TopLevels(Save.skillLevel, skillInfo);
        TopLevels(Save.bulletLevel, bulletInfo);
        TopLevels(Save.starLevel, starInfo);
        TopLevels(Save.pickaxeLevel, pickaxeInfo);
        TopLevels(Save.hammerLevel, hammerInfo);
        // Artifacts past the end of the table share its last row: with 3 rows, artifact 5 reads
        // row 2. A maximum of 100 is stored as 99, since levels count from 0.
        Fill(Save.artifactLevel, i => (int)artifactMaxLevelInfo[Math.Min(i, artifactMaxLevelInfo.Count - 1)].Value - 1);
        Save.useRidingIndex = ridingInfo.Count - 1;
        Save.ridingLevel[^1] = ridingTranscendenceInfo.Count - 1;
        Fill(Save.zoffyBankEnhanceLevel, _ => zoffyBankInfo[^1].RequiredLevel - 1d);
        Fill(Save.growthOptionUnlock, _ => true);
        Save.canonLevel = weaponEnhanceInfo.Count - 1;
        Save.capeLevel = capeEnhanceInfo.Count - 1;

        // Zip pairs each item's option list with its grade list by position, so both must keep the
        // same order.
        foreach (var (slots, grades) in Save.equipmentOptionIndex.Zip(Save.equipmentOptionGrade))
            BestOptions(slots, grades, equipmentOptionPercent, equipmentOptionGradePercent.Count);
        BestOptions(Save.canonOptionIndex, Save.canonOptionGrade, weaponOptionPercent, weaponOptionGradePercent.Count);
        BestOptions(Save.capeOptionIndex, Save.capeOptionGrade, capeOptionPercent, capeOptionGradePercent.Count);
        // The table depends on the slot here, so each line looks up its own instead of sharing
        // one.
        foreach (var (slots, grades) in Save.pickaxeOptionIndex.Zip(Save.pickaxeOptionGrade))
            BestOptions(slots, grades, slot => GetPickaxeOptionInfo(slot), pickaxeOptionGradePercent.Count);
        foreach (var (slots, grades) in Save.hammerOptionIndex.Zip(Save.hammerOptionGrade))
            BestOptions(slots, grades, slot => GetHammerOptionInfo(slot), hammerOptionGradePercent.Count);
        foreach (var (slots, grades) in Save.farmBuildingOptionIndex.Zip(Save.farmBuildingOptionGrade))
            BestOptions(slots, grades, farmOptionPercent, farmOptionGradePercent.Count);

        // The filter drops the NumOf end marker, which is no object. A type with no level table
        // keeps the level it had.
        foreach (var type in Enum.GetValues<FarmManager.ObjectType>().Where(type => type < FarmManager.ObjectType.NumOf))
            if (GameTools.GetFarmObjectInfo(type) is { Count: > 0 } levels) Save.farmObjectLevel[(int)type] = levels.Count - 1;
        // Counts down from the last sheep: with 10 rows, slot 0 gets 9 and slot 1 gets 8.
        Fill(Save.farmSheepEquipList, i => farmSheepInfo.Count - 1 - i);
        // Only special costumes go to their last level; the others are written back unchanged.
        Fill(Save.skinLevel, i => characterSkin[i].Type == CharInfoUI.CostumeType.Special ? characterSpecialSkinLevelInfo.Count - 1 : Save.skinLevel[i]);
        Save.equipmentSummonLevel = equipmentSummonGradePer.Count - 1;
        Save.titleLevel = titleInfo.Count - 1;

        GlobalNotice.SetGlobalNotice(WordTestDis.PleaseUpgradeCollection.Text());
        // Must stay last, so that the battle is built from the finished save.
        LoadManager.instance.MoveScene(SceneName.MainBattle);
    });

    /// <summary>
    /// The callback runs before its entry is overwritten, so it can return the old value to keep
    /// it.
    /// </summary>
    private static void Fill<T>(List<T> list, Func<int, T> value)
    {
        for (var i = 0; i < list.Count; i++) list[i] = value(i);
    }

    /// <summary>Levels in the save count from 0, so the last is one below the cap that the table shows.</summary>
    private static void TopLevels(List<int> levels, IReadOnlyList<LevelledItemRow> rows) =>
        Fill(levels, i => i < rows.Count ? rows[i].LevelCap - 1 : levels[i]);

    private static void BestOptions(List<int> options, List<int> grades, IReadOnlyList<OptionRow> table, int gradeCount) =>
        BestOptions(options, grades, _ => table, gradeCount);

    /// <summary>Each line gets the first option of all damage in its table, at the last grade.</summary>
    private static void BestOptions(List<int> options, List<int> grades, Func<int, IReadOnlyList<OptionRow>> tableOf, int gradeCount)
    {
        for (var line = 0; line < options.Count; line++)
        {
            // A table without such a row leaves both the line's option and its grade as they were.
            if (tableOf(line).FirstOrDefault(row => row.Stat == StatInfo.AllDamage) is not { } best) continue;
            options[line] = best.RowIndex;
            grades[line] = gradeCount - 1;
        }
    }
}
