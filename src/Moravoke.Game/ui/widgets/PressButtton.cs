namespace Moravoke.Game.UI;

/// <summary>Runs its action as the press begins and then again and again, ever faster, for as long as the press lasts.</summary>
internal sealed class PressButtton(Action? pressAction = null, float pressDelayTime = 0.8f) : Component, IPressHandler
{
    private const float FastestDelay = 0.04f;

    private float calDelayTime;
    private float checkDelayTime;

    public Action? pressAction { get; set; } = pressAction;

    public bool isTouched { get; private set; }

    private bool IsUsable => Node.Get<Control>() is not { Interactable: false };

    /// <summary>Lets go, as if the press had ended.</summary>
    public void InitButton() => isTouched = false;

    /// <summary>Back to the first, slow interval without letting go: for when the action has just been refused.</summary>
    public void ResetTouchDelayTime() => (checkDelayTime, calDelayTime) = (0, pressDelayTime);

    void IPressHandler.OnPress()
    {
        ResetTouchDelayTime();
        isTouched = IsUsable;
        if (isTouched) pressAction?.Invoke();
    }

    void IPressHandler.OnRelease() => InitButton();

    protected override void OnDisabled() => InitButton();

    protected override void OnFrame()
    {
        if (!isTouched || !IsUsable || (checkDelayTime += Clock.DeltaTime) < calDelayTime) return;

        (checkDelayTime, calDelayTime) = (0, calDelayTime <= FastestDelay ? FastestDelay : calDelayTime / 2);
        pressAction?.Invoke();
    }
}
