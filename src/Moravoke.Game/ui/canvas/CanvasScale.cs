namespace Moravoke.Game;

/// <summary>The root of an interface. The engine fits the screen to the window, so every canvas is the same size.</summary>
public abstract class CanvasScale : Component
{
    protected CanvasScale(string name = "Canvas", CanvasOrder order = CanvasOrder.Scene) : base(name) =>
        this.Having(new UiRoot((int)order)).With(safeArea);

    /// <summary>Holds what the canvas shows.</summary>
    public Node safeArea { get; } = new Node("SafeArea").Fill();
}

/// <summary>The canvases from back to front.</summary>
public enum CanvasOrder { World = -10, Scene = 0, Tutorial = 10, GameMaster = 90, Dialogs = 100, Loading = 200, Busy = 300, Notices = 400 }
