namespace Moravoke.Game.UI;

/// <summary>An effect in the interface that is there only while it plays. One that is hidden halfway never resumes.</summary>
internal class Burst : UIUnit
{
    private Action? atEnd;

    /// <param name="figure">Its name under Skeleton/UI.</param>
    public Burst(string figure) : base($"Skeleton/UI/{figure}", "Effect")
    {
        this.Sized(0).Floating().Untouchable().Hidden();
        skeletonGraphic.Completed += _ =>
        {
            this.SetActive(false);
            atEnd?.Invoke();
        };
    }

    /// <param name="animation">Played once.</param>
    /// <param name="atPeak">Runs at the animation's "Event".</param>
    /// <param name="atEnd">Runs if it plays to its end.</param>
    public virtual void Play(UiAnimation animation = UiAnimation.Upgrade1, Action? atPeak = null, Action? atEnd = null)
    {
        this.atEnd = atEnd;
        this.SetActive(true);
        SetAnimation(animation);
        AddUnitEvent(EventName.Event, atPeak);
    }

    protected override void OnDisabled() => this.SetActive(false);
}
