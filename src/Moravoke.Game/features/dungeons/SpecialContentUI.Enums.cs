namespace Moravoke.Game.Dungeons;

public partial class SpecialContentUI
{
    public enum SpecialContent { SpecialDungeon, TrainDungeon, NumOf }
}
