/*
 * Adds the savings box's share of the hero's growth: a flat bonus for each stat, made of a grade
 * part and a level part, then one bonus for the grade of the whole box.
 */
using Moravoke.Game.Character;

namespace Moravoke.Game.Combat;

internal sealed partial class HeroGrowth
{
    private void AddSavingsBox()
    {
        foreach (var (slot, level) in build.zoffyBankEnhanceLevel.Index())
        {
            int grade = UpgradeUI.GetZoffyBankLevelGrade(level);
            double value = UpgradeUI.GetZoffyBankGradeStat(slot, grade) + UpgradeUI.GetZoffyBankLevelStat(slot, level);
            Add(zoffyBankInfo[grade].Stats[slot], StatModType.Flat, value);
        }

        // A box at the top of its last grade counts one grade further.
        int boxGrade = UpgradeUI.GetZoffyBankGrade(build.zoffyBankEnhanceLevel);
        // With ten rows, grade 10 reads row 9.
        Add(zoffyBankGradeInfo[Math.Min(boxGrade, zoffyBankGradeInfo.Count - 1)].Bonus);
    }
}
