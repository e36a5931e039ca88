namespace Moravoke.Game;

public partial class SpecialContentUI
{
    public enum SpecialContent { SpecialDungeon, TrainDungeon, NumOf }
}
