namespace Moravoke.Game.UI;

/// <summary>A screen that opens above whatever is there, with a dim layer of its own behind it.</summary>
internal abstract class PopupScreen(string name) : UiScreen(name)
{
    /// <summary>A popup that is still this small is only starting its entrance, and shows nothing to keep clear of yet.</summary>
    private const float LeastScale = 0.05f;

    /// <summary>Whether a tap on the dim layer dismisses the popup.</summary>
    protected internal virtual bool ClosesOnOutsideTap => true;

    /// <summary>How dark the layer behind the popup is. At 0 it is unseen, and still catches the pointer.</summary>
    protected internal virtual float DimAlpha => Palette.Dim.A;

    internal PopupLayer? Layer { get; set; }

    public sealed override void Close() => Layer?.RequestClose(this);

    /// <summary>
    /// For a popup on its way out, while it plays its last steps: its dim fades, and taps reach what lies beneath, but where the
    /// popup's own parts still stop them.
    /// </summary>
    protected void LetTapsPastTheDim() => Layer?.LetThrough(this);

    /// <summary>The player tapped outside or pressed back. A popup that holds unsaved work overrides this to ask first.</summary>
    protected internal virtual void Dismiss() => Close();

    /// <summary>
    /// What the popup shows, as it will stand at its full size: its frame, ribbon and close button, or, for one without a frame,
    /// everything that it draws but what covers the whole screen. Null while it is only starting its entrance, or shows nothing.
    /// </summary>
    public Rect? ShownBox()
    {
        var scale = Node.LocalScale.X;
        if (scale < LeastScale) return null;

        var middle = Node.ScreenRect.Center;
        IEnumerable<Node> parts = Node.GetAllBelow<PopupFrame>().FirstOrDefault(frame => frame.Node.ActiveInTree) is { } frame
            ? [frame.Node, frame.Ribbon.Node, .. frame.CloseButton is { } close ? [close.Node] : Array.Empty<Node>()]
            : Node.GetAllBelow<Graphic>().Where(graphic => graphic.Enabled && graphic.Node.ActiveInTree).Select(graphic => graphic.Node);
        var screen = Screen.Rect;
        Rect? box = null;
        foreach (var part in parts)
        {
            var rect = UiQuery.VisibleRect(part);
            if (rect.Width <= 0 || rect.Height <= 0 || (rect.Width >= screen.Width * 0.9f && rect.Height >= screen.Height * 0.9f))
                continue;
            rect = new(middle + (rect.Min - middle) / scale, rect.Size / scale);
            box = box is { } so ? Rect.Between(Vector2.Min(so.Min, rect.Min), Vector2.Max(so.Max, rect.Max)) : rect;
        }

        return box;
    }
}
