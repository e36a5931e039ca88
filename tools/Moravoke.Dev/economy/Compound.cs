namespace Moravoke.Dev;

/// <summary>A factor for each rung of a ladder, which eases from <paramref name="First"/> to <paramref name="Later"/>.</summary>
/// <param name="Over">The rungs that the easing takes.</param>
internal readonly record struct Compound(double First, double Later, int Over)
{
    public Compound(double each) : this(each, each, Over: 1)
    {
    }

    /// <summary>The percent by which that many rungs together raise a stat, as a whole number.</summary>
    public double PercentAt(int rungs) => Rounding.Whole((Product(rungs) - 1) * 100, digits: 4);

    private double Product(int rungs) => rungs == 0 ? 1 : Product(rungs - 1) * FactorOf(rungs - 1);

    private double FactorOf(int rung) => double.Lerp(First, Later, Math.Min(1, (double)rung / Over));
}
