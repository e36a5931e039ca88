namespace Moravoke.Game.Farm;

/// <summary>
/// The button over one object or field of the farm's map: its name, and, as it stands, the lock panel with what it waits for,
/// the mark of a level to buy, or the harvest's mark and gauge.
/// </summary>
internal sealed class FarmSpot : Component
{
    private const float Width = 300;
    private const float Height = 230;

    /// <summary>Canvas units between a text and the side of the screen.</summary>
    private const float Margin = 12;

    /// <summary>The least scale at which the texts are shown: a zoomed-out farm still reads, at 36 units for the name.</summary>
    private const float Readable = 36f / 38;

    private static readonly Vector2 TitleHome = new(0, 6);
    private static readonly Vector2 PanelHome = new(0, 10);

    private readonly Node texts;

    public FarmSpot(string name, Phrase title, Action tap) : base(name)
    {
        this.Sized(Width, Height).Having(new Button().OnClick(tap)).Having(new PunchButton()).With(
            texts = new Node("Texts").Fill().With(
                Title = Kit.Outlined(title, 38).Named("Name").Fitted().At(Anchor.Bottom, TitleHome.X, TitleHome.Y),
                LockPanel = new Image("Image", Kit.Art(Surface.Panel)).Tinted(Palette.Night.WithAlpha(0.82f)).Sized(440, 210)
                    .At(PanelHome.X, PanelHome.Y).Hidden().With(
                        Kit.Icon(Kit.Art("Lock"), 64).CenteredOn(Anchor.Top, 0, -8),
                        LockText = Kit.Outlined(size: 34).Named("Text").Wrapped().Fill(18, 72, 18, 14))),
            UpgradeIcon = Kit.Icon("Icon/ArrowUp", 84).Named("Icon").At(Anchor.TopRight, 4, 10).Hidden(),
            HarvestIcon = Kit.Icon("UI/Farm/Harvest", 110).Named("Harvest").At(Anchor.Top, 0, 40).Hidden(),
            Gauge = Kit.Gauge(Tone.Green).Named("Gauge").Sized(220, 40).At(Anchor.Bottom, 0, -34).Hidden(),
            UpgradeEffect = new Burst("GearFlash").Named("UpgradeEffect"));
    }

    public Label Title { get; }

    public Image LockPanel { get; }

    public Label LockText { get; }

    public Image UpgradeIcon { get; }

    public Image HarvestIcon { get; }

    public Gauge Gauge { get; }

    public Burst UpgradeEffect { get; }

    /// <summary>Locked or waiting: the panel says for what.</summary>
    public void ShowWaiting(string why)
    {
        this.SetActive(true);
        LockPanel.SetActive(true);
        LockText.Text = why;
        UpgradeIcon.SetActive(false);
        Title.SetActive(false);
    }

    /// <summary>
    /// Slides the name and the lock panel along, so that an edge of the screen never cuts them, and hides them while most of the
    /// object lies beyond it: a text stays with the thing it names.
    /// </summary>
    public void KeepOnScreen()
    {
        var spot = Node.ScreenRect;
        float scale = spot.Width / Width;
        bool mostlyOff = !Screen.Rect.Contains(spot.Center);
        if (texts.Active == mostlyOff) texts.SetActive(!mostlyOff);
        if (mostlyOff || scale <= 0) return;

        float grow = Math.Max(1, Readable / scale);
        var titleSize = new Vector2(Title.PreferredSize.X, Title.Node.Height) * grow;
        Place(Title.Node, TitleHome, new(spot.Center.X, spot.Min.Y + (TitleHome.Y + titleSize.Y / 2) * scale), titleSize);
        Place(LockPanel.Node, PanelHome, spot.Center + PanelHome * scale, LockPanel.Node.Size * grow);

        // The middle at which the text stands at home, and its size, in the spot's units.
        void Place(Node text, Vector2 home, Vector2 middle, Vector2 size)
        {
            if (text.LocalScale.X != grow) text.SetScale(grow);
            var shown = size * scale;
            text.AnchoredPosition = home + new Vector2(
                Shift(middle.X, shown.X, Screen.Width), Shift(middle.Y, shown.Y, Screen.Height)) / scale;
        }
    }

    /// <summary>
    /// How far a text of that length, centred on a point, must move along one side of the screen to lie whole on it; all in canvas
    /// units. One longer than the screen is centred.
    /// </summary>
    public static float Shift(float middle, float length, float screen)
    {
        float half = length / 2 + Margin;
        return half * 2 >= screen ? screen / 2 - middle : Math.Clamp(middle, half, screen - half) - middle;
    }

    public void ShowOpen(bool canLevelUp)
    {
        this.SetActive(true);
        LockPanel.SetActive(false);
        UpgradeIcon.SetActive(canLevelUp);
        Title.SetActive(true);
    }
}
