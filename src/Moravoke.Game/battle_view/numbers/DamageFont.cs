namespace Moravoke.Game.BattleView;

/// <summary>One number over an actor. It pops, rises and fades in real time, and then hides itself.</summary>
internal sealed class DamageFont : Component
{
    private const float RiseSeconds = 1.5f;
    private const float FreshSeconds = 0.4f;
    private const float SizeOverHero = 0.6f;

    // About the room that a character takes, as a share of the font's size, where the text cannot be measured.
    private static readonly Vector2 Glyph = new(0.58f, 1);

    private readonly Style style;
    private readonly Label fontText;
    private Vector2 extent;
    private float age;
    private float startHeight;
    private float size;

    public DamageFont(FontType type) : base("DamageFont")
    {
        (fontType, style) = (type, Style.Of(type));
        fontText = Node.Add(new Label { FontSize = style.FontSize, Color = style.Color, Outline = 0.14f, OutlineColor = Palette.Ink, KeepsChanging = true });
        fontText.Literal = fontText.FitWidth = fontText.FitHeight = true;
        Node.SortOrder = BattleLayer.Numbers;
    }

    public enum FontType { Normal, Critical, Evade, Block, BlockBroken, Heal }

    public FontType fontType { get; }

    /// <summary>How long it has been up, in seconds.</summary>
    public float Age => age;

    /// <summary>It has not been up long enough to be read.</summary>
    public bool IsFresh => age < FreshSeconds;

    /// <summary>Hits and dodges are many, and give way to what is rarer.</summary>
    public bool IsPlain => fontType is FontType.Normal or FontType.Evade;

    /// <summary>Gets a hidden number ready, so that a place can be found for it.</summary>
    /// <param name="target">Hits on the hero are smaller.</param>
    /// <param name="text">Already formatted.</param>
    public void InitFont(Entity target, string text)
    {
        var isHit = fontType is FontType.Normal or FontType.Critical;
        size = (isHit && target == GameManager.instance?.character ? SizeOverHero : 1) / Figure.ArtPerWorldUnit;
        fontText.Text = text;
        var measured = fontText.PreferredSize;
        var room = measured.X > 0 ? measured + new Vector2(2 * fontText.Outline * style.FontSize)
            : Glyph * new Vector2(text.Length, 1) * style.FontSize;
        extent = room * (size * style.Pop[^1].Scale / 2);
    }

    /// <summary>How far above its place the number's top comes before it has faded out, in world units.</summary>
    public float Reach =>
        style.Rise * style.RiseEase.Apply(Math.Min((style.FadeAt + style.FadeSeconds) / RiseSeconds, 1)) + extent.Y;

    /// <summary>Half the room that the number takes across, in world units.</summary>
    public float HalfWidth => extent.X;

    public bool Overlaps(DamageFont other)
    {
        var (apart, reach) = (Vector3.Abs(Node.Position - other.Node.Position), extent + other.extent);
        return apart.X < reach.X && apart.Y < reach.Y;
    }

    public void Play()
    {
        (age, startHeight, Node.Active) = (0, Node.Position.Y, true);
        Pose();
    }

    protected override void OnFrame()
    {
        age += Clock.DeltaTime;
        if (age < style.FadeAt + style.FadeSeconds)
            Pose();
        else
            Node.Active = false;
    }

    private void Pose()
    {
        Node.SetScale(size * style.ScaleAt(age));
        Node.Position = Node.Position with { Y = startHeight + style.Rise * style.RiseEase.Apply(Math.Min(age / RiseSeconds, 1)) };
        fontText.Alpha = 1 - Ease.OutQuad.Apply(Math.Clamp((age - style.FadeAt) / style.FadeSeconds, 0, 1));
    }

    /// <summary>A kind's look and motion. <paramref name="Pop"/> lists the scales that it passes through, and when.</summary>
    private sealed record Style(
        Rgba Color, float FontSize, (float Time, float Scale)[] Pop, float Rise, Ease RiseEase, float FadeAt, float FadeSeconds)
    {
        public static Style Of(FontType type) => type switch
        {
            FontType.Normal => Hit(Rgba.White, 50, [(0, 2), (0.09f, 1.15f), (0.13f, 1.3f), (0.19f, 1.15f)]),
            FontType.Critical => Hit(Palette.Gold, 50, [(0, 2.5f), (0.09f, 1.375f), (0.13f, 1.2375f), (0.19f, 1.375f)]),
            FontType.Evade => Note(Rgba.Hex(0xa8e4ff), [(0, 1)]),
            FontType.Block => Note(Rgba.Hex(0xd5dcec), [(0, 1)]),
            FontType.BlockBroken => Note(Palette.Rose, [(0, 2.2f), (0.2f, 1)]),
            _ => Note(Palette.Lime, [(0, 1)]),
        };

        public float ScaleAt(float time)
        {
            for (var i = 1; i < Pop.Length; i++)
            {
                var (from, to) = (Pop[i - 1], Pop[i]);
                if (time < to.Time)
                    return float.Lerp(from.Scale, to.Scale, Ease.OutQuad.Apply((time - from.Time) / (to.Time - from.Time)));
            }

            return Pop[^1].Scale;
        }

        private static Style Hit(Rgba color, float fontSize, (float, float)[] pop) =>
            new(color, fontSize, pop, 3, Ease.InSine, 0.39f, 0.35f);

        private static Style Note(Rgba color, (float, float)[] pop) => new(color, 52, pop, 4, Ease.OutQuad, 1.4f, 0.2f);
    }
}
