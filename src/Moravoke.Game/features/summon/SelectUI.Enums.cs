namespace Moravoke.Game;

public partial class SelectUI
{
    public enum SelectType { Companion, Skill, Bullet, Star, Pickaxe, Hammer }
}
