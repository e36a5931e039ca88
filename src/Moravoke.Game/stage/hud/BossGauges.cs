namespace Moravoke.Game.Stage;

/// <summary>A boss's health, and under it the time that is left to beat it.</summary>
internal sealed class BossGauges : Component
{
    private readonly Gauge bossHpBar;
    private readonly Gauge bossTimeBar;
    private readonly Label timeText;
    private readonly Image bossHpIcon;
    private readonly Image underLayer;
    private readonly Label layersLeft;
    private int shownSeconds = -1;

    public BossGauges() : base("BossGauges")
    {
        this.Sized(640, 140).Untouchable().With(
        bossHpBar = Kit.Gauge(Tone.Red).Named("Hp").Fill(50, 10, 0, 70),
        bossTimeBar = Kit.Gauge(Tone.Gold).Named("Time").Fill(50, 82, 132, 20),
        timeText = Kit.Outlined(size: 42).Named("TimeLeft").Wide(130).At(Anchor.BottomRight, 0, 12),
        Kit.Icon("Icon/Clock", 60).At(Anchor.BottomLeft, 20, 8),
        bossHpIcon = Kit.Icon("Icon/Boss", 100).At(Anchor.TopLeft, 0, 14));
        underLayer = bossHpBar.Node.AddChild(new Image("Under").Fill(6).Hidden());
        underLayer.Node.SiblingIndex = bossHpBar.Bar.Node.SiblingIndex;
        layersLeft = bossHpBar.Node.AddChild(Kit.Outlined(size: 44).Named("LayersLeft").Wide(140).At(Anchor.Right, -20).Hidden());
    }

    /// <summary>What the health bar shows now, from 0 to 1.</summary>
    public float HpShare => bossHpBar.Fraction;

    /// <summary>For a fight against time alone.</summary>
    public void ShowTimeOnly()
    {
        bossHpBar.SetActive(false);
        bossHpIcon.SetActive(false);
    }

    /// <summary>For a boss whose health is a stack of bars: the top bar's look, the one under it, and how many are still to come.</summary>
    public void ShowLayers(Sprite? top, Sprite? under, int remaining)
    {
        bossHpBar.Bar.Sprite = top;
        underLayer.Sprite = under;
        underLayer.SetActive(remaining > 0);
        layersLeft.SetActive(true);
        layersLeft.Text = $"x{remaining}";
    }

    /// <summary>A loss drains over so many seconds; a gain, or a new boss, shows at once.</summary>
    public void ShowHp(Entity? boss, float drainSeconds)
    {
        if (boss?.entityInfo.hp is { } hp)
            ShowShare(hp.value > 0 ? (float)(hp.currentValue / hp.value) : 0, drainSeconds);
    }

    /// <inheritdoc cref="ShowHp"/>
    public void ShowShare(float share, float drainSeconds)
    {
        bossHpBar.SetOrSlide(Math.Max(0, share), drainSeconds);
    }

    /// <summary>Called on every frame, so the text is only made when its second changes.</summary>
    public void ShowTime(float secondsLeft, float limit)
    {
        bossTimeBar.Fraction = secondsLeft / limit;
        int seconds = Math.Max(0, (int)secondsLeft);
        if (seconds != shownSeconds)
            timeText.Text = $"{seconds / 60:00}:{seconds % 60:00}";

        shownSeconds = seconds;
    }
}
