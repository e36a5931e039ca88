namespace Moravoke.Game.UI;

/// <summary>The rays behind a <see cref="Kit.Stage"/>.</summary>
/// <param name="Size">Their width.</param>
/// <param name="Alpha">How strongly their gold shows, from 0 to 1.</param>
/// <param name="Y">How far above the card's middle they turn about.</param>
/// <param name="Speed">Degrees a second, anticlockwise.</param>
internal readonly record struct Rays(float Size, float Alpha, float Y, float Speed);

internal static partial class Kit
{
    /// <summary>Where a machine of chance plays in its popup: a night card, with gold rays turning slowly behind what stands on it.</summary>
    public static Node Stage(float height, Rays rays, params IEnumerable<IElement> on) =>
        new Node("Stage").Tall(height).On(Surface.NightCard).With(
        [
            Icon(Art("Rays"), rays.Size).Named("Rays").Tinted(Palette.Gold.WithAlpha(rays.Alpha)).At(0, rays.Y)
                .Having(new RotateImage(rays.Speed)),
            .. on,
        ]);
}
