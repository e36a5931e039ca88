namespace Moravoke.Game;

/// <summary>A popup or a page: as large as the screen, and hidden until its canvas opens it. It overrides what it needs.</summary>
public abstract class UiScreen : Component, IUpdateUI
{
    protected UiScreen(string name) : base(name) => this.Fill().Hidden();

    /// <summary>The enum member that it opens as. Set once the constructor has run.</summary>
    public Enum? Id { get; internal set; }

    public bool IsOpen { get; internal set; }

    /// <summary>For a screen that belongs to the main screen.</summary>
    protected MainBattleCanvas MainCanvas =>
        Node.GetAbove<MainBattleCanvas>() ?? throw new InvalidOperationException($"{Node.Name} is not on the main screen.");

    public virtual void InitUI() { }

    public virtual void OpenPopup() { }

    public virtual void UpdateUI() { }

    public virtual void ClosePopup() { }

    /// <summary>Asks the canvas to close this screen, which it refuses while it is locked. For a screen's own way out.</summary>
    public abstract void Close();
}
