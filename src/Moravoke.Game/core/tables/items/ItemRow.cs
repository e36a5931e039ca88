namespace Moravoke.Game.Core;

/// <summary>A collectable item. Its row is also its index in the save's lists and the value of its enum member.</summary>
internal abstract class ItemRow : CsvReader.CustomDic
{
    /// <summary>D is 0 and S is 4, whatever the kind of item.</summary>
    public abstract int GradeIndex { get; }
}

/// <summary>An item whose spare copies buy it levels.</summary>
internal abstract class LevelledItemRow : ItemRow
{
    /// <summary>Its last level as shown, which is one more than the save holds.</summary>
    public abstract int LevelCap { get; }
}
