namespace Moravoke.Game.Shop;

/// <summary>The stand-in for an ads service. It shows a countdown and collects nothing, so there is no consent to ask.</summary>
internal sealed class CountdownAds : IAds
{
    public Task<AdConsent> GatherConsent() => Task.FromResult(new AdConsent(OptionsRequired: false, "", CanRequestAds: true));

    public Task<AdConsent> ShowPrivacyOptions() => GatherConsent();

    public Task Start() => Task.CompletedTask;

    public Task<IRewardedAd> Load() => Task.FromResult<IRewardedAd>(new Ad());

    private sealed class Ad : IRewardedAd
    {
        public bool CanShow { get; private set; } = true;

        public void Show(IAdListener listener)
        {
            CanShow = false;
            Scenes.Lasting.AddChild(new AdCountdown(listener));
        }

        public void Dispose() => CanShow = false;
    }
}

/// <summary>Pays when it runs out, and not if it is closed first.</summary>
internal sealed class AdCountdown : CanvasScale
{
    private const int Seconds = 5;

    private readonly IAdListener listener;
    private readonly Label count;
    private int secondsLeft = Seconds;

    // Above the busy overlay, which is up for as long as an ad is.
    public AdCountdown(IAdListener listener) : base("Ad", CanvasOrder.Busy + 1)
    {
        this.listener = listener;
        safeArea.With(new Image("Sky", Kit.Art("Stars")) { Tiled = true }.Fill(), Kit.Popup(
            WordDis.AdStandIn,
            Close,
            Kit.Row(
                Kit.Icon("Icon/Ad", 300).Having(new ScaleRect(1.08f, 0.5f)),
                count = Kit.Outlined($"{Seconds}", 220).Tinted(Palette.Gold).Wide(240)),
            Kit.Paragraph(WordDis.AdStandInNote)));
    }

    protected override void OnStart() => Every(1, 1, () =>
    {
        count.Text = $"{--secondsLeft}";
        if (secondsLeft > 0) return;

        listener.OnRewarded();
        Close();
    });

    private void Close()
    {
        Node.Destroy();
        listener.OnClosed();
    }
}
