using static Moravoke.Game.CharacterRidingUnit;

namespace Moravoke.Game;

/// <summary>The looks that a mount can wear in place of its own, one a row of the look table.</summary>
public static class MountLooks
{
    public static IEnumerable<CustomSkin> All => Enumerable.Range(0, CsvReader.ridingSkinInfo.Count).Select(look => (CustomSkin)look);

    /// <summary>As the list shows them: from D to S, and within a grade in table order.</summary>
    public static IEnumerable<CustomSkin> ByGrade => All.OrderBy(look => Row(look).Grade);

    public static RidingSkinRow Row(CustomSkin look) => CsvReader.ridingSkinInfo[(int)look];

    public static string GradeOf(CustomSkin look) => Row(look).Grade.ToString();

    public static bool IsOpen(CustomSkin look) => GameTools.CheckOpenRidingSkin((int)look);

    /// <summary>The grade, and its step where the grade has several; grade S has one look a level and shows no step.</summary>
    public static string RankOf(CustomSkin look)
    {
        var row = Row(look);
        string grade = WordManager.GetWordName(GradeOf(look));
        return row.Grade == Companion_Entity.Grade.S || row.Step <= 0 ? grade : WordDis.MountGradeStep.Text(grade, row.Step);
    }

    /// <summary>Puts a look on the ridden mount, or with None its own look back, in the team page and in the battle.</summary>
    public static void Wear(CustomSkin look)
    {
        DataManager.localData.ridingSkinIndex = (int)look;
        MainBattleCanvas.mainBattleCanvas?.FindOpenPage<TeamBuildingUI>()?.UpdateUI();
        if (GameManager.instance?.character is not { } hero) return;
        hero.UpdateCharInfoFromData(PresetPopup.PresetContent.None);
        hero.SetRiding(DataManager.localData.useRidingIndex >= 0);
    }
}
