namespace Moravoke.Game.UI;

internal static partial class Kit
{
    public static KitButton Button(Phrase text, Tone tone, Action? onClick = null) => new KitButton(text, tone).OnClick(onClick);

    /// <summary>A button with a picture and, under it, an optional caption.</summary>
    public static KitButton IconButton(string icon, Tone tone, Action? onClick = null, Phrase? caption = null)
    {
        var button = Button(caption ?? default, tone, onClick).Named(NameOf(icon));
        button.Label.FontSize = 42;
        button.Label.AlongBottom(56, inset: 22, sides: 14);
        var picture = caption is null ? Icon(icon, 0).Fill(22, 20, 22, 30) : Icon(icon, 0).Fill(20, 20, 20, 74);
        button.Node.AddChild(picture).Node.SendToBack();
        return caption is null ? button.Sized(130) : button.Sized(270, 226);
    }

    /// <summary>A picture on a cream disc, with a caption under it: for the rails beside the battle.</summary>
    public static Button RoundButton(string icon, Phrase caption, Action? onClick = null) => Pressable(NameOf(icon), onClick)
        .Sized(140, 168).With(
        Icon(Art("Disc"), 130).Named("Disc").At(Anchor.Top).With(Icon(icon, 96)),
        Outlined(caption, 34).Fitted().At(Anchor.Bottom, 0, 4));

    /// <summary>Makes anything a button, with the usual feedback.</summary>
    public static Button Pressable(string name, Action? onClick = null) => new Button(name).Having(new PunchButton()).OnClick(onClick);

    public static Button CloseButton(Action close) => Pressable("Close", close).Sized(128).With(Icon(Art("Close"), 128));

    public static KitButton BackButton(Action back) => IconButton("Kit/Back", Tone.Red, back).Sized(190, 170);

    public static Button HelpButton(Action explain) => Pressable("Help", explain).Sized(110).With(Icon("Icon/Help", 88));

    public static PriceButton PriceButton(Phrase text, Action? onClick = null) => new PriceButton(text).OnClick(onClick);

    public static TabBar Tabs(Action<int> onSelect, params Phrase[] names) => new(onSelect, names);

    /// <summary>A tab for each of <paramref name="count"/> things, named by their index.</summary>
    public static TabBar Tabs(Action<int> onSelect, int count, Func<int, Phrase> name)
    {
        var names = new Phrase[count];
        for (var index = 0; index < count; index++)
            names[index] = name(index);
        return new(onSelect, names);
    }

    public static Toggle Switch(Action<bool>? onChange = null) => new KitSwitch().Also(toggle => toggle.Changed += onChange);

    /// <summary>A box to tick and its text, all of it clickable.</summary>
    public static Checkbox Checkbox(Phrase text, Action<bool>? onChange = null) =>
        new Checkbox(text).Also(toggle => toggle.Changed += onChange);

    /// <summary>Over whole numbers.</summary>
    public static Slider Slider(int min, int max, Action<float>? onChange = null)
    {
        var slider = new KitSlider { WholeNumbers = true };
        slider.SetRange(min, max);
        slider.Changed += onChange;
        return slider;
    }

    public static TextField Field(Phrase placeholder, int maxLength = 0)
    {
        return new TextField("Field", Line(""), Line(placeholder).Named("Placeholder").Tinted(Palette.Muted)) { MaxLength = maxLength }
            .On(Surface.Card).Sized(900, 130);

        static Label Line(Phrase text) => Text(text).Aligned(Anchor.Left).Fill(36, 18, 36, 18);
    }

    public static Gauge Gauge(Tone tone = Tone.Blue) => new(tone);

    public static GradedSlot Slot(float size = 290) => new(size);

    public static StatRow StatRow(Phrase name = default) => new(name);

    /// <summary>A sand strip whose children stand in a row: one line of a list.</summary>
    public static RowLayout ListRow(float height, params IEnumerable<IElement> children) =>
        Row(children).Rigid(height).Padded(32, 0).Gathered(Anchor.Left).On(Surface.Well);

    /// <summary>A centred popup whose body is a column, as tall as its content.</summary>
    /// <param name="close">Null for a popup that only its own buttons close.</param>
    public static PopupFrame Popup(Phrase title, Action? close, params IEnumerable<IElement> body) => new(title, close, body);

    /// <summary>A step up greeted: gold rays turning behind a popup that shows its body over a green confirm, which closes it.</summary>
    public static IEnumerable<IElement> Celebration(Action close, params IEnumerable<IElement> body) =>
    [
        Icon(Art("Rays"), 2400).Tinted(Palette.Gold).Having(new RotateImage(18)),
        Popup(WordDis.TranscendenceComplete, close, [.. body, Row(Button(Word.Confirm, Tone.Green, close).Named("Confirm"))]),
    ];

    /// <summary>A whole screen: a title over the starry backdrop, room for content, and a bar with the way back.</summary>
    public static PageFrame Page(Phrase title, Action back) => new(title, back);

    /// <summary>A page for one of the main bar's buttons: that bar stays in view, and is the way out.</summary>
    public static PageFrame Page(Phrase title, TabBar tabs) => new(title, tabs);

    private static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];
}
