namespace Moravoke.Harness;

/// <summary>
/// How tempting each control is, by its path. It wears off with every press, but a control also inherits from those that it brought
/// up, so the way to a screen that is still fresh stays tempting however often it was taken.
/// </summary>
internal sealed class Curiosity
{
    private const double Inheritance = 0.8;

    private readonly Dictionary<string, int> presses = [];
    private readonly Dictionary<string, double> leadsTo = [];
    private HashSet<string> inReach = [];
    private string? lastPressed;

    public IReadOnlyCollection<string> Pressed => presses.Keys;

    /// <summary>From 1 for a control never pressed, down towards 0.</summary>
    public double Of(string control) => Math.Max(1.0 / (1 + presses.GetValueOrDefault(control)), leadsTo.GetValueOrDefault(control));

    public void See(HashSet<string> controls)
    {
        if (lastPressed is not null)
            leadsTo[lastPressed] = Inheritance * controls.Except(inReach).Select(Of).DefaultIfEmpty().Max();

        inReach = controls;
    }

    public void Press(string control) => presses[lastPressed = control] = presses.GetValueOrDefault(control) + 1;
}
