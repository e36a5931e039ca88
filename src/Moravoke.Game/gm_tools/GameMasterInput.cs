using System.Globalization;

namespace Moravoke.Game.GameMaster;

/// <summary>How the game masters' forms read what was typed. Anything else is refused and changes nothing.</summary>
internal static class GameMasterInput
{
    /// <summary>More than any table of the game asks for, and far from what a double stops counting exactly at.</summary>
    public const double MaxAmount = 1e15;

    /// <summary>A whole or decimal amount of a currency from 1, at most <see cref="MaxAmount"/>.</summary>
    public static bool TryReadAmount(string text, out double amount) =>
        double.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out amount)
        && double.IsFinite(amount) && amount >= 1 && amount <= MaxAmount;

    /// <summary>A whole number in the 32-bit range, of either sign.</summary>
    public static bool TryReadWhole(string text, out int value) =>
        int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    /// <summary>A number of either sign, no further from 0 than <see cref="MaxAmount"/>.</summary>
    public static bool TryReadNumber(string text, out double value) =>
        double.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out value)
        && double.IsFinite(value) && Math.Abs(value) <= MaxAmount;

    /// <summary>A positive factor of the game's speed, at most 100.</summary>
    public static bool TryReadSpeed(string text, out float speed)
    {
        var read = double.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            && double.IsFinite(value) && value > 0 && value <= 100;
        speed = read ? (float)value : 0;
        return read;
    }
}
