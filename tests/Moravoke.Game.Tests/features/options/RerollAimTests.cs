/*
 * Checks how RerollAim keeps its ticked options, when automatic rerolling continues and which
 * warnings precede a roll. The theories build an aim, feed it through Tick and compare Options,
 * GoesOn or Warnings with the expected value. Line supplies the equipment line that the last two
 * judge. Ticks are applied one at a time in array order, because the result depends on that order.
 */
using static Moravoke.Game.Options.AutoChangeGrade;
using static Moravoke.Game.Options.AutoChangeOption;

namespace Moravoke.Game.Tests;

public sealed class RerollAimTests
{
    /// <summary>
    /// A null option becomes index -1, the form of an empty line; the cases pair it with grade -1.
    /// </summary>
    private static OptionLine Line(int grade, OptionName? option) =>
        new(OptionOwner.Equipment, 0, option is { } name ? (int)name : -1, grade);

    /// <summary>
    /// A second tick takes an option out again: Hp, MoveSpd, Hp leaves only MoveSpd. When the last
    /// one goes, None takes its place; ticking None drops the others, and ticking a real option
    /// drops None.
    /// </summary>
    [Theory]
    [InlineData(new[] { Hp }, new[] { Hp })]
    [InlineData(new[] { Hp, MoveSpd }, new[] { Hp, MoveSpd })]
    [InlineData(new[] { Hp, MoveSpd, Hp }, new[] { MoveSpd })]
    [InlineData(new[] { Hp, Hp }, new[] { AutoChangeOption.None })]
    [InlineData(new[] { Hp, MoveSpd, AutoChangeOption.None }, new[] { AutoChangeOption.None })]
    [InlineData(new[] { AutoChangeOption.None, AllDamage }, new[] { AllDamage })]
    internal void TickingKeepsTheOrderAndNeverLeavesTheListEmpty(AutoChangeOption[] ticks, AutoChangeOption[] wanted)
    {
        var aim = new RerollAim();
        foreach (var option in ticks) aim.Tick(option);
        Assert.Equal(wanted, aim.Options);
    }

    /// <summary>
    /// Grade S is met by line grade 4 but not by 3, and D already by 0. Among several ticked
    /// options one match is enough, so AllDamage at grade 4 stops a search for Hp or AllDamage
    /// under S. At grade 3 the same line rolls on, since both targets must hold. Grade None leaves
    /// only the option to decide.
    /// </summary>
    [Theory]
    [InlineData(S, new AutoChangeOption[0], 4, OptionName.Hp, false)]
    [InlineData(S, new AutoChangeOption[0], 3, OptionName.Hp, true)]
    [InlineData(S, new[] { Hp, AllDamage }, 4, OptionName.Strength, true)]
    [InlineData(S, new[] { Hp, AllDamage }, 4, OptionName.AllDamage, false)]
    [InlineData(S, new[] { Hp, AllDamage }, 3, OptionName.AllDamage, true)]
    [InlineData(AutoChangeGrade.D, new AutoChangeOption[0], 0, OptionName.Strength, false)]
    [InlineData(AutoChangeGrade.None, new[] { Strength, AddDamage, Hp, AttackSpd, MoveSpd, AllDamage }, 0, OptionName.MoveSpd, false)]
    [InlineData(AutoChangeGrade.None, new[] { Hp }, 4, OptionName.MoveSpd, true)]
    internal void AutomaticRerollsGoOnUntilTheLineMeetsEveryTarget(
        AutoChangeGrade grade, AutoChangeOption[] wanted, int lineGrade, OptionName lineOption, bool goesOn)
    {
        var aim = new RerollAim { Grade = grade };
        foreach (var option in wanted) aim.Tick(option);
        Assert.Equal(goesOn, aim.GoesOn(Line(lineGrade, lineOption)));
    }

    /// <summary>
    /// An empty line raises no question. With a grade target, D against line grade 1 warns because
    /// the target is already met, while S against 3 stays silent. Without one, a grade 4 line gets
    /// the general warning unless its option is a wanted one.
    /// </summary>
    [Theory]
    [InlineData(AutoChangeGrade.D, new AutoChangeOption[0], -1, null, new WordDis[0])]
    [InlineData(AutoChangeGrade.D, new[] { Hp }, -1, null, new WordDis[0])]
    [InlineData(AutoChangeGrade.D, new AutoChangeOption[0], 1, OptionName.Hp, new[] { WordDis.AutoChangeWarning })]
    [InlineData(AutoChangeGrade.None, new AutoChangeOption[0], 4, OptionName.Hp, new[] { WordDis.OptionChangeWarning })]
    [InlineData(AutoChangeGrade.None, new[] { AllDamage }, 4, OptionName.Hp, new[] { WordDis.OptionChangeWarning })]
    [InlineData(AutoChangeGrade.None, new[] { Hp }, 4, OptionName.Hp, new[] { WordDis.AutoChangeOptionWarning })]
    [InlineData(A, new[] { Hp }, 4, OptionName.Hp, new[] { WordDis.AutoChangeWarning, WordDis.AutoChangeOptionWarning })]
    [InlineData(S, new AutoChangeOption[0], 3, OptionName.Hp, new WordDis[0])]
    internal void ARollThatCouldSpoilAGoodLineIsQuestionedInOrder(
        AutoChangeGrade grade, AutoChangeOption[] wanted, int lineGrade, OptionName? lineOption, WordDis[] warnings)
    {
        var aim = new RerollAim { Grade = grade };
        foreach (var option in wanted) aim.Tick(option);
        // The comparison is by position, so when both targets are met the grade warning has to
        // come before the option warning.
        Assert.Equal(warnings, aim.Warnings(Line(lineGrade, lineOption)));
    }
}
