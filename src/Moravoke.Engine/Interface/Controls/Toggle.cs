/*
 * Keeps an on/off state that a click flips through IsOn, so clicks and code raise Changed alike.
 */
namespace Moravoke.Engine;

public class Toggle(string name) : Control(name)
{
    private bool isOn;

    /// <summary>Raised on any real change, also one made by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetWithoutNotify(value);
            Log.Guard(Changed, value);
        }
    }

    /// <summary>
    /// Calls OnStateChanged even when the value stays the same.
    /// </summary>
    public void SetWithoutNotify(bool value)
    {
        isOn = value;
        OnStateChanged();
    }

    protected override void OnClicked() => IsOn = !isOn;
}
