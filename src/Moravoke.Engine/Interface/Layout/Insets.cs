/*
 * Holds four edge distances; a bare number sets all four alike, so 8 gives a Total of (16, 16).
 */
namespace Moravoke.Engine;

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);
}
