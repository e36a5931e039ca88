namespace Moravoke.Game.Stage;

/// <summary>An announcement that plays once and hides. Its figure carries the caption on the bone "caption".</summary>
internal sealed class Banner : UIUnit
{
    private const float CaptionWidth = 640;

    private readonly UiAnimation animation;
    private readonly Sfx sound;
    private readonly bool overField;

    /// <param name="overField">It crosses the fight, which then shows no numbers under it.</param>
    public Banner(string name, UiAnimation animation, Sfx sound, Label caption, bool overField = false)
        : base($"Skeleton/UI/Banner/{name}", name)
    {
        (this.animation, this.sound, this.overField) = (animation, sound, overField);
        this.Untouchable().Hidden().With(
            new Node("Caption").Having(new BoneFollower(skeletonGraphic, "caption") { FollowsPose = true })
                .With(caption.Wide(CaptionWidth)));
    }

    /// <param name="then">Runs when it has gone.</param>
    public void Show(Action? then = null)
    {
        SoundManager.instance.PlaySfx(sound, SoundManager.SfxType.Battle);
        Node.Active = true;
        if (overField) DamageFontManager.instance?.MakeWayFor(Node);
        SetAnimation(animation);
        AddCompleteAction(animation, () =>
        {
            Node.Active = false;
            then?.Invoke();
        });
    }
}
