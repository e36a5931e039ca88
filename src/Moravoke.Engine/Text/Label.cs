namespace Moravoke.Engine;

/// <summary>
/// Text in its node's rectangle, in the interface or in the world. What does not fit shrinks, and then wraps if there is room.
/// A side of length 0 sets no limit. Nothing is measured until it is needed.
/// </summary>
public sealed partial class Label : Graphic, IArranger
{
    private string content = "";
    private Func<string>? source;
    private string? sourceLanguage;
    private TextFlow? flow;
    private FontStack? flowFonts;
    private Vector2 flowBox;
    private float shownSize;
    private bool overflows;

    public Label()
    {
    }

    public Label(string name, string text = "") : base(name) => Text = text;

    /// <summary>May hold the tags of <see cref="RichText"/>. Setting it ends any <see cref="Follow"/>.</summary>
    public string Text
    {
        get
        {
            if (source is not null && sourceLanguage != Fonts.Language)
                (sourceLanguage, content) = (Fonts.Language, source());
            return content;
        }
        set
        {
            source = null;
            Change(ref content, value);
        }
    }

    /// <summary>Tags are shown as they stand: for what players wrote.</summary>
    public bool Literal { get; set => Change(ref field, value); }

    public float FontSize { get; set => Change(ref field, value); } = 48;

    /// <summary>Shrinking stops here, or at a small label's own size.</summary>
    public float MinFontSize { get; set => Change(ref field, value); } = 34;

    /// <summary>Prefer more lines to smaller letters.</summary>
    public bool Wrap { get; set => Change(ref field, value); }

    /// <summary>One line at full size, cut short with "…".</summary>
    public bool Ellipsis { get; set => Change(ref field, value); }

    /// <summary>An <see cref="Anchor"/> point.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>How far the outline reaches outside the letters, as a fraction of the font size.</summary>
    public float Outline { get; set => Change(ref field, value); }

    /// <summary>Outlines only what a colour tag picks out: a pale colour inside dark text.</summary>
    public bool OutlinesTagsOnly { get; set => Change(ref field, value); }

    public Rgba OutlineColor { get; set => Change(ref field, value); } = Rgba.Black;

    /// <summary>The node takes the width of the text.</summary>
    public bool FitWidth { get; set => ChangeFit(ref field, value); }

    /// <summary>The node takes the height of the text.</summary>
    public bool FitHeight { get; set => ChangeFit(ref field, value); }

    public string PlainText => Literal ? Text : RichText.Strip(Text);

    /// <summary>The size of the text as it is laid out now.</summary>
    public Vector2 PreferredSize => Flow.Size * shownSize;

    /// <summary>The size of the letters after shrinking to fit.</summary>
    public float ShownFontSize => Flow is null ? FontSize : shownSize;

    /// <summary>Even at its smallest the text does not fit.</summary>
    public bool Overflows => Flow is not null && overflows;

    private Vector2 Box => new(
        FitWidth || Node.Width <= 0 ? float.PositiveInfinity : Node.Width,
        FitHeight || Node.Height <= 0 ? float.PositiveInfinity : Node.Height);

    private TextFlow Flow
    {
        get
        {
            if (flow is null || flowFonts != Fonts.Current || flowBox != Box)
                Reflow();
            return flow!;
        }
    }

    /// <summary>
    /// Takes the text from a function: when it is first needed, and again after each change of <see cref="Fonts.Language"/>.
    /// </summary>
    public void Follow(Func<string> text)
    {
        sourceLanguage = null;
        source = text;
        Invalidate();
    }

    void IArranger.Arrange()
    {
        Node.Size = new(FitWidth ? PreferredSize.X : Node.Width, FitHeight ? PreferredSize.Y : Node.Height);
        LayoutQueue.ArrangeChildren(Node);
    }

    /// <summary>The middle of a caret that stands before that index of the text, in the node's space.</summary>
    internal Vector2 CaretPosition(int index)
    {
        var (x, line) = (0f, 0);
        foreach (var letter in Flow.Letters)
        {
            if (letter.Index < index)
                (x, line) = (letter.X + letter.Glyph.Advance, letter.Line);
        }

        return new(TextRect.Min.X + (Indent(line) + x) * shownSize, TextRect.Max.Y - (line + 0.5f) * TextFlow.LineHeight * shownSize);
    }

    protected override void OnEnabled() => Node.RequestLayout();

    private protected override void OnAttached() => JoinLayout();

    private Rect TextRect => new(Node.Rect.Min + (Node.Size - PreferredSize) * Alignment, PreferredSize);

    private float Indent(int line) => (Flow.Size.X - Flow.LineWidths[line]) * Alignment.X;

    private void Reflow()
    {
        (flowFonts, flowBox) = (Fonts.Current, Box);
        DropPicture();
        var question = new FlowQuestion(Text, Literal, flowFonts, flowBox, FontSize, MinFontSize, Wrap, Ellipsis, Alignment.X == Anchor.Center.X);
        (flow, shownSize, overflows) = FlowCache.Answer(question, LayOut);
    }

    private static FlowAnswer LayOut(FlowQuestion question)
    {
        var text = new TextFlow();
        text.SetText(question.Text, question.Literal, question.Fonts);
        if (question.Ellipsis)
        {
            text.Truncate(question.Box.X / question.FontSize, question.Fonts);
            return new(text, question.FontSize, false);
        }

        var mayWrap = question.Wrap || float.IsFinite(question.Box.Y);
        if (!question.Wrap && Shrink(text, question, wrap: false) is { } single)
            return new(text, single, false);
        if (mayWrap && Shrink(text, question, wrap: true) is { } wrapped)
            return new(text, wrapped, false);

        // What is left is a word longer than a line, or more lines than there is room for.
        var smallest = MathF.Min(question.MinFontSize, question.FontSize);
        var overflows = !mayWrap || !FitsHeight(text, smallest, question.Box);
        if (overflows && !question.Wrap)
            text.Break(float.PositiveInfinity);
        return new(text, smallest, overflows);
    }

    /// <returns>The size at which the text fits, if there is one.</returns>
    private static float? Shrink(TextFlow text, in FlowQuestion question, bool wrap)
    {
        var (box, smallest) = (question.Box, MathF.Min(question.MinFontSize, question.FontSize));
        for (var size = question.FontSize; ; size = MathF.Max(smallest, size * 0.95f))
        {
            text.Break(wrap ? box.X / size : float.PositiveInfinity, balance: question.Balance);
            if (text.Size.X * size <= box.X + 0.5f && FitsHeight(text, size, box) && !text.CutAWord)
                return size;
            if (size <= smallest)
                return null;
        }
    }

    /// <summary>The space above the first line and below the last may stick out.</summary>
    private static bool FitsHeight(TextFlow text, float size, Vector2 box) => text.LineWidths.Count == 1 || (text.Size.Y - 0.25f) * size <= box.Y;

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Invalidate();
    }

    private void Invalidate()
    {
        flowFonts = null;
        if (IsLive)
            Node.RequestLayout();
    }

    private void ChangeFit(ref bool field, bool value)
    {
        Change(ref field, value);
        if (IsAttached)
            JoinLayout();
    }

    private void JoinLayout()
    {
        if (!FitWidth && !FitHeight)
            return;
        Node.Arranger = this;
        Node.RequestLayout();
    }
}
