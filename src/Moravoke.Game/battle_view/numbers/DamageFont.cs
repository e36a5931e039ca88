namespace Moravoke.Game;

/// <summary>One number over an actor. It pops, rises and fades in real time, and then hides itself.</summary>
public sealed class DamageFont : Component
{
    private const float RiseSeconds = 1.5f;
    private const float FreshSeconds = 0.45f;
    private const float SizeOverHero = 0.6f;

    // Numbers that arrive together fan out over these places, in world units, so that each can be read.
    // The first clears the health bar.
    private static readonly Vector2[] Fan = [new(0, 1.6f), new(0.7f, 2.8f), new(-0.7f, 4), new(0.5f, 5.2f), new(-0.5f, 6.4f)];

    private readonly Style style;
    private readonly Label fontText;
    private Entity? targetEntity;
    private float age;
    private float startHeight;
    private float size;

    public DamageFont(FontType type) : base("DamageFont")
    {
        (fontType, style) = (type, Style.Of(type));
        fontText = Node.Add(new Label { FontSize = style.FontSize, Color = style.Color, Outline = 0.14f, OutlineColor = Palette.Ink });
        fontText.Literal = fontText.FitWidth = fontText.FitHeight = true;
        Node.SortOrder = BattleLayer.Numbers;
    }

    public enum FontType { Normal, Critical, Evade, Block, BlockBroken, Heal }

    public FontType fontType { get; }

    public int FanPlace { get; private set; }

    public bool IsFreshOver(Entity target) => target == targetEntity && age < FreshSeconds;

    /// <param name="target">The number starts at its damage point.</param>
    /// <param name="text">Already formatted.</param>
    /// <param name="fontOrder">How many numbers are showing; each lies behind those before it.</param>
    /// <param name="fanPlace">A place over the actor that no fresh number holds.</param>
    public void InitFont(Entity target, string text, int fontOrder, int fanPlace)
    {
        var isHit = fontType is FontType.Normal or FontType.Critical;
        size = (isHit && target == GameManager.instance?.character ? SizeOverHero : 1) / Figure.ArtPerWorldUnit;
        Node.Position = target.damagePoint.Position + Fan[FanPlace = fanPlace].WithZ(fontOrder);
        (targetEntity, fontText.Text, age, startHeight, Node.Active) = (target, text, 0, Node.Position.Y, true);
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
            FontType.Normal => Hit(Rgba.White, 52, [(0, 2), (0.09f, 1.15f), (0.13f, 1.3f), (0.19f, 1.15f)]),
            FontType.Critical => Hit(Palette.Gold, 54, [(0, 2.5f), (0.09f, 1.375f), (0.13f, 1.2375f), (0.19f, 1.375f)]),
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
