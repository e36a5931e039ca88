/*
 * Builds the sprite paths that enum members and landscapes call for, and reports each one that
 * Assets lacks. The folders repeat those written in ResourceManager, so a path changed there must
 * be changed here too.
 */
namespace Moravoke.Dev;

/// <summary>Whatever the game shows by the name of an enum member has its picture, so that a new member cannot appear as a blank.</summary>
internal sealed class ItemArtRule : ICheckRule
{
    private static readonly string[] Layers = ["BackGround", "BackFloor", "BackDeco01", "BackDeco02", "BackDeco03"];

    public void Check(CheckReport report)
    {
        var grades = Members<EquipmentManager.EquipmentGrade>();
        // Chapter01 to Chapter10 and the boss battle: 11 landscapes of five layers each, so 55
        // pictures.
        var landscapes = Enumerable.Range(1, 10).Select(chapter => $"Chapter{chapter:00}").Append("MainBossBattle");

        Require("Money", Members<MoneyManager.Money>());
        Require("Icon/Stat", Members<StatInfo>());
        Require("UI/SkillIcon", Members<SkillManager.Skill>());
        Require("UI/BulletIcon", Members<SpecialBullet.BulletType>());
        Require("UI/StarIcon", Members<StarBullet.StarType>());
        Require("UI/UnlockContent", Members<ContentUnlockPopup.UnlockContent>());
        Require("UI/ChapterImage", Members<MainContentManager.Difficulty>());
        Require("UI/EquipBoard/Grade", grades);
        Require("UI/EquipBoard/Type", Members<EquipmentManager.EquipmentType>());
        // Pairs each slot with each grade, in the folder order of GetEquipmentImage, but looks for
        // Equip01 alone.
        Require("Equipment", Members<EquipmentManager.EquipmentType>()
            .SelectMany(slot => grades.Select(grade => $"{slot}/{grade}/Equip01")));
        Require("BackGround", landscapes.SelectMany(name => Layers.Select(layer => $"{name}/{layer}")));

        void Require(string folder, IEnumerable<string> names)
        {
            // Goes on after a missing picture, so one run lists them all.
            foreach (var name in names.Where(name => !Assets.HasSprite($"Sprite/{folder}/{name}")))
                report.Problem($"assets/Sprite/{folder}", $"no picture for {name}");
        }
    }

    /// <summary>
    /// None and NumOf are left out by exact name, so they need no picture.
    /// </summary>
    private static string[] Members<T>() where T : struct, Enum => [.. Enum.GetNames<T>().Except(["None", "NumOf"])];
}
