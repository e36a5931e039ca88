namespace Moravoke.Engine;

public class Button : Control
{
    public Button()
    {
    }

    public Button(string name) : base(name)
    {
    }

    /// <summary>The listeners that code adds and removes as it runs.</summary>
    public event Action? Clicked;

    /// <summary>What the layout bound. It runs first, and survives <see cref="RemoveAllListeners"/>.</summary>
    internal Action? Bound { get; set; }

    public void RemoveAllListeners() => Clicked = null;

    /// <summary>Runs what a click would, without asking whether the player could make one.</summary>
    public void Invoke() => Log.Guard(Bound + Clicked);

    protected override void OnClicked() => Invoke();
}

public static class ButtonBuilder
{
    /// <summary>Binds an action for good.</summary>
    public static T OnClick<T>(this T button, Action? action) where T : Button
    {
        button.Bound += action;
        return button;
    }
}
