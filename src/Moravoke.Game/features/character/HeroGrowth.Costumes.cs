/*
 * Gives a costume's damage bonus, from the level table for special costumes and from the costume's
 * own row for the rest.
 */
using Moravoke.Game.Character;

namespace Moravoke.Game.Combat;

internal sealed partial class HeroGrowth
{
    private double CostumeBonus(int costume)
    {
        var row = characterSkin.Row((CharacterUnit.CharCostumeName)costume);
        bool hasLevels = row.Type == CharInfoUI.CostumeType.Special;
        return hasLevels ? characterSpecialSkinLevelInfo[build.costumeLevel[costume]].DamageBonus : row.DamageBonus;
    }
}
