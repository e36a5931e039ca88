namespace Moravoke.Game;

/// <summary>A screen that opens above whatever is there, with a dim layer of its own behind it.</summary>
public abstract class PopupScreen(string name) : UiScreen(name)
{
    /// <summary>Whether a tap on the dim layer dismisses the popup.</summary>
    protected internal virtual bool ClosesOnOutsideTap => true;

    /// <summary>How dark the layer behind the popup is. At 0 it is unseen, and still catches the pointer.</summary>
    protected internal virtual float DimAlpha => Palette.Dim.A;

    internal PopupLayer? Layer { get; set; }

    public sealed override void Close() => Layer?.RequestClose(this);

    /// <summary>For a popup on its way out: its dim fades and taps reach what lies beneath it, while it plays its last steps.</summary>
    protected void LetTapsThrough() => Layer?.LetThrough(this);

    /// <summary>The player tapped outside or pressed back. A popup that holds unsaved work overrides this to ask first.</summary>
    protected internal virtual void Dismiss() => Close();
}
