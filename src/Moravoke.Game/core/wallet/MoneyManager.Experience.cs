/*
 * Stores the hero's experience in the save and spends it on levels, refreshing the level display
 * along the way.
 */
namespace Moravoke.Game.Core;

internal partial class MoneyManager
{
    /// <summary>Turns experience into as many levels as it covers. At the top level it just gathers.</summary>
    public void CalCharExp()
    {
        var (levels, before) = (CsvReader.characterLevel, Save.charLevel);
        // The level is a zero-based row index, so the last row is the top level. If rows 0 and 1
        // require 100 and 150, 260 experience at level 0 ends at level 2 with 10 left.
        while (Save.charLevel < levels.Count - 1 && Save.charExp >= levels[Save.charLevel].RequiredExp)
        {
            Save.charExp -= levels[Save.charLevel].RequiredExp;
            Save.charLevel++;
            GameUI.instance?.UpdateLevelData();
            GameUI.instance?.LevelUpDirect();
            Deeds.Tell(new(Deed.Kind.HeroLevelUp));
        }

        if (Save.charLevel == before || GameManager.instance is not { } battle) return;

        // Runs once after the loop, however many levels were gained.
        battle.character?.UpdateDataStat();
        SoundManager.instance.PlaySfx(Sfx.UI_SlotSound);
    }

    private void SetExperience(double value)
    {
        Save.charExp = value;
        GameUI.instance?.UpdateLevelData();
        CalCharExp();
    }
}
