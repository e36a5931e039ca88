using Moravoke.Game.Screens;

namespace Moravoke.Game.UI;

/// <summary>A popup or a page: as large as the screen, and hidden until its canvas opens it. It overrides what it needs.</summary>
internal abstract partial class UiScreen : Component, IUpdateUI
{
    protected UiScreen(string name) : base(name) => this.Fill().Hidden();

    /// <summary>The enum member that it opens as. Set once the constructor has run.</summary>
    public Enum? Id { get; internal set; }

    public bool IsOpen { get; internal set; }

    /// <summary>
    /// For a screen that belongs to the main screen. An answer that comes after the screen was let go still reaches the main
    /// screen that it belonged to, while that is there.
    /// </summary>
    protected MainBattleCanvas MainCanvas =>
        Node.GetAbove<MainBattleCanvas>() ?? (Node.IsDestroyed ? MainBattleCanvas.mainBattleCanvas : null)
        ?? throw new InvalidOperationException($"{Node.Name} is not on the main screen.");

    public virtual void InitUI() { }

    public virtual void OpenPopup() { }

    public virtual void UpdateUI() { }

    public virtual void ClosePopup() { }

    /// <summary>Asks the canvas to close this screen, which it refuses while it is locked. For a screen's own way out.</summary>
    public abstract void Close();
}
