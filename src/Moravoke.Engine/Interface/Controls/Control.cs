namespace Moravoke.Engine;

/// <summary>Something to press. Its node's rectangle is its hit area, and it stops the pointer even when not interactable.</summary>
public abstract class Control : Component, IPressHandler
{
    protected Control()
    {
    }

    protected Control(string name) : base(name)
    {
    }

    public bool Interactable { get; set => Change(ref field, value); } = true;

    public bool IsHovered { get; private set => Change(ref field, value); }

    public bool IsPressed { get; private set => Change(ref field, value); }

    void IPressHandler.OnHover(bool inside) => IsHovered = inside;

    void IPressHandler.OnRelease() => IsPressed = false;

    void IPressHandler.OnPress()
    {
        IsPressed = Interactable;
        if (IsPressed)
            OnPressed();
    }

    void IPressHandler.OnClick()
    {
        if (Interactable && IsLive)
            OnClicked();
    }

    protected override void OnDisabled() => IsHovered = IsPressed = false;

    protected virtual void OnPressed() { }

    protected virtual void OnClicked() { }

    /// <summary>After a change of <see cref="Interactable"/>, <see cref="IsHovered"/> or <see cref="IsPressed"/>.</summary>
    protected virtual void OnStateChanged() { }

    private void Change(ref bool field, bool value)
    {
        if (field == value)
            return;
        field = value;
        OnStateChanged();
    }
}
