namespace Moravoke.Game.Work;

/// <summary>A workplace's unpaid time against its limit: blue until there is an hour to claim, then green.</summary>
internal sealed class WorkTimeGauge : Component
{
    private readonly Gauge gauge;

    public WorkTimeGauge() : base("Time") =>
        this.Tall(84).With(gauge = Kit.Gauge().Fill().Also(bar => bar.Label.FontSize = Kit.BodySize));

    public void Show(Workplace workplace)
    {
        gauge.Label.Text = WordManager.GetElapsedTimeString(TimeSpan.FromSeconds(workplace.WorkTime), maxSplit: 3);
        gauge.Fraction = (float)(workplace.WorkTime / Workplace.MaxWorkTime);
        gauge.SetTone(workplace.CanClaim ? Tone.Green : Tone.Blue);
    }
}
