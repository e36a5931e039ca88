namespace Moravoke.Game.UI;

/// <summary>The lipped button. It turns grey while it is not interactable, or while it only <see cref="LooksUnable"/>.</summary>
internal class KitButton : Button
{
    private static readonly Sprite?[] Faces = [.. Enum.GetValues<Tone>().Select(tone => Kit.Art($"Button/{tone.ToString()}"))];

    private readonly Image face;

    public KitButton(Phrase text, Tone tone) : base("Button")
    {
        face = Node.Add(new Image());
        this.Sized(500, 160).Having(new PunchButton()).With(Label = Kit.Outlined(text, 52).Fill(26, 14, 26, 28));
        Tone = tone;
    }

    public Label Label { get; }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    }

    /// <summary>Grey, yet still clickable, so that a click can say what is lacking.</summary>
    public bool LooksUnable
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    }

    protected override void OnStateChanged()
    {
        var shown = Interactable && !LooksUnable ? Tone : Tone.Grey;
        face.Sprite = Faces[(int)shown];

        // Cream is the colour of the panels, on which text is plain ink; its grey face takes the outlined white of the others.
        if (Tone == Tone.Cream && Label is { } label)
            (label.Color, label.Outline) = shown == Tone.Cream ? (Palette.Ink, 0) : (Rgba.White, Kit.OutlineWidth);
    }
}
