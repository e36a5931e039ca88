namespace Moravoke.Game.Dungeons;

public partial class ContentUI
{
    public enum ContentType
    {
        KeyDungeon, OptionDungeon, ArtifactDungeon, MirrorDungeon, DailyDungeon, ArenaDungeon, SpecialDungeon, TrainDungeon,
        WorldBossDungeon,
    }
}
