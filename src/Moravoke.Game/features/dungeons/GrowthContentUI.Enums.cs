namespace Moravoke.Game.Dungeons;

public partial class GrowthContentUI
{
    public enum GrowthContent { KeyDungeon, OptionDungeon, ArtifactDungeon, MirrorDungeon, NumOf }
}
