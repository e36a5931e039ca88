using System.Globalization;
using System.Text;

namespace Moravoke.Game.UI;

internal static partial class WordManager
{
    /// <summary>Numbers read the same in every language: "," groups thousands and "." is the decimal point.</summary>
    public static CultureInfo GetCultureNumLocale() => CultureInfo.InvariantCulture;

    /// <summary>The symbol for 1000 to the power of <paramref name="rank"/> + 1; past the table's end, its exponent.</summary>
    public static string GetSymbolText(long rank) =>
        rank < WordTable.Symbols.Count ? WordTable.Symbols[(int)rank] : $"e{3 * rank + 3}";

    /// <summary>The whole number with its thousands grouped, and <paramref name="digit"/> decimals: "1,234.50".</summary>
    public static string GetStringNumber(HugeNumber number, int digit = 0)
    {
        var text = new StringBuilder(HugeNumber.Abs(number).ToFixed(digit));
        if (!number.IsFinite) return text.ToString();

        for (var i = text.Length - (digit > 0 ? digit + 1 : 0) - 3; i > 0; i -= 3) text.Insert(i, ',');
        var grouped = text.ToString();
        return number.Sign < 0 && grouped.AsSpan().ContainsAnyInRange('1', '9') ? "-" + grouped : grouped;
    }

    /// <summary>The short form, "12.34K". Digits are cut, not rounded, and trailing zeros go.</summary>
    /// <param name="number">The number to write.</param>
    /// <param name="useDigit">Whether a number below 1000 shows two decimals.</param>
    /// <param name="maxStringLength">The most digits to show. Counts a minus sign, but neither the point nor the symbol.</param>
    public static string GetSplitStringNumber(HugeNumber number, bool useDigit = false, int maxStringLength = 4)
    {
        var digits = Digits.Of(number);
        if (digits.Count <= 3) return GetStringNumber(number, useDigit ? 2 : 0);

        var decimals = Math.Max(0, maxStringLength - digits.Sign.Length - digits.FirstGroup);
        return digits.WithUnit(digits.Fraction(decimals).TrimEnd('0'));
    }

    /// <summary>Always three digits, "1.00K", so that the numbers of a fight keep one width.</summary>
    public static string GetDamageText(HugeNumber number)
    {
        var digits = Digits.Of(number);
        return digits.Count <= 3 ? digits.Sign + digits.Leading : digits.WithUnit(digits.Fraction(3 - digits.FirstGroup));
    }

    /// <summary>"Lv.1,842": a level is counted exactly, since the short form's point would stand beside the one after "Lv".</summary>
    public static string GetLevelText(long level) => $"Lv.{GetStringNumber(level)}";

    /// <summary>The two currencies that grow without end are shortened; the others are counted exactly.</summary>
    public static string GetSplitStringMoneyNumber(MoneyManager.Money money, double value) =>
        money is MoneyManager.Money.Coin or MoneyManager.Money.EnhanceStone ? GetSplitStringNumber(value) : GetStringNumber(value);

    /// <summary>"38,090%": a percentage reads badly with a unit in it, so it is written out for as long as it fits.</summary>
    public static string GetPercentText(HugeNumber percent, bool useDigit = false) =>
        (percent >= 1e3 && percent < 1e6 ? GetStringNumber(percent) : GetSplitStringNumber(percent, useDigit)) + "%";

    /// <summary>A stat's value in the short form. With <paramref name="isPercentValue"/>, a percentage is given as a fraction.</summary>
    public static string GetSplitStatStringNumber(
        HugeNumber number, StatModType type, bool isPercentValue, bool useDigit = false, int maxStringLength = 4)
    {
        if (isPercentValue && type != StatModType.Flat) number = HugeNumber.Max(0, number * 100);
        return GetStatValueType(type, GetSplitStringNumber(number, useDigit, maxStringLength));
    }

    public static string GetStatValueType(StatModType type, double value) => GetStatValueType(type, value.ToString(GetCultureNumLocale()));

    public static string GetStatValueType(StatModType type, string? text) =>
        type is StatModType.PercentAdd or StatModType.PercentMulti ? text + "%" : text ?? "";

    /// <summary>A number rounded to a whole, as its leading digits and its length; the digits after those are zeros.</summary>
    private readonly record struct Digits(string Sign, string Leading, long Count)
    {
        private const int ExactDigits = 15;

        /// <summary>How many digits stand before the first thousands separator.</summary>
        public int FirstGroup => (int)((Count - 1) % 3) + 1;

        public static Digits Of(HugeNumber number)
        {
            if (!number.IsFinite) return new("", "0", 1);

            var size = HugeNumber.Abs(number);
            var dropped = Math.Max(0, size.Exponent - ExactDigits);
            var leading = (dropped == 0 ? size : new HugeNumber(size.Mantissa, ExactDigits)).ToFixed();
            return new(number <= -0.5 ? "-" : "", leading, leading.Length + dropped);
        }

        public string Fraction(int decimals) => Leading.PadRight(FirstGroup + decimals, '0').Substring(FirstGroup, decimals);

        public string WithUnit(string fraction) =>
            $"{Sign}{Leading.AsSpan(0, FirstGroup)}{(fraction.Length > 0 ? "." : "")}{fraction}{GetSymbolText((Count - 1) / 3 - 1)}";
    }
}
