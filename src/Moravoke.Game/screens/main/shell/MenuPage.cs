namespace Moravoke.Game.Screens;

/// <summary>A page of the main screen, which slides up over the running battle.</summary>
internal abstract class MenuPage : UiScreen
{
    private const float SlideSeconds = 0.2f;

    /// <summary>Further than the screen is tall, for what sticks out above a page's top.</summary>
    private static float Away => -(Screen.Height + 850);

    protected MenuPage(string name) : base(name) => Node.AnchoredPosition = new(0, Away);

    /// <summary>A page that hides the bottom bar needs a way out of its own: a button that calls <see cref="Close"/>.</summary>
    protected internal virtual bool HidesBar => true;

    /// <summary>Plays in place of the battle's music while the page is open; with null, that plays on.</summary>
    protected internal virtual BGM? Music => BGM.UI;

    public sealed override void Close()
    {
        if (IsOpen && Node.GetAbove<MainBattleCanvas>() is { lockPopup: false } canvas) canvas.CloseMenuPopup();
    }

    internal void Enter()
    {
        (IsOpen, Node.IgnoresPointer) = (true, false);
        Node.KillTweens();
        Node.BringToFront();
        Node.Active = true;
        Node.TweenAnchoredY(0, SlideSeconds);
        if (Music is { } music) SoundManager.instance.PlayBgm(music);
        Log.Guard(OpenPopup);
        Log.Guard(UpdateUI);
    }

    internal void Leave(float delay)
    {
        // It is still in sight as it slides away, and a tap on it then would start what only its closing can end.
        (IsOpen, Node.IgnoresPointer) = (false, true);
        Node.KillTweens();
        Node.TweenAnchoredY(Away, SlideSeconds).SetDelay(delay).OnComplete(() => Node.Active = false);
        if (Music is { } music) SoundManager.instance.PauseBgm(music);
        Log.Guard(ClosePopup);
    }
}
