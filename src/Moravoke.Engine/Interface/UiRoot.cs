namespace Moravoke.Engine;

/// <summary>The top of an interface tree: a rectangle that is the whole screen. It must not lie under another.</summary>
public sealed class UiRoot : Component
{
    /// <param name="order">A root of higher order is drawn, and hit, in front.</param>
    public UiRoot(int order = 0) => Order = order;

    public int Order { get; }

    /// <summary>The live roots, from back to front.</summary>
    public static IReadOnlyList<UiRoot> All => Runtime.Current.UiRoots;

    protected override void OnEnabled()
    {
        FitScreen();
        var roots = Runtime.Current.UiRoots;
        roots.Insert(roots.FindLastIndex(root => root.Order <= Order) + 1, this);
    }

    protected override void OnDisabled() => Runtime.Current.UiRoots.Remove(this);

    internal void FitScreen() => Node.SizeDelta = Screen.Size;

    private protected override void OnAttached()
    {
        FitScreen();
        Node.SetScale(1 / Screen.UnitsPerWorldUnit);
    }
}
