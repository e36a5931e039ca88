/*
 * Gives FigureUnit the animation and event names used by interface figures.
 */
namespace Moravoke.Game.UI;

/// <summary>An animated prop, effect or decoration in the interface.</summary>
internal class UIUnit(string? path, string name = "Figure") : FigureUnit<UIUnit.UiAnimation>(path, name)
{
    /// <summary>
    /// NameOf passes these names to the figure as text, so renaming one changes which animation is
    /// requested.
    /// </summary>
    public enum UiAnimation
    {
        Idle1, Idle2, Idle3, Idle4, Appear1, Normal, Unique, Normal1, Special1, Result1, Upgrade1, Upgrade2, Enhance1, Up1, Draw1, Draw2,
        D, C, B, A, S, Victory, Defeat, Success1, Fail1, Start, Unlock, Enable1, Disable1, Effect1, Disappear1, Run1, Run2, Event1, Skill1,
    }

    /// <summary>
    /// NumOf must stay last: it sizes FigureUnit's array of event counters.
    /// </summary>
    public enum EventName { Attack, Sound, Appear, Disappear, Event, NumOf }
}

/// <summary>A decoration that plays slowly.</summary>
internal sealed class PatternUnit : UIUnit
{
    public PatternUnit(string path) : base(path, "Pattern") => TimeScale = 0.15f;
}
