using static Moravoke.Game.EquipmentManager;

namespace Moravoke.Game.Tests;

/// <summary>A grade that gear and the team's cards share looks the same on both, but where a grade's name is written on gear.</summary>
public sealed class GradeColourTests
{
    private static readonly EquipmentGrade[] Shared = [EquipmentGrade.D, EquipmentGrade.C, EquipmentGrade.B, EquipmentGrade.A, EquipmentGrade.S];

    [Fact]
    public void GearFramesAndRaysTakeTheCardsColoursForTheSharedGrades()
    {
        var palettes = File.ReadLines(Path.Combine(Content.AssetsFolder, "Sprite", "grades.palettes"))
            .Where(line => line.Contains('='))
            .ToDictionary(line => line.Split(' ')[0], line => line[(line.IndexOf(' ') + 1)..]);

        Assert.All(Shared, grade =>
        {
            Assert.Equal(palettes[$"grade.{grade}"], palettes[$"gear.{grade}"]);
            Assert.Equal(ColorManager.GetGradeColor($"{grade}"), ColorManager.GetGearColor(grade));
        });
        Assert.Equal(ColorManager.GetEquipmentGradeColor(EquipmentGrade.SS), ColorManager.GetGearColor(EquipmentGrade.SS));
    }
}
