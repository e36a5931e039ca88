namespace Moravoke.Game;

/// <summary>A light that sweeps over the row that it is put in, which gives a bounce and changes at the flash.</summary>
internal sealed class RowFlash : UIUnit
{
    public RowFlash() : base("Skeleton/UI/RowFlash", "Effect") => this.Hidden();

    public void Play(Action atFlash, Action atEnd)
    {
        this.SetActive(true);
        SetAnimation(UiAnimation.Upgrade1);
        AddUnitEvent(EventName.Event, () =>
        {
            Node.Parent?.TweenScale(0.9f, 0.07f).SetLoops(2, yoyo: true);
            atFlash();
        });
        AddCompleteAction(UiAnimation.Upgrade1, () =>
        {
            this.SetActive(false);
            atEnd();
        });
    }
}
