using static Moravoke.Game.LockContentManager;

namespace Moravoke.Game;

/// <summary>A padlock over its parent while a content is closed. Clicks pass through it, for the control to refuse.</summary>
public sealed class LockObject : Component
{
    public LockObject(LockContent content) : base(nameof(LockObject))
    {
        lockContent = content;
        this.Fill().Floating().Untouchable().With(lockImage = Kit.LockCover().Hidden());
    }

    public LockContent lockContent { get; }

    public Image lockImage { get; }

    /// <summary>Runs at every refresh that finds the content open.</summary>
    public Action? unlockAction { get; set; }

    public bool CheckLock() => CheckCustomLock(lockContent);

    public void NoticeWarning() => CustomNoticeWarning(lockContent);

    public void UpdateLock()
    {
        var locked = CheckLock();
        lockImage.SetActive(locked);
        if (!locked) unlockAction?.Invoke();
    }

    // The action waits for the first frame, by when its owner is set up.
    protected override void OnEnabled()
    {
        Register(this);
        lockImage.SetActive(CheckLock());
    }

    protected override void OnStart() => UpdateLock();

    protected override void OnDisabled() => Unregister(this);
}
