/*
 * Names the six kinds of battle text that DamageFont tells apart.
 */
namespace Moravoke.Game;

public partial class DamageFont
{
    public enum FontType { Normal, Critical, Evade, Block, BlockBroken, Heal }
}
