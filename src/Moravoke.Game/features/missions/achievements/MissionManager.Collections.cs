using static Moravoke.Game.Missions.AchievementPopup;

namespace Moravoke.Game.Missions;

// One collection for each item grade, which grows with the levels of all items of that grade.
internal partial class MissionManager
{
    public static int GetCollectionProgress(AchievementType type)
    {
        return Levels(CsvReader.companionInfo, Save.companionLevel) + Levels(CsvReader.skillInfo, Save.skillLevel)
            + Levels(CsvReader.bulletInfo, Save.bulletLevel) + Levels(CsvReader.starInfo, Save.starLevel)
            + Levels(CsvReader.pickaxeInfo, Save.pickaxeLevel) + Levels(CsvReader.hammerInfo, Save.hammerLevel);

        int Levels(IEnumerable<ItemRow> items, List<int> levels) =>
            items.Where(item => item.GradeIndex == (int)type).Sum(item => levels[item.RowIndex]);
    }

    /// <summary>The progress that the next level needs: the steps of all levels so far.</summary>
    public static int GetCollectionRequirement(AchievementType type) =>
        CsvReader.collectionRequireInfo.Take(Save.collectionLevel[(int)type] + 1).Sum(row => row.Step((int)type));

    public static bool IsCollectionComplete(AchievementType type) => Save.collectionLevel[(int)type] >= CsvReader.collectionInfo.Count - 1;

    public static bool CanLevelUpCollection(AchievementType type) =>
        !IsCollectionComplete(type) && GetCollectionProgress(type) >= GetCollectionRequirement(type);
}
