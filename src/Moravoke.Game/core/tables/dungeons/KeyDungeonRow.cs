namespace Moravoke.Game;

/// <summary>A wave of the key dungeon.</summary>
public sealed class KeyDungeonRow : CsvReader.CustomDic
{
    /// <summary>The main stage whose enemy stats the wave uses.</summary>
    public int Stage => Int(1);
}

public static partial class CsvReader
{
    public static IReadOnlyList<KeyDungeonRow> keyDungeonData => Table<KeyDungeonRow>(CsvList.KeyDungeonData);
}
