namespace Moravoke.Game.UI;

/// <summary>A dark capsule that fills from the left, with a text over it.</summary>
internal sealed class Gauge : Component
{
    public Gauge(Tone tone) : base("Gauge")
    {
        this.Sized(600, 64).On(Surface.Pill).Untouchable().With(
            Bar = new Image("Fill") { FillAmount = 0 }.Fill(6),
            Label = Kit.Outlined(size: Kit.SmallSize).Fill(12, 0, 12, 0));
        SetTone(tone);
    }

    public Image Bar { get; }

    public Label Label { get; }

    public float Fraction
    {
        get => Bar.FillAmount;
        set => Bar.FillAmount = value;
    }

    /// <summary>A rise, or a new value, shows at once; a fall drains over so many seconds.</summary>
    public void SetOrSlide(float share, float drainSeconds)
    {
        Tween.Kill(Bar);
        if (share >= Fraction)
            Fraction = share;
        else
            Bar.TweenFill(share, drainSeconds).SetEase(Ease.OutCubic);
    }

    public void SetTone(Tone tone) => Bar.Sprite = Kit.Art($"Bar/{tone.ToString()}");

    /// <summary>Shows "3/5": blue while short, green once there is enough.</summary>
    public void ShowCount(double have, double need)
    {
        Fraction = need > 0 ? (float)(have / need) : 1;
        Label.Text = $"{WordManager.GetSplitStringNumber(have)}/{WordManager.GetSplitStringNumber(need)}";
        SetTone(have >= need ? Tone.Green : Tone.Blue);
    }
}
