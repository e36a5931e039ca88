namespace Moravoke.Game;

/// <summary>Round buttons down one side of the battle, which come and go. A full column goes on in the next, towards the middle.</summary>
public abstract class Rail(string name, Vector2 corner) : Component(name)
{
    private const int ColumnLength = 5;
    private static readonly Vector2 Pitch = new(200, 204);

    private readonly List<(Button Button, Func<bool> IsShown)> entries = [];

    /// <summary>Runs once a second.</summary>
    public virtual void CheckButtonRect()
    {
        var inward = corner == Anchor.TopLeft ? 1 : -1;
        var place = 0;
        foreach (var (button, isShown) in entries)
        {
            button.SetActive(isShown());
            if (!button.Node.Active) continue;
            var (column, row) = Math.DivRem(place++, ColumnLength);

            // The inner columns start lower, clear of the stage's title.
            button.At(corner, inward * column * Pitch.X, -(row + Math.Min(column, 1)) * Pitch.Y);
        }
    }

    protected void Add(Button button, Func<bool> isShown) => entries.Add((Node.AddChild(button.Hidden()), isShown));

    protected override void OnStart()
    {
        CheckButtonRect();
        Every(1, 1, CheckButtonRect);
    }
}
