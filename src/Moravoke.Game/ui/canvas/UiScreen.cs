namespace Moravoke.Game;

/// <summary>A popup or a page: as large as the screen, and hidden until its canvas opens it. It overrides what it needs.</summary>
public abstract class UiScreen : Component, IUpdateUI
{
    protected UiScreen(string name) : base(name) => this.Fill().Hidden();

    /// <summary>The enum member that it opens as. Set once the constructor has run.</summary>
    public Enum? Id { get; internal set; }

    public bool IsOpen { get; internal set; }

    public virtual void InitUI() { }

    public virtual void OpenPopup() { }

    public virtual void UpdateUI() { }

    public virtual void ClosePopup() { }

    /// <summary>Asks the canvas to close this screen, which it refuses while it is locked. For a screen's own way out.</summary>
    public abstract void Close();
}
