namespace Moravoke.Game.UI;

internal static class Chances
{
    private static readonly Rgba Impossible = Rgba.FromBytes(160, 160, 160, 150);

    /// <summary>Writes a chance in per cent, for a dark board: white, or grey when there is none.</summary>
    public static void ShowChance(this Label label, double percent, int decimals = 3) =>
        (label.Text, label.Color) = ($"{WordManager.GetStringNumber(percent, decimals)}%", percent > 0 ? Rgba.White : Impossible);
}
