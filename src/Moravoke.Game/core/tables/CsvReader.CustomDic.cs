using System.Globalization;

namespace Moravoke.Game.Core;

internal static partial class CsvReader
{
    /// <summary>
    /// One row of a table. A table's view derives from it and names its columns. The accessors count from the cell after the key,
    /// as <see cref="valList"/> does, and read invariant text.
    /// </summary>
    public class CustomDic
    {
        private const string NoValue = "None";

        private string table = "";

        /// <summary>The first cell, exactly as written.</summary>
        public string key { get; private set; } = "";

        /// <summary>The cells after the key, trimmed of white space and then of quotation marks.</summary>
        public IReadOnlyList<string> valList { get; private set; } = [];

        /// <summary>The row's position in its table.</summary>
        public int RowIndex { get; private set; }

        public int IntKey => Number<int>(key);

        public T EnumKey<T>() where T : struct, Enum => Tools.ChangeEnum<T>(key);

        public string Text(int index) =>
            index < valList.Count ? valList[index] : throw new FormatException($"{this} has no value {index}.");

        public int Int(int index) => Number<int>(Text(index));

        public long Long(int index) => Number<long>(Text(index));

        public float Float(int index) => Number<float>(Text(index));

        public double Double(int index) => Number<double>(Text(index));

        public decimal Decimal(int index) => Number<decimal>(Text(index));

        public HugeNumber Huge(int index) => HugeNumber.TryParse(Text(index), out var number) ? number : throw NotANumber(Text(index));

        /// <summary>"true" or "false" in any case, or a number, of which 0 is false.</summary>
        public bool Bool(int index) => bool.TryParse(Text(index), out var flag) ? flag : Int(index) != 0;

        public T Enum<T>(int index) where T : struct, Enum => Tools.ChangeEnum<T>(Text(index));

        /// <summary>Whether the cell is empty or says "None".</summary>
        public bool IsNone(int index) => Text(index) is "" or NoValue;

        /// <summary>The values of a cell joined by "_"; none for "None". Each call makes a new array, so a view should keep it.</summary>
        public string[] Texts(int index) => IsNone(index) ? [] : Text(index).Split('_');

        /// <inheritdoc cref="Texts"/>
        public int[] Ints(int index) => Array.ConvertAll(Texts(index), Number<int>);

        /// <inheritdoc cref="Texts"/>
        public float[] Floats(int index) => Array.ConvertAll(Texts(index), Number<float>);

        /// <inheritdoc cref="Texts"/>
        public double[] Doubles(int index) => Array.ConvertAll(Texts(index), Number<double>);

        /// <inheritdoc cref="Texts"/>
        public T[] Enums<T>(int index) where T : struct, Enum => Array.ConvertAll(Texts(index), Tools.ChangeEnum<T>);

        /// <summary>The rewards of a cell of currencies and of the amounts in the cell after it, pair by pair; none for "None".</summary>
        /// <remarks>Paired by a plain loop: a query over these value types would be compiled for them alone, as the tables are read.</remarks>
        public Reward[] RewardsAt(int index)
        {
            if (IsNone(index)) return [];

            var (currencies, amounts) = (Enums<MoneyManager.Money>(index), Doubles(index + 1));
            var rewards = new Reward[Math.Min(currencies.Length, amounts.Length)];
            for (var pair = 0; pair < rewards.Length; pair++) rewards[pair] = new Reward(currencies[pair], amounts[pair]);
            return rewards;
        }

        /// <summary>A cell of lists, with "^" between them.</summary>
        public T[][] NumberGroups<T>(int index) where T : INumber<T> =>
            Array.ConvertAll(Text(index).Split('^'), group => Array.ConvertAll(group.Split('_'), Number<T>));

        public override string ToString() => $"{table} row {RowIndex} ({key})";

        internal static TRow Create<TRow>(string table, int rowIndex, string key, IReadOnlyList<string> values)
            where TRow : CustomDic, new() => new()
            {
                table = table,
                RowIndex = rowIndex,
                key = key,
                valList = values,
            };

        private T Number<T>(string text) where T : INumber<T> =>
            T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : throw NotANumber(text);

        private FormatException NotANumber(string text) => new($"{this}: '{text}' is not the number that its column holds.");
    }
}
