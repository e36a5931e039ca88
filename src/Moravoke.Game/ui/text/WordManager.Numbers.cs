using System.Globalization;

namespace Moravoke.Game;

public static partial class WordManager
{
    /// <summary>Numbers read the same in every language: "," groups thousands and "." is the decimal point.</summary>
    public static CultureInfo GetCultureNumLocale() => CultureInfo.InvariantCulture;

    /// <summary>The symbol for 1000 to the power of <paramref name="rank"/> + 1; past the table's end, its exponent.</summary>
    public static string GetSymbolText(int rank) => rank < WordTable.Symbols.Rows.Count ? WordTable.Symbols[rank] : $"e{3L * rank + 3}";

    /// <summary>The whole number with its thousands grouped, and <paramref name="digit"/> decimals: "1,234.50".</summary>
    public static string GetStringNumber(double number, int digit = 0) =>
        WithoutNegativeZero(number.ToString(digit > 0 ? "#,0." + new string('0', digit) : "#,0", GetCultureNumLocale()));

    /// <summary>The short form, "12.34K": at most <paramref name="maxStringLength"/> digits, cut and not rounded.</summary>
    /// <param name="number">The number to write.</param>
    /// <param name="useDigit">Whether a number below 1000 shows two decimals.</param>
    /// <param name="maxStringLength">Counts a minus sign, but neither the point nor the symbol.</param>
    public static string GetSplitStringNumber(double number, bool useDigit = false, int maxStringLength = 4)
    {
        var digits = Digits.Of(number);
        return digits.Count <= 3 ? GetStringNumber(number, useDigit ? 2 : 0) : ShortForm(digits, maxStringLength);
    }

    private static string ShortForm(Digits digits, int maxStringLength)
    {
        var whole = digits.Sign + digits.Take(0, digits.FirstGroup);
        var fraction = digits.Take(digits.FirstGroup, Math.Max(0, maxStringLength - whole.Length)).TrimEnd('0');
        return $"{whole}{(fraction.Length > 0 ? "." : "")}{fraction}{GetSymbolText(digits.Rank)}";
    }

    private static string WithoutNegativeZero(string text) => text.AsSpan().ContainsAnyExcept("-0.") ? text : text.TrimStart('-');

    /// <summary>A whole number as its leading digits and its length; the digits after those are zeros.</summary>
    private readonly partial record struct Digits(string Sign, string Leading, long Count)
    {
        /// <summary>How many digits stand before the first thousands separator.</summary>
        public int FirstGroup => (int)((Count - 1) % 3) + 1;

        public int Rank => (int)((Count - 1) / 3 - 1);

        public static Digits Of(double number)
        {
            var digits = double.IsFinite(number) ? Math.Abs(number).ToString("0", GetCultureNumLocale()) : "0";
            return new(number <= -0.5 ? "-" : "", digits, digits.Length);
        }

        public string Take(int start, int count) => Leading.PadRight(start + count, '0').Substring(start, count);
    }
}
