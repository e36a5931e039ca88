namespace Moravoke.Game.Screens;

/// <summary>Shows how much of one currency the player holds, pops up what is gained, and explains the currency when tapped.</summary>
internal sealed class MoneyRect : Component
{
    /// <summary>Gains that follow each other within this many seconds add up in one pop.</summary>
    public const float AddLimitTime = 1.3f;

    private const float IconSize = 100;
    private const float FadeSeconds = 0.15f;

    private readonly Label moneyCount;
    private readonly Label moneyValue;
    private GameManager? registry;
    private Action? updateAction;
    private double addValue;
    private double lastGainTime = double.NegativeInfinity;

    public MoneyRect(Money money) : base($"{money}Board")
    {
        this.money = money;
        this.Sized(320, 110).Having(new Button().OnClick(Explain)).Having(new PunchButton()).With(
            Kit.Board(Surface.Pill).Fill(24, 14, 0, 14),
            moneyImage = Kit.Icon(sprite: null, IconSize).Named("Money").CenteredOn(Anchor.Left, IconSize / 2),
            moneyCount = Kit.Text(size: 44).Named("Count").Tinted(Rgba.White).Aligned(Anchor.Right).Fill(IconSize + 4, 14, 28, 14),
            moneyValue = Kit.Outlined(size: 40).Named("Value").Tinted(Palette.Lime).Aligned(Anchor.Right)
                .AlongBottom(52, inset: -42, sides: 28).Hidden());
    }

    public Money money { get; private set; }

    /// <summary>Where flying icons of the currency land.</summary>
    public Image moneyImage { get; }

    /// <summary>Shows the icon alone, and never the amount.</summary>
    public bool lockMoneyInfo { get; init; }

    private string Owned => WordManager.GetSplitStringMoneyNumber(money, MoneyManager.instance.GetMoney(money));

    public void ChangeMoney(Money moneyName)
    {
        Unregister();
        if (moneyName != money) ForgetGain();
        money = moneyName;
        Node.Name = $"{money}Board";
        if (IsLive) Register();
        UpdateMoneyInfo();
    }

    /// <summary>Runs after every redraw of the amount, until the board is hidden.</summary>
    public void AddMoneyAction(Action action) => updateAction = action;

    public void UpdateMoneyInfo()
    {
        moneyImage.Sprite = ResourceManager.GetMoneyImage(money);
        if (lockMoneyInfo) return;
        moneyCount.Text = Owned;
        moneyImage.Sized(money switch { Money.LightShard => 110, Money.EnhanceStone => 130, _ => IconSize });
        updateAction?.Invoke();
    }

    public void OnMoneyValue(double value)
    {
        addValue = value + (Clock.Time - lastGainTime < AddLimitTime ? addValue : 0);
        lastGainTime = Clock.Time;
        moneyValue.Text = "+" + WordManager.GetSplitStringMoneyNumber(money, addValue);
        moneyValue.SetActive(true);
        moneyValue.Node.KillTweens();
        moneyValue.Node.TweenOpacity(1, FadeSeconds);
        moneyValue.Node.TweenOpacity(0, FadeSeconds).SetDelay(1).OnComplete(() => moneyValue.SetActive(false));
    }

    protected override void OnEnabled()
    {
        Register();
        UpdateMoneyInfo();
    }

    /// <summary>The scene's manager may have been made after this board.</summary>
    protected override void OnStart() => OnEnabled();

    protected override void OnDisabled()
    {
        updateAction = null;
        Unregister();
        ForgetGain();
    }

    private void Register()
    {
        if (registry is null) (registry = GameManager.instance)?.AddMoneyRect(money, this);
    }

    private void Unregister()
    {
        registry?.RemoveMoneyRect(money, this);
        registry = null;
    }

    private void ForgetGain()
    {
        addValue = 0;
        moneyValue.SetActive(false);
    }

    private void Explain() => DefaultCanvas.instance.SetInfoPopup(
        WordManager.GetMoneyName(money), WordManager.GetMoneyDis(money), this, WordDis.NumberOfItem.Text(Owned));
}
