namespace Moravoke.Engine;

public enum Key { Escape, Enter, Backspace, Delete, Left, Right, Home, End, Tab, Digit0, Digit1, Digit2 }

/// <summary>Keys and text, fed by the host. They go to the focused field; without one only Escape means anything.</summary>
public sealed class Keyboard
{
    private TextField? focus;
    private Action? back;
    private Action<Key>? shortcut;

    internal Keyboard()
    {
    }

    /// <summary>The back key: Escape, while no field has the focus.</summary>
    public static event Action? Back
    {
        add => Current.back += value;
        remove => Current.back -= value;
    }

    /// <summary>
    /// Tab or a digit, while no field has the focus. A focused field takes the digit as typed text instead, and ignores the key.
    /// </summary>
    public static event Action<Key>? Shortcut
    {
        add => Current.shortcut += value;
        remove => Current.shortcut -= value;
    }

    /// <summary>While there is one, the host should offer composed text entry at its rectangle.</summary>
    public static TextField? Focus
    {
        get => Current.focus;
        set
        {
            (var previous, Current.focus) = (Current.focus, value);
            if (previous == value)
                return;
            previous?.OnFocus(false);
            value?.OnFocus(true);
        }
    }

    private static Keyboard Current => Runtime.Current.Keyboard;

    public static void Press(Key key)
    {
        // A field that was covered after it took the keys must neither submit nor swallow the back key.
        if (key is Key.Enter or Key.Escape && Focus is { } focused && !UiQuery.IsWithinReach(focused.Node))
            Focus = null;

        if (IsShortcut(key))
        {
            if (Focus is null)
                Log.Guard(Current.shortcut, key);
        }
        else if (Focus is { } field)
            field.OnKey(key);
        else if (key == Key.Escape)
            Log.Guard(Current.back);
    }

    public static bool IsShortcut(Key key) => key is Key.Tab or >= Key.Digit0 and <= Key.Digit2;

    /// <summary>Finished text: typed, composed or pasted.</summary>
    public static void Type(string text) => Focus?.OnText(text);

    /// <summary>The text that an input method is still composing; empty when there is none.</summary>
    public static void Compose(string text) => Focus?.OnComposition(text);
}
