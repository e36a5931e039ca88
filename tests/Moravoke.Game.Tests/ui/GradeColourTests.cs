using static Moravoke.Game.Equipment.EquipmentManager;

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

/// <summary>A grade's name written on cream reads as body text does, and the grades stay apart from one another.</summary>
public sealed class GradeTextColourTests
{
    [Fact]
    public void EveryGradeNameReadsOnCreamInAColourOfItsOwn()
    {
        string[] grades = ["D", "C", "B", "A", "S"];
        var colours = grades.ToDictionary(grade => grade, ColorManager.GetGradeTextColor);

        Assert.All(grades, grade => Assert.True(ColorManager.ContrastRatio(colours[grade], Palette.Cream) >= ColorManager.ReadableOnCream,
            $"{grade} is {colours[grade].ToHex()}"));
        Assert.Equal(grades.Length, colours.Values.Distinct().Count());
        Assert.DoesNotContain(Palette.Ink, colours.Values);
    }
}
