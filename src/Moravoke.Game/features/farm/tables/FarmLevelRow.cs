namespace Moravoke.Game.Core;

/// <summary>One level of a building or a field.</summary>
internal class FarmLevelRow : CsvReader.CustomDic
{
    /// <summary>Its stat and type are only shown: the value always multiplies all damage.</summary>
    public StatBonus Bonus => new(Enum<StatInfo>(0), Enum<StatModType>(1), Double(2));
    public MoneyManager.Money Currency => Enum<MoneyManager.Money>(3);

    /// <summary>The price of the next level.</summary>
    public double Price => Double(4);
    public int SkinLevel => Int(5);
}

/// <summary>One level of a field, which also names the crop that it grows.</summary>
internal sealed class FieldLevelRow : FarmLevelRow
{
    /// <summary>The suffix of the field's drawings: "Field" and this, then the skin level.</summary>
    public string Crop => Text(6);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<StatBonusRow> farmLevelInfo => Table<StatBonusRow>(CsvList.FarmLevelInfo);
}
