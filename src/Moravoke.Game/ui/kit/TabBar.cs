namespace Moravoke.Game;

/// <summary>A row of tabs of equal width, the chosen one gold.</summary>
public sealed class TabBar : Component
{
    private Tone unchosen = Tone.Plum;

    /// <param name="onSelect">Hears of a click. It sets <see cref="Selected"/>, unless it refuses the tab.</param>
    public TabBar(Action<int> onSelect, IEnumerable<Phrase> names) : base("Tabs")
    {
        Buttons = [.. names.Select((name, index) => Kit.Button(name, Tone.Plum, () => onSelect(index)).Named($"Tab{index}").Growing())];
        foreach (var button in Buttons)
            button.Label.Fill(16, 14, 16, 28).FontSize = 44;
        this.Having(new RowLayout { Spacing = 8, Stretch = true }).Tall(140).With(Buttons);
        Selected = 0;
    }

    public IReadOnlyList<KitButton> Buttons { get; }

    public int Selected
    {
        get;
        set
        {
            field = value;
            for (var index = 0; index < Buttons.Count; index++)
                Buttons[index].Tone = index == value ? Tone.Gold : unchosen;
        }
    }

    /// <summary>Sinks the tabs into one dark track, where only the chosen one stands out as a button.</summary>
    public TabBar Sunken()
    {
        unchosen = Tone.Night;
        Selected = Selected;
        foreach (var button in Buttons)
            button.Label.FontSize = 48;
        Node.Get<RowLayout>()?.Padded(8);
        return this.On(Surface.NightWell);
    }
}
