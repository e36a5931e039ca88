namespace Moravoke.Game.Core;

internal static partial class GameTools
{
    /// <summary>Below this mount, nobody is told that a merge would bring a better one.</summary>
    private const int FirstMountWorthMerging = 4;

    /// <summary>The look of a mount at a transcendence level; only the last mount has more than one.</summary>
    public static string GetRidingSkinName(CharacterRidingUnit.Skin skinName, int level) =>
        skinName == CharacterRidingUnit.Skin.Haetae ? $"{skinName}{level + 1:00}" : skinName.ToString();

    /// <summary>The look that the player chose in place of the mount's own.</summary>
    public static string GetRidingSkinName(int index) => CsvReader.ridingSkinInfo[index].SkinName;

    /// <summary>
    /// Whether a look may be worn: a mount's own look once that mount is owned, and each later look of the last mount from the
    /// transcendence level that it belongs to.
    /// </summary>
    public static bool CheckOpenRidingSkin(int skin)
    {
        var save = DataManager.localData;
        int last = save.ridingCount.Count - 1;
        return skin switch
        {
            >= 0 and <= (int)CharacterRidingUnit.CustomSkin.Haetae01 => save.ridingCount[skin] >= 0,
            > (int)CharacterRidingUnit.CustomSkin.Haetae01 and < (int)CharacterRidingUnit.CustomSkin.NumOf =>
                save.ridingCount[last] >= 0 && save.ridingLevel[last] >= skin - (int)CharacterRidingUnit.CustomSkin.Haetae01,
            _ => false,
        };
    }

    /// <summary>Whether the spare copies, if every merge succeeded, would yield a mount above the best one owned.</summary>
    public static bool CheckRidingGradeUp()
    {
        int best = DataManager.localData.ridingCount.FindLastIndex(count => count >= 0);
        return best >= FirstMountWorthMerging && ProjectMountMerges().FindLastIndex(count => count >= 0) > best;
    }

    /// <summary>Whether the spare copies, if every merge succeeded, would pay for the last mount's next transcendence.</summary>
    public static bool CheckRidingTranscendence()
    {
        var levels = CsvReader.ridingTranscendenceInfo;
        int level = DataManager.localData.ridingLevel[^1];
        return level < levels.Count - 1 && ProjectMountMerges()[^1] >= levels[level].Cost;
    }

    private static List<int> ProjectMountMerges()
    {
        List<int> counts = [.. DataManager.localData.ridingCount];
        for (int mount = 0; mount < counts.Count - 1; mount++)
        {
            int cost = CsvReader.ridingInfo[mount].MergeCost;
            int merges = Math.Max(counts[mount], 0) / cost;
            counts[mount] -= merges * cost;
            counts[mount + 1] += merges;
        }

        return counts;
    }
}
