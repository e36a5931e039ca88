namespace Moravoke.Game.Screens;

/// <summary>Round buttons in a top corner of the battle, which come and go. Two short columns keep them above the fliers.</summary>
public abstract class Rail(string name, Vector2 corner) : Component(name)
{
    private const int Columns = 2, Rows = 3;
    private static readonly Vector2 Pitch = new(186, 174);

    /// <summary>Narrower than a column by a clear gap, so that two long captions side by side never read as one.</summary>
    private static readonly float CaptionWidth = Pitch.X - 24;

    private readonly List<(Button Button, Label Caption, Func<bool> IsShown)> entries = [];

    /// <summary>Runs once a second.</summary>
    public virtual void CheckButtonRect()
    {
        var inward = corner == Anchor.TopLeft ? 1 : -1;
        var place = 0;
        foreach (var (button, caption, isShown) in entries)
        {
            button.SetActive(isShown());
            if (!button.Node.Active) continue;
            var (column, row) = CellOf(place++);
            button.At(corner, inward * column * Pitch.X, -row * Pitch.Y);

            // A long caption is set narrower rather than smaller.
            caption.Node.LocalScale = new(CaptionWidth / Math.Max(CaptionWidth, caption.PreferredSize.X), 1, 1);
        }
    }

    protected void Add(Button button, Func<bool> isShown) =>
        entries.Add((Node.AddChild(button.Hidden()), button.Node.GetAllBelow<Label>().Single(), isShown));

    protected override void OnStart()
    {
        CheckButtonRect();
        Every(1, 1, CheckButtonRect);
    }

    /// <summary>The outer column fills first. Once both are full they grow downward together.</summary>
    private static (int Column, int Row) CellOf(int place) =>
        place < Columns * Rows ? (place / Rows, place % Rows) : (place % Columns, place / Columns);
}
