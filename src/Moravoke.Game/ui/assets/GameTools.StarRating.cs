namespace Moravoke.Game.Core;

// A level shown as a row of stars: five to a tier, and each tier with a star of its own.
internal static partial class GameTools
{
    private const int StarsPerTier = 5;

    public static int CalStarType(int level) => Math.Max(0, level - 1) / StarsPerTier;

    public static int CalStarCount(int level) => level - CalStarType(level) * StarsPerTier;
}
