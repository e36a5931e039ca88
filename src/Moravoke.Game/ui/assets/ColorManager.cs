namespace Moravoke.Game.UI;

/// <summary>The colours that carry a meaning: grades, ranks, hits and highlights. Whatever has no colour of its own is white.</summary>
internal static partial class ColorManager
{
    public enum Color { Orange }

    public enum HitColor { Gray, Red }

    public static Rgba GetColor(Color color) => color == Color.Orange ? Rgba.FromBytes(255, 180, 60) : Rgba.White;

    public static Rgba GetHitColor(HitColor color) => color switch
    {
        HitColor.Gray => Rgba.FromBytes(255, 208, 208),
        HitColor.Red => Rgba.FromBytes(255, 160, 160),
        _ => Rgba.White,
    };

    public static Rgba GetGradeColor(string grade) => grade switch
    {
        "D" => Rgba.FromBytes(35, 200, 160),
        "C" => Rgba.FromBytes(100, 150, 255),
        "B" => Rgba.FromBytes(255, 150, 70),
        "A" => Rgba.FromBytes(255, 35, 35),
        "S" => Rgba.FromBytes(255, 240, 70),
        _ => Rgba.White,
    };

    /// <summary>
    /// The grade's colour deepened towards ink, to be read as text on cream, where the pale grades vanish: at least a third of the way,
    /// and further for the pale ones, until the letter stands out from cream as body text must.
    /// </summary>
    public static Rgba GetGradeTextColor(string grade)
    {
        var color = GetGradeColor(grade);
        float toward = 0.35f;
        while (toward < 1 && ContrastRatio(Rgba.Lerp(color, Palette.Ink, toward), Palette.Cream) < ReadableOnCream) toward += 0.05f;
        return Rgba.Lerp(color, Palette.Ink, MathF.Min(toward, 1));
    }

    /// <summary>The least contrast between text and its panel that a player reads at a glance.</summary>
    public const float ReadableOnCream = 4.5f;

    /// <summary>How far apart two colours lie in lightness, from 1 (the same) to 21 (black on white).</summary>
    public static float ContrastRatio(Rgba a, Rgba b)
    {
        float la = Luminance(a), lb = Luminance(b);
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    private static float Luminance(Rgba color) => (0.2126f * Linear(color.R)) + (0.7152f * Linear(color.G)) + (0.0722f * Linear(color.B));

    private static float Linear(float channel) => channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);

    public static Rgba GetRankColor(int rank) => rank switch
    {
        1 => Rgba.FromBytes(255, 223, 134),
        2 => Rgba.FromBytes(222, 230, 255),
        3 => Rgba.FromBytes(222, 164, 123),
        _ => Rgba.White,
    };

    /// <summary>The colour of a sender's name in the chat, by their place in the stage ranking.</summary>
    public static Rgba GetChatColor(int rank) => rank switch
    {
        1 => Rgba.FromBytes(255, 252, 0),
        >= 2 and <= 10 => Rgba.FromBytes(255, 35, 35),
        >= 11 and <= 100 => Rgba.FromBytes(255, 150, 70),
        _ => Rgba.White,
    };
}
