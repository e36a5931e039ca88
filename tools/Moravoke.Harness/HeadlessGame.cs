namespace Moravoke.Harness;

/// <summary>The real game without a window.</summary>
public sealed partial class HeadlessGame;
