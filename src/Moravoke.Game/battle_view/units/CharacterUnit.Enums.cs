/*
 * Lists the hero's costumes, where both the position and the spelling of a name carry meaning:
 * moving one breaks the match with the table's rows, and renaming one breaks the match with the
 * figure's skin.
 */
namespace Moravoke.Game.BattleView;

internal partial class CharacterUnit
{
    /// <summary>In the row order of the costume table. A name is also a skin of the hero's figure.</summary>
    public enum CharCostumeName
    {
        /// <summary>
        /// Values count from 0: CostumeZof is 0, CostumeMexican 1 and CostumeIceCream 6. There is
        /// no None member, so a default value is a real costume, CostumeZof.
        /// </summary>
        CostumeZof, CostumeMexican, CostumeRainCoat, CostumeKindergarten, CostumeChef, CostumeMaid, CostumeIceCream,
        CostumeHerbalist, CostumeGold, CostumeWildBoar, CostumeBear, CostumeFarmer, CostumeMagician, CostumeWarrior, CostumeBomber,
        CostumePirate, CostumeChevalier, CostumeKnight, CostumeDarkKnight, CostumeFighter, CostumeDevil, CostumeMechanic,
        CostumeLuBu, CostumeBarbarian, CostumeNecromancer, CostumePriest, CostumeMage, CostumeDarkMagician, CostumePierrot,
        CostumeDragonKnight, CostumeSunwukong, CostumeMeka, CostumeSamurai, CostumePoseidon, CostumeGumiho, CostumeArcher,
        CostumeDragon, CostumeTiger, CostumeMonk, CostumeCyber, CostumeZeus, CostumeJiangshi, CostumeQueen, CostumeArmy,
        CostumeOrochi, CostumeLion, CostumeWolf, CostumeCaptain, CostumeGenie, CostumeDokkaebi, CostumeWitch, CostumeSheriff,
        CostumeVampire, CostumeSwordMaster, CostumeConductor, CostumeSatan, CostumeBuffalo, CostumeShark, CostumeUnicorn,
        CostumeSanta, CostumeAngel, CostumeNinja, CostumeHero, CostumeEasternDragon, CostumeDruids, CostumeIceKnight, CostumeSparta,
        CostumeCyborg, CostumePharaoh, CostumeHermes, CostumeBearKing, CostumeDog, CostumeFox, CostumeNewYear, CostumeTerrorist,
        CostumeBishop, CostumeDosa, CostumeBunny, CostumeSoldier, CostumePanda, CostumeAlien, CostumeCurseDoll, CostumeReaper,
        /// <summary>
        /// A new costume goes after the last name, with its row at the table's end, so that the
        /// earlier numbers stay put.
        /// </summary>
        CostumeFairy, CostumeHiphop, CostumeNurse, CostumeDad,
    }
}
