/*
 * Lists the five kinds of summon, numbered from 0 in order.
 */
namespace Moravoke.Game;

public partial class SummonUI
{
    public enum Summon { Skill, Companion, Riding, Bullet, Star }
}
