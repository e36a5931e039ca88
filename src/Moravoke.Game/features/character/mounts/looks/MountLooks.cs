using Moravoke.Game.Screens;
using Moravoke.Game.Team;
using static Moravoke.Game.BattleView.CharacterRidingUnit;

namespace Moravoke.Game.Character;

/// <summary>The looks that a mount can wear in place of its own, one a row of the look table.</summary>
internal static class MountLooks
{
    /// <summary>As the list shows them: from D to S, and within a grade in table order.</summary>
    /// <remarks>An array sorted in place, by insertion, which needs no generic code of the framework's made for the looks.</remarks>
    public static CustomSkin[] ByGrade
    {
        get
        {
            var looks = new CustomSkin[CsvReader.ridingSkinInfo.Count];
            for (var look = 0; look < looks.Length; look++)
            {
                var at = look;
                for (; at > 0 && Row(looks[at - 1]).Grade > Row((CustomSkin)look).Grade; at--)
                    looks[at] = looks[at - 1];
                looks[at] = (CustomSkin)look;
            }

            return looks;
        }
    }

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
