/*
 * Names the companions and their grades by number, so inserting a companion anywhere but last
 * renumbers all that follow and must match the table's rows.
 */
namespace Moravoke.Game.Combat;

internal partial class Companion_Entity
{
    /// <summary>In the row order of the companion table.</summary>
    public enum CompanionName
    {
        BearDoll, Golem, GhostD, EggBoy, AppleBird, Bee, CabbageZof, Cactus, Cat, PenguinB, Dolphin, GhostB, PenguinA, Orca, Fox,
        BlueDragon, Owl, RedDragon, BlueLizard, DarkDragon, Devil, Squirrel, HyeonMu, MechTyranno, Reaper, ShamanFox, Triceratops,
        Tyranno, Monkey, Deer, SleepingDragon, MechZof, KingBear, RabbitNinja, MarineShark, EasterBunny, ThunderDragon,
    }

    /// <summary>
    /// Ascending from D = 0 to S = 4.
    /// </summary>
    public enum Grade { D, C, B, A, S }
}
