using System.Globalization;

namespace Moravoke.Game.Tests;

/// <summary>Until disposed, the thread writes numbers and dates as unlike the invariant form as a player's machine might.</summary>
public sealed class CommaDecimalCulture : IDisposable
{
    private readonly CultureInfo before = CultureInfo.CurrentCulture;

    public CommaDecimalCulture() => CultureInfo.CurrentCulture = new("")
    {
        NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = ".", NegativeSign = "−" },
        DateTimeFormat = { ShortDatePattern = "dd.MM.yyyy" },
    };

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
