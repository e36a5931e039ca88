namespace Moravoke.Game.UI;

/// <summary>A row of tabs of equal width, the chosen one gold.</summary>
internal sealed class TabBar : Component
{
    private Tone unchosen = Tone.Plum;

    /// <param name="onSelect">Hears of a click. It sets <see cref="Selected"/>, unless it refuses the tab.</param>
    /// <remarks>An array of phrases, walked by index, needs no generic code of the framework's made for it when a page opens.</remarks>
    public TabBar(Action<int> onSelect, Phrase[] names) : base("Tabs")
    {
        var buttons = new KitButton[names.Length];
        for (var index = 0; index < names.Length; index++)
        {
            var tab = index;
            buttons[index] = Kit.Button(names[index], Tone.Plum, () => onSelect(tab)).Named($"Tab{index}").Growing();
            buttons[index].Label.Fill(16, 14, 16, 28).FontSize = 44;
        }

        Buttons = buttons;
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
#pragma warning disable CA2245 // Choosing the chosen tab again paints it in the new tones.
        Selected = Selected;
#pragma warning restore CA2245
        foreach (var button in Buttons)
            button.Label.FontSize = 48;
        Node.Get<RowLayout>()?.Padded(8);
        return this.On(Surface.NightWell);
    }
}
