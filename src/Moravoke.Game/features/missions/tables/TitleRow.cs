using static Moravoke.Game.Missions.MissionManager;

namespace Moravoke.Game.Core;

internal sealed class TitleRow : CsvReader.CustomDic
{
    /// <summary>Every one must be met before the title can be taken.</summary>
    public IReadOnlyList<(TitleMissionType Type, double Target)> Requirements => field ??= [.. Enums<TitleMissionType>(0).Zip(Doubles(1))];

    public StatBonus Bonus => new(Enum<StatInfo>(2), Enum<StatModType>(3), Double(4));

    public bool IsMet => Requirements.All(requirement => GetTitleMissionData(requirement.Type) >= requirement.Target);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<TitleRow> titleInfo => Table<TitleRow>(CsvList.TitleInfo);
}
