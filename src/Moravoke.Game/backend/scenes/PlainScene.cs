namespace Moravoke.Game.Backend;

/// <summary>The look of the scenes that only say one thing: a figure on a platform under the stars, and a text below it.</summary>
internal static class PlainScene
{
    public static IElement Build(IElement figure, Label text) => new Image("Sky", Kit.Art("Stars")) { Tiled = true }.Fill().With(
        new Image("Platform", Kit.Art("Platform")).Sized(820, 210).At(0, 120),
        figure.At(0, 110),
        text.Wrapped().Aligned(Anchor.Top).Sized(1240, 520).At(0, -470));
}
