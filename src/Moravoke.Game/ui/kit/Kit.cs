namespace Moravoke.Game.UI;

/// <summary>The pieces that every layout is made of. Each comes at a sensible size; <see cref="Builder"/> places and resizes it.</summary>
internal static partial class Kit
{
    /// <summary>The usual space between things.</summary>
    public const float Gap = 24;

    /// <summary>A rectangle that lies this far inside a board is clear of its outline and its round corners.</summary>
    private const float BoardRim = 12;

    public static Sprite? Art(string name) => Assets.Sprite($"Sprite/Kit/{name}");

    public static Sprite? Art(Surface surface) => Art($"Surface/{surface.ToString()}");

    /// <summary>A nine-sliced board. It stops the pointer.</summary>
    public static Image Board(Surface surface) => new(surface.ToString(), Art(surface));

    /// <summary>A picture fitted into a square. The pointer passes through it.</summary>
    public static Image Icon(Sprite? sprite, float size) =>
        new Image("Icon", sprite) { KeepAspect = true, CatchesPointer = false }.Sized(size);

    /// <param name="path">Below "Sprite/", such as "Icon/Mail".</param>
    public static Image Icon(string path, float size) => Icon(Assets.Sprite($"Sprite/{path}"), size);

    /// <summary>The picture of a notification dot, on the parent's top right corner.</summary>
    public static Image Dot() => Icon(Art("Dot"), 48).Named("RedDot").CenteredOn(Anchor.TopRight, -14, -14).Floating();

    /// <summary>A shade with a padlock over the parent. The pointer passes through it.</summary>
    public static Image LockCover() =>
        Board(Surface.NightWell).Named("Lock").Tinted(Rgba.White.WithAlpha(0.7f)).Fill(4).Floating().Untouchable()
            .With(Icon(Art("Lock"), 96));

    /// <summary>Stops the pointer all over the parent, unseen.</summary>
    public static Solid Cover() => new Solid("Cover").Tinted(Rgba.Clear).Fill().Floating();

    /// <summary>Children side by side, centred. It is as tall as its tallest child unless given a height.</summary>
    public static RowLayout Row(params IEnumerable<IElement> children) =>
        new RowLayout("Row") { Spacing = Gap, FitHeight = true }.With(children);

    /// <summary>Children from the top down, each as wide as the column. It is as tall as they are unless given a height.</summary>
    public static ColumnLayout Column(params IEnumerable<IElement> children) =>
        new ColumnLayout("Column") { Spacing = Gap, Stretch = true, FitHeight = true, Alignment = Anchor.Top }.With(children);

    public static GridLayout Grid(int columns, Vector2 cell, params IEnumerable<IElement> children) =>
        new GridLayout("Grid") { Columns = columns, CellSize = cell, Spacing = Gap, FitHeight = true, Alignment = Anchor.Top }
            .With(children);

    /// <summary>In a row or a column, takes up the spare room.</summary>
    public static Node Spacer() => new Node("Spacer").Growing();

    /// <summary>Shows a column or a grid in a well that scrolls. Give it a size, or let it grow.</summary>
    public static ScrollView Scroll(LayoutGroup content, Surface? surface = Surface.Well)
    {
        var view = new ScrollView("Scroll", content.Padded(surface is null ? 0 : Gap));
        return surface is { } board ? view.On(board) : view;
    }

    // The steps set the element themselves: a lambda in a generic method would make a class of its own for each kind of element.
    extension<T>(T element) where T : IElement
    {
        /// <summary>Draws a board behind the element's children.</summary>
        public T On(Surface surface)
        {
            element.Having(new Image { Sprite = Art(surface) }).Node.ClipInset = BoardRim;
            return element;
        }
    }

    extension<T>(T layout) where T : LayoutGroup
    {
        public T Spaced(float spacing)
        {
            layout.Spacing = spacing;
            return layout;
        }

        public T Padded(Insets padding)
        {
            layout.Padding = padding;
            return layout;
        }

        public T Padded(float horizontal, float vertical) => layout.Padded(new Insets(horizontal, vertical));

        /// <inheritdoc cref="LayoutGroup.Alignment"/>
        public T Gathered(Vector2 anchor)
        {
            layout.Alignment = anchor;
            return layout;
        }

        /// <summary>As wide as its content.</summary>
        public T Hugging()
        {
            layout.FitWidth = true;
            return layout;
        }

        /// <summary>Keeps the height that it is given (by its size, its anchors or its parent) instead of taking its content's.</summary>
        public T Rigid()
        {
            layout.FitHeight = false;
            return layout;
        }

        public T Rigid(float height) => layout.Rigid().Tall(height);
    }
}
