namespace Moravoke.Game;

/// <summary>An effect in the interface that is there only while it plays.</summary>
public sealed class Burst : UIUnit
{
    public Burst(string figure) : base($"Skeleton/UI/{figure}", "Effect")
    {
        this.Sized(0).Floating().Untouchable().Hidden();
        skeletonGraphic.Completed += _ => this.SetActive(false);
    }

    /// <param name="animation">Played once.</param>
    /// <param name="atPeak">Runs at the animation's "Event".</param>
    public void Play(UiAnimation animation = UiAnimation.Upgrade1, Action? atPeak = null)
    {
        this.SetActive(true);
        SetAnimation(animation);
        AddUnitEvent(EventName.Event, atPeak);
    }
}
