namespace Moravoke.Game;

public partial class GrowthContentUI
{
    public enum GrowthContent { KeyDungeon, OptionDungeon, ArtifactDungeon, MirrorDungeon, NumOf }
}
