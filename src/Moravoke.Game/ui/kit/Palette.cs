namespace Moravoke.Game.UI;

/// <summary>The house colours.</summary>
internal static class Palette
{
    public static readonly Rgba Ink = Rgba.Hex(0x33254a);
    public static readonly Rgba Cream = Rgba.Hex(0xfff6e3);
    public static readonly Rgba Sand = Rgba.Hex(0xf1dfbd);
    public static readonly Rgba Plum = Rgba.Hex(0x4b3a70);
    public static readonly Rgba DeepPlum = Rgba.Hex(0x3a2d5c);
    public static readonly Rgba Night = Rgba.Hex(0x2a2144);
    public static readonly Rgba Dim = Rgba.Hex(0x140f24).WithAlpha(0.74f);

    // Text on cream.
    public static readonly Rgba Gain = Rgba.Hex(0x2a9447);
    public static readonly Rgba Loss = Rgba.Hex(0xd9434f);
    public static readonly Rgba Accent = Rgba.Hex(0xad5a12);
    public static readonly Rgba Muted = Rgba.Hex(0x7a6959);

    // Outlined text, and text on dark boards.
    public static readonly Rgba Gold = Rgba.Hex(0xffcf45);
    public static readonly Rgba Lime = Rgba.Hex(0x9cf07a);
    public static readonly Rgba Rose = Rgba.Hex(0xff8a8a);
}

/// <summary>
/// Green confirms, gold pays or is chosen, blue is the second choice, red leaves, plum is chrome and grey is unable.
/// Night has no lip: it lies flat in a night well.
/// </summary>
internal enum Tone { Green, Gold, Blue, Red, Plum, Grey, Cream, Night }

/// <summary>
/// Panels and cards have the ink outline; wells and paper lie flat on them; a pill is a dark capsule for a number.
/// Bright green text glares on the purples, and rests on the pine pill.
/// </summary>
internal enum Surface { Panel, Card, GoldCard, PlumCard, NightCard, Well, Paper, NightWell, Pill, PinePill }
