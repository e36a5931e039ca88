namespace Moravoke.Game;

/// <summary>The colours that carry a meaning: grades, ranks, hits and highlights. Whatever has no colour of its own is white.</summary>
public static partial class ColorManager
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
