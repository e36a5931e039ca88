using Moravoke.Game.Screens;
using static Moravoke.Game.Screens.GuideFinger;

namespace Moravoke.Game.Team;

/// <summary>What opens a kind's tab of the team page, and what draws the player to its controls.</summary>
/// <param name="BatchDot">Lights the batch button, and the tab with it.</param>
internal sealed record KindGuidance(LockContentManager.LockContent Lock, RedDot.CheckType BatchDot)
{
    /// <summary>What else lights the tab.</summary>
    public IReadOnlyList<RedDot.CheckType> TabDots { get; init; } = [];

    public FingerType Tab { get; init; } = FingerType.None;
    public FingerType Card { get; init; } = FingerType.None;
    public FingerType Equip { get; init; } = FingerType.None;
    public FingerType Batch { get; init; } = FingerType.None;
}
