namespace Moravoke.Game.UI;

/// <summary>
/// The root of an interface, fitted to the window. The engine's <see cref="Screen"/> scales every canvas alike: a window taller
/// than <see cref="defaultResolution"/> gets a canvas of its width, a wider one a canvas of its height. What must keep clear of
/// notches and rounded corners lives under <see cref="safeArea"/>, and a canvas watches the window every frame to refit.
/// </summary>
internal abstract class CanvasScale : Component
{
    public static readonly Vector2 defaultResolution = Screen.Reference;

    /// <summary>Run after every refit, from the name registered last to the first.</summary>
    private readonly OrderedDictionary<string, Action?> resolutionResetAction = [];

    protected CanvasScale(string name = "Canvas", CanvasOrder order = CanvasOrder.Scene) : base(name)
    {
        this.Having(new UiRoot((int)order)).Having(new ResolutionWatch(this)).With(safeArea);
        SetSafeArea();
        resolution = RefitsOnFirstFrame ? Vector2.Zero : Screen.Pixels;
    }

    /// <summary>Holds what the canvas shows, inside the window's safe area.</summary>
    public Node safeArea { get; } = new Node("SafeArea").Fill();

    /// <summary>The window's size in pixels that the canvas was last fitted to.</summary>
    public Vector2 resolution { get; private set; }

    /// <summary>A canvas with popups is fitted again, actions and all, on its first frame.</summary>
    private protected virtual bool RefitsOnFirstFrame => false;

    /// <summary>Puts <see cref="safeArea"/> on the part of the window that nothing of the device covers.</summary>
    public void SetSafeArea() => (safeArea.AnchorMin, safeArea.AnchorMax) = Screen.SafeAnchors;

    public virtual void ResetResolution()
    {
        Log.Info("ResetResolution");
        resolution = Screen.Pixels;
        SetSafeArea();
        ActiveAllResolutionAction();
    }

    /// <summary>A second action under a name that is there already runs after the first.</summary>
    public void AddResolutionAction(string type, Action action) =>
        resolutionResetAction[type] = resolutionResetAction.TryGetValue(type, out var present) ? present + action : action;

    public void ActiveResolutionAction(string type)
    {
        if (resolutionResetAction.TryGetValue(type, out var action)) action?.Invoke();
    }

    public void ActiveAllResolutionAction()
    {
        // An action may register or forget others.
        foreach (var action in resolutionResetAction.Values.Reverse().ToArray())
            if (action is not null) Log.Guard(action);
    }

    public void RemoveResolutionAction(string type) => resolutionResetAction.Remove(type);

    public void ResetResolutionAction() => resolutionResetAction.Clear();

    /// <summary>A component of its own, so that no canvas's frame hook can forget to watch.</summary>
    private sealed class ResolutionWatch(CanvasScale canvas) : Component
    {
        protected override void OnFrame()
        {
            var (was, now) = (canvas.resolution, Screen.Pixels);
            if (Math.Abs(was.X - now.X) >= 1e-7f || Math.Abs(was.Y - now.Y) >= 1e-7f) canvas.ResetResolution();
        }
    }
}

/// <summary>The canvases from back to front.</summary>
internal enum CanvasOrder { World = -10, Scene = 0, Tutorial = 10, GameMaster = 90, Dialogs = 100, Loading = 200, Busy = 300, Notices = 400 }
