namespace Moravoke.Game.Core;

internal sealed class HeroLevelRow : CsvReader.CustomDic
{
    /// <summary>The experience that leads from this level to the next.</summary>
    public double RequiredExp => Double(0);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<HeroLevelRow> characterLevel => Table<HeroLevelRow>(CsvList.CharacterLevel);
}
