namespace Moravoke.Game.Screens;

internal sealed partial class AttackPowerRect
{
    /// <summary>Screen units between the banner and what it keeps clear of.</summary>
    private const float Gap = 24;

    /// <summary>Any smaller over a page's title, and the banner's caption would be too small to read.</summary>
    private const float LeastTitleScale = 0.75f;

    /// <summary>The popup over which the banner was last placed at its full size; it stays where it is while that holds.</summary>
    private PopupScreen? placedOver;

    /// <summary>The hub's rows of controls, measured once for each change shown.</summary>
    private (float Floor, float Ceiling)? hubRows;

    /// <summary>
    /// Over the hub, the banner stands just below the buttons of the top corners and the stage's title, above the fight. Over a
    /// popup it stands just above the popup's panel, or just below it when there is no room above, or else along the top of the
    /// screen. Over a page it stands over the page's title, left of the currencies
    /// that the player reads while spending, and if the title leaves too little room, just below the header.
    /// </summary>
    private void Place()
    {
        var screen = canvas.safeArea.ScreenRect;
        var (popup, page) = canvas.Front;
        if (popup is not null && popup == placedOver) return;

        float middle;
        if (popup is not null)
        {
            if (popup.ShownBox() is not { } panel) return;
            placedOver = popup.Node.LocalScale.X == 1 ? popup : null;
            middle = MiddleBeside(screen, panel, Height);
        }
        else if (page is not null)
        {
            placedOver = null;
            if (OverTitle(page) is { } title)
            {
                Node.SetScale(title.Scale);
                Node.AnchoredPosition = title.Middle - new Vector2(Node.Parent!.ScreenRect.Center.X, Node.Parent.ScreenRect.Max.Y);
                return;
            }

            middle = screen.Max.Y - PageFrame.HeaderHeight - Gap / 2 - Height / 2;
        }
        else
        {
            placedOver = null;
            var (floor, ceiling) = hubRows ??= HubRows(screen);
            middle = Math.Max(floor - Gap - Height / 2, ceiling + Gap + Height / 2);
        }

        Node.SetScale(1);
        Node.AnchoredPosition = new(0, middle - Node.Parent!.ScreenRect.Max.Y);
    }

    /// <summary>
    /// Where the banner covers only the page's title, which the player has read, in the room left of the header's currencies: its
    /// middle and its scale. Null when that room would shrink it too far.
    /// </summary>
    private static (Vector2 Middle, float Scale)? OverTitle(MenuPage page)
    {
        if (page.Node.GetAllBelow<PageFrame>().FirstOrDefault() is not { } frame) return null;

        var header = UiQuery.VisibleRect(frame.Top.Node);
        var right = header.Max.X;
        foreach (var child in frame.Top.Node.Children)
        {
            if (child != frame.Title.Node && child.ActiveInTree && UiQuery.VisibleRect(child) is { Width: > 0 } rect)
                right = Math.Min(right, rect.Min.X);
        }

        var (left, scale) = (header.Min.X + Gap, Math.Min(1, (right - header.Min.X - 2 * Gap) / Width));
        return scale < LeastTitleScale ? null : (new(left + Width * scale / 2, header.Center.Y), scale);
    }

    /// <summary>
    /// The height of the banner's middle beside a panel, on a screen whose y points up: just above it, else just below it, else at
    /// the top of the screen.
    /// </summary>
    internal static float MiddleBeside(Rect screen, Rect panel, float height)
    {
        if (screen.Max.Y - panel.Max.Y >= height + 2 * Gap) return panel.Max.Y + Gap + height / 2;
        if (panel.Min.Y - screen.Min.Y >= height + 2 * Gap) return panel.Min.Y - Gap - height / 2;
        return screen.Max.Y - Gap - height / 2;
    }

    /// <summary>The lowest edge of the hub's controls in the upper half of the screen, and the highest of those in the lower half.</summary>
    private (float Floor, float Ceiling) HubRows(Rect screen)
    {
        var (floor, ceiling) = (screen.Max.Y, screen.Min.Y);
        foreach (var button in canvas.Hub.GetAllBelow<Button>())
        {
            if (!button.Enabled || !button.Node.ActiveInTree || UiQuery.VisibleRect(button.Node) is not { Width: > 0, Height: > 0 } rect)
                continue;
            if (rect.Center.Y > screen.Center.Y) floor = Math.Min(floor, rect.Min.Y);
            else ceiling = Math.Max(ceiling, rect.Max.Y);
        }

        return (floor, ceiling);
    }
}
