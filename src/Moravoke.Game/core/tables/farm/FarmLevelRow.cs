namespace Moravoke.Game;

/// <summary>One level of a building or a field.</summary>
public sealed class FarmLevelRow : CsvReader.CustomDic
{
    /// <summary>Its stat and type are only shown: the value always multiplies all damage.</summary>
    public StatBonus Bonus => new(Enum<StatInfo>(0), Enum<StatModType>(1), Double(2));
    public MoneyManager.Money Currency => Enum<MoneyManager.Money>(3);

    /// <summary>The price of the next level.</summary>
    public double Price => Double(4);
    public int SkinLevel => Int(5);
}
