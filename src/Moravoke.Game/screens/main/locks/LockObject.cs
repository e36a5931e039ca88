using static Moravoke.Game.Screens.LockContentManager;

namespace Moravoke.Game.Screens;

/// <summary>A padlock over its parent while a content is closed. Clicks pass through it, for the control to refuse.</summary>
internal sealed class LockObject : Component
{
    private bool hasStarted;

    public LockObject(LockContent content) : base(nameof(LockObject))
    {
        lockContent = content;
        this.Fill().Floating().Untouchable().With(lockImage = Kit.LockCover().Hidden());
    }

    public LockContent lockContent { get; }

    public Image lockImage { get; }

    /// <summary>Runs at every refresh that finds the content open.</summary>
    public Action? unlockAction { get; set; }

    /// <summary>For a small round control.</summary>
    public LockObject Rounded()
    {
        lockImage.Sprite = Kit.Art("Disc/Night");
        lockImage.Node.Children[0].Sized(68).At(0, 10);
        return this;
    }

    public bool CheckLock() => CheckCustomLock(lockContent);

    public void NoticeWarning() => CustomNoticeWarning(lockContent);

    public void UpdateLock()
    {
        var locked = CheckLock();
        lockImage.SetActive(locked);
        if (!locked) unlockAction?.Invoke();
    }

    // The content may have opened while the padlock was hidden. The first time, the action waits until its owner is set up.
    protected override void OnEnabled()
    {
        Register(this);
        if (hasStarted) UpdateLock();
        else lockImage.SetActive(CheckLock());
    }

    protected override void OnStart()
    {
        hasStarted = true;
        UpdateLock();
    }

    protected override void OnDisabled() => Unregister(this);
}
