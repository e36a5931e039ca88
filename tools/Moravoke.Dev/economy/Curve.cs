namespace Moravoke.Dev;

/// <summary>Positive values through a few anchors, joined by power laws, so that growth eases off smoothly between them.</summary>
internal sealed class Curve(params (double At, double Value)[] anchors)
{
    // Keeps the logarithm finite at zero, and the first few steps gentle.
    private const double Offset = 10;

    private readonly Polyline logarithms = new([.. anchors.Select(anchor => (Math.Log(anchor.At + Offset), Math.Log(anchor.Value)))]);

    public double End => anchors[^1].At;

    public double this[double at] => Math.Exp(logarithms[Math.Log(at + Offset)]);
}
