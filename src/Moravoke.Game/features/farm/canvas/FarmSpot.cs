namespace Moravoke.Game;

/// <summary>
/// The button over one object or field of the farm's map: its name, and, as it stands, the lock panel with what it waits for,
/// the mark of a level to buy, or the harvest's mark and gauge.
/// </summary>
public sealed class FarmSpot : Component
{
    private const float Width = 300;
    private const float Height = 230;

    public FarmSpot(string name, Phrase title, Action tap) : base(name)
    {
        this.Sized(Width, Height).Having(new Button().OnClick(tap)).Having(new PunchButton()).With(
            Title = Kit.Outlined(title, 38).Named("Name").Fitted().At(Anchor.Bottom, 0, 6),
            LockPanel = new Image("Image", Kit.Art(Surface.Panel)).Tinted(Palette.Night.WithAlpha(0.82f)).Sized(440, 210).At(0, 10)
                .Hidden().With(
                    Kit.Icon(Kit.Art("Lock"), 64).CenteredOn(Anchor.Top, 0, -8),
                    LockText = Kit.Outlined(size: 34).Named("Text").Wrapped().Fill(18, 72, 18, 14)),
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

    public void ShowOpen(bool canLevelUp)
    {
        this.SetActive(true);
        LockPanel.SetActive(false);
        UpgradeIcon.SetActive(canLevelUp);
        Title.SetActive(true);
    }
}
