namespace Moravoke.Engine.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off sweeps.</summary>
internal struct Filter
{
    private float damping, g, scale, bandState, lowState;

    public void Tune(float hertz, float resonance)
    {
        g = MathF.Tan(MathF.PI * Math.Min(hertz / Waveform.Rate, 0.45f));
        damping = 1 / resonance;
        scale = 1 / (1 + g * (g + damping));
    }

    public (float Low, float Band, float High) Next(float input)
    {
        var band = (bandState + g * (input - lowState)) * scale;
        var low = lowState + g * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band, input - damping * band - low);
    }
}
