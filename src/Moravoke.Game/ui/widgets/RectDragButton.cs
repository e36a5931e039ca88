namespace Moravoke.Game.UI;

/// <summary>Lets the player drag the chat button inside <paramref name="limit"/>, unless the chat line is shown.</summary>
internal sealed class RectDragButton(Node limit) : Component, IDragHandler
{
    private Vector2 home;

    void IDragHandler.OnDrag(Vector2 delta)
    {
        if (DataManager.localData.chatPublic) return;

        var (area, own) = (limit.ScreenRect, Node.ScreenRect);
        var middle = Vector2.Min(Vector2.Max(Pointer.Position, area.Min + own.Size / 2), area.Max - own.Size / 2);
        Node.AnchoredPosition += middle - own.Center;
    }

    protected override void OnStart() => home = Node.AnchoredPosition;

    protected override void OnFrame()
    {
        if (DataManager.localData.chatPublic && Node.AnchoredPosition != home) Node.AnchoredPosition = home;
    }
}
