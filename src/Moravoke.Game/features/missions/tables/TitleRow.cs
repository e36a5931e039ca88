using static Moravoke.Game.Missions.MissionManager;

namespace Moravoke.Game.Core;

internal sealed class TitleRow : CsvReader.CustomDic
{
    /// <summary>Every one must be met before the title can be taken.</summary>
    /// <remarks>Paired by hand, as <see cref="IsMet"/> checks them: queries over these pairs would be compiled for them alone.</remarks>
    public IReadOnlyList<(TitleMissionType Type, double Target)> Requirements => field ??= Paired(Enums<TitleMissionType>(0), Doubles(1));

    public StatBonus Bonus => new(Enum<StatInfo>(2), Enum<StatModType>(3), Double(4));

    public bool IsMet
    {
        get
        {
            var requirements = Requirements;
            for (var index = 0; index < requirements.Count; index++)
            {
                if (!(GetTitleMissionData(requirements[index].Type) >= requirements[index].Target)) return false;
            }

            return true;
        }
    }

    private static (TitleMissionType, double)[] Paired(TitleMissionType[] types, double[] targets)
    {
        var pairs = new (TitleMissionType, double)[Math.Min(types.Length, targets.Length)];
        for (var index = 0; index < pairs.Length; index++) pairs[index] = (types[index], targets[index]);
        return pairs;
    }
}

internal static partial class CsvReader
{
    public static IReadOnlyList<TitleRow> titleInfo => Table<TitleRow>(CsvList.TitleInfo);
}
