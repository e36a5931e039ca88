using static Moravoke.Game.Equipment.EquipmentManager;

namespace Moravoke.Game.Tests;

/// <summary>A grade that gear and the team's cards share looks the same on both, but where a grade's name is written on gear.</summary>
public sealed class GradeColourTests
{
    private static readonly EquipmentGrade[] Shared = [EquipmentGrade.D, EquipmentGrade.C, EquipmentGrade.B, EquipmentGrade.A, EquipmentGrade.S];

    /// <summary>Apart by more than a shade, on every channel together: a third of the way from a colour's neighbour.</summary>
    private const float Apart = 70 / 255f;

    [Fact]
    public void GearFramesAndRaysTakeTheCardsColoursForTheSharedGrades_AndEveryOtherGradeOneOfItsOwn()
    {
        var palettes = File.ReadLines(Path.Combine(Content.AssetsFolder, "Sprite", "grades.palettes"))
            .Where(line => line.Contains('='))
            .ToDictionary(line => line.Split(' ')[0], line => line[(line.IndexOf(' ') + 1)..]);

        Assert.All(Shared, grade =>
        {
            Assert.Equal(palettes[$"grade.{grade}"], palettes[$"gear.{grade}"]);
            Assert.Equal(ColorManager.GetGradeColor($"{grade}"), ColorManager.GetGearColor(grade));
        });

        var grades = Enum.GetValues<EquipmentGrade>().Where(grade => grade >= EquipmentGrade.D).ToList();
        Assert.All(grades.Where(grade => grade > EquipmentGrade.S), grade => Assert.StartsWith($"main={ColorManager.GetGearColor(grade).ToHex()} ", palettes[$"gear.{grade}"] + " ", StringComparison.OrdinalIgnoreCase));
        foreach (var (a, b) in grades.SelectMany(a => grades.Where(b => b > a).Select(b => (a, b))))
        {
            var (x, y) = (ColorManager.GetGearColor(a), ColorManager.GetGearColor(b));
            var distance = MathF.Sqrt(Square(x.R - y.R) + Square(x.G - y.G) + Square(x.B - y.B));
            Assert.True(distance > Apart, $"{a} and {b} look alike: {x.ToHex()} and {y.ToHex()}.");
        }

        static float Square(float value) => value * value;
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
