namespace Moravoke.Game.Summons;

internal partial class SelectUI
{
    public enum SelectType { Companion, Skill, Bullet, Star, Pickaxe, Hammer }

    /// <summary>The screen only ever opens on A or S.</summary>
    public enum SelectGradeType { D, C, B, A, S }
}
