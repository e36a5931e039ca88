namespace Moravoke.Game;

/// <summary>An announcement that plays once and hides. Its figure carries the caption on the bone "caption".</summary>
public sealed class Banner : UIUnit
{
    private const float CaptionWidth = 640;

    private readonly UiAnimation animation;
    private readonly Sfx sound;

    public Banner(string name, UiAnimation animation, Sfx sound, Label caption) : base($"Skeleton/UI/Banner/{name}", name)
    {
        (this.animation, this.sound) = (animation, sound);
        this.Untouchable().Hidden().With(
            new Node("Caption").Having(new BoneFollower(skeletonGraphic, "caption") { FollowsPose = true })
                .With(caption.Wide(CaptionWidth)));
    }

    /// <param name="then">Runs when it has gone.</param>
    public void Show(Action? then = null)
    {
        SoundManager.instance.PlaySfx(sound, SoundManager.SfxType.Battle);
        Node.Active = true;
        SetAnimation(animation);
        AddCompleteAction(animation, () =>
        {
            Node.Active = false;
            then?.Invoke();
        });
    }
}
