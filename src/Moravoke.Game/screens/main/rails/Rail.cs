namespace Moravoke.Game.Screens;

/// <summary>Round buttons in a top corner of the battle, which come and go. Two short columns keep them above the fliers.</summary>
/// <param name="keepsPlaces">
/// Whether a button keeps the place where it first stood, through the main screen's rebuilds too, so that one going leaves a gap
/// rather than moving the others under a click that was aimed at one of them. Otherwise the shown buttons close up in their order.
/// </param>
internal abstract class Rail(string name, Vector2 corner, bool keepsPlaces = false) : Component(name)
{
    private const int Columns = 2, Rows = 3;
    private static readonly Vector2 Pitch = new(186, 174);

    /// <summary>Narrower than a column by a clear gap, so that two long captions side by side never read as one.</summary>
    private static readonly float CaptionWidth = Pitch.X - 24;

    /// <summary>The places of the buttons of the rails that keep them, by rail and button.</summary>
    private static readonly Dictionary<string, int> keptPlaces = [];

    private readonly List<Entry> entries = [];
    private readonly HashSet<int> taken = [];

    /// <summary>Runs once a second.</summary>
    public virtual void CheckButtonRect()
    {
        foreach (var entry in entries) entry.Button.SetActive(entry.IsShown());
        if (keepsPlaces) KeepPlaces();
        else CloseUp();

        var inward = corner == Anchor.TopLeft ? 1 : -1;
        foreach (var entry in entries)
        {
            if (!entry.Button.Node.Active) continue;
            var (column, row) = CellOf(entry.Place);
            entry.Button.At(corner, inward * column * Pitch.X, -row * Pitch.Y);

            // A long caption is set narrower rather than smaller.
            entry.Caption.Node.LocalScale = new(CaptionWidth / Math.Max(CaptionWidth, entry.Caption.PreferredSize.X), 1, 1);
        }
    }

    protected void Add(Button button, Func<bool> isShown) =>
        entries.Add(new(Node.AddChild(button.Hidden()), button.Node.GetAllBelow<Label>().Single(), isShown, $"{Node.Name}/{button.Node.Name}"));

    protected override void OnStart()
    {
        CheckButtonRect();
        Every(1, 1, CheckButtonRect);
    }

    /// <summary>The outer column fills first. Once both are full they grow downward together.</summary>
    private static (int Column, int Row) CellOf(int place) =>
        place < Columns * Rows ? (place / Rows, place % Rows) : (place % Columns, place / Columns);

    private void CloseUp()
    {
        var place = 0;
        foreach (var entry in entries)
        {
            if (entry.Button.Node.Active) entry.Place = place++;
        }
    }

    /// <summary>A button that comes back takes its old place while that is free, and a newcomer the first free one.</summary>
    private void KeepPlaces()
    {
        taken.Clear();
        foreach (var entry in entries)
        {
            entry.Place = -1;
            if (entry.Button.Node.Active && keptPlaces.TryGetValue(entry.Key, out var kept) && taken.Add(kept)) entry.Place = kept;
        }

        foreach (var entry in entries)
        {
            if (!entry.Button.Node.Active || entry.Place >= 0) continue;
            var free = 0;
            while (taken.Contains(free)) free++;
            taken.Add(keptPlaces[entry.Key] = entry.Place = free);
        }
    }

    private sealed class Entry(Button button, Label caption, Func<bool> isShown, string key)
    {
        public Button Button => button;
        public Label Caption => caption;
        public Func<bool> IsShown => isShown;
        public string Key => key;
        public int Place { get; set; }
    }
}
