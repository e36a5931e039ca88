/*
 * Names the dungeons under which runs report their entries and clears to the missions.
 */
namespace Moravoke.Game.Dungeons;

internal partial class ContentUI
{
    public enum ContentType
    {
        KeyDungeon, OptionDungeon, ArtifactDungeon, MirrorDungeon, DailyDungeon, ArenaDungeon, SpecialDungeon, TrainDungeon,
        WorldBossDungeon,
    }
}
