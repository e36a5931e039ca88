namespace Moravoke.Game.UI;

internal static partial class Kit
{
    public const float BodySize = 46;
    public const float SmallSize = 36;

    /// <summary>The ink outline of white text, as a share of its size.</summary>
    public const float OutlineWidth = 0.13f;

    /// <summary>One line of plain ink, for cream. Give it a width (a column does) and it shrinks to fit.</summary>
    public static Label Text(Phrase text = default, float size = BodySize) =>
        new Label("Text") { FontSize = size, Color = Palette.Ink }.Tall(size * 1.3f).Say(text);

    /// <summary>One line of white with an ink outline, for colour and pictures.</summary>
    public static Label Outlined(Phrase text = default, float size = BodySize) =>
        Text(text, size).Also(label => (label.Color, label.Outline, label.OutlineColor) = (Rgba.White, OutlineWidth, Palette.Ink));

    /// <summary>Ink that wraps and takes the height that it needs.</summary>
    public static Label Paragraph(Phrase text = default, float size = BodySize) =>
        Text(text, size).Also(label => label.Wrap = label.FitHeight = true);

    /// <summary>The name of a section, on cream.</summary>
    public static Label Heading(Phrase text = default) => Text(text).Named("Heading").Tinted(Palette.Accent).Aligned(Anchor.Left);

    /// <summary>Says why the list that it is put over is empty.</summary>
    public static Label EmptyNote(Phrase text) => Text(text).Named("Empty").Tinted(Palette.Muted).Wrapped().Fill(60).Floating();

    extension(Label label)
    {
        public Label Aligned(Vector2 anchor) => label.Also(_ => label.Alignment = anchor);

        /// <summary>As wide as its text: for a row in which it stands beside an icon.</summary>
        public Label Fitted() => label.Also(_ => label.FitWidth = true);

        /// <summary>Wraps inside the size that it is given, and shrinks if that is not enough.</summary>
        public Label Wrapped() => label.Also(_ => (label.Wrap, label.FitHeight) = (true, false));

        /// <summary>For ink on cream with <see cref="WordKeys.Highlighted"/> words in it, whose orange needs the outline.</summary>
        public Label Highlighting() =>
            label.Also(_ => (label.Outline, label.OutlineColor, label.OutlinesTagsOnly) = (0.12f, Palette.Ink, true));

        /// <summary>For what a player wrote: no tags.</summary>
        public Label Verbatim() => label.Also(_ => label.Literal = true);
    }
}
