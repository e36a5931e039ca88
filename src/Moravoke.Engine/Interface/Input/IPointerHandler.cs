namespace Moravoke.Engine;

/// <summary>
/// A live component with any of these interfaces makes its node's rectangle stop the pointer. An event goes to the nearest node,
/// at or above the one hit, that has a handler of its kind, and there to all such handlers.
/// </summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPress() { }

    /// <summary>Follows every press: also when a drag takes over, or the node is hidden.</summary>
    void OnRelease() { }

    /// <summary>After a release on the pressed node with no drag between.</summary>
    void OnClick() { }

    void OnHover(bool inside) { }
}

public interface IDragHandler : IPointerHandler
{
    void OnDragBegin() { }

    /// <param name="delta">The movement on the screen; see also <see cref="Pointer.Position"/>.</param>
    void OnDrag(Vector2 delta);

    void OnDragEnd() { }
}

public interface IWheelHandler : IPointerHandler
{
    /// <param name="notches">Positive away from the user.</param>
    void OnWheel(float notches);
}
