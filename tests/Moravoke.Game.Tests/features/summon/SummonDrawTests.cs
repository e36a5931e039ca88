/*
 * Tests the rules of a summon draw without any screen: guaranteed grades, fixed first skills, new
 * companions early on and the mount summon level. The tests change the save directly, call
 * SummonDraw.Run and look at the drawn items and the counters. Where chance would interfere, the
 * odds table is replaced until the end of the test or block, so a grade outside the table's odds
 * can come only from a rule.
 */
using static Moravoke.Game.Summons.SummonUI;

namespace Moravoke.Game.Tests;

public sealed class SummonDrawTests : GameTest
{
    private const string OnlyGradeD = "Grade,Percent\nD,100\nC,0\nB,0\nA,0\nS,0";

    public SummonDrawTests() => game.Launch(SceneName.None);

    /// <summary>
    /// Positions count from zero, so 20A is the twenty-first draw. Splitting 1600 draws at 30 shows
    /// that progress carries over from one run to the next; for Star the whole lot goes into the
    /// first run and the second is empty.
    /// </summary>
    [Theory]
    [InlineData(Summon.Skill, 30, "20A 500S 1500S")]
    [InlineData(Summon.Companion, 30, "30A 500S 1500S")]
    [InlineData(Summon.Bullet, 30, "500S 1500S")]
    [InlineData(Summon.Star, 1600, "500S 1500S")]
    internal void An_unlucky_player_gets_rare_grades_at_fixed_draws(Summon id, int firstBatch, string expected)
    {
        var kind = SummonKind.All[(int)id];
        using var _ = CsvReader.Replace(Enum.Parse<CsvReader.CsvList>($"{id}SummonInfo"), OnlyGradeD);

        var first = SummonDraw.Run(kind, firstBatch);
        var second = SummonDraw.Run(kind, 1600 - firstBatch);

        var grades = first.Results.Concat(second.Results).Select((item, draw) => $"{draw}{kind.Items.GradeOf(item)}");
        Assert.Equal(expected, string.Join(' ', grades.Where(grade => !grade.EndsWith('D'))));
        // Counts start at -1 for unowned items, so adding one to each gives the copies gained.
        Assert.Equal(1600, kind.Items.Counts.Sum(copies => copies + 1));
        Assert.NotEqual(first.IsFirstTopGrade, second.IsFirstTopGrade);
    }

    [Fact]
    public void A_lucky_grade_S_puts_the_floor_back_and_is_counted_even_when_grade_A_replaces_it()
    {
        // The draw at position 30 is the companions' guaranteed A, which replaces the S rolled
        // here, yet that S still counts. The S due at 500 is therefore skipped, and the next comes
        // at position 1500. With 31 draws done, that is index 1469 of the next run.
        Manager.SetUserData(UserData.CompanionSummonCount, 30);
        using (CsvReader.Replace(CsvReader.CsvList.CompanionSummonInfo, "Grade,Percent\nD,0\nC,0\nB,0\nA,0\nS,100"))
            Assert.Equal("A", ItemKind.Companion.GradeOf(SummonDraw.Run(SummonKind.Companion, 1).Results[0]));

        using var _ = CsvReader.Replace(CsvReader.CsvList.CompanionSummonInfo, OnlyGradeD);
        Assert.Equal(1500 - 31, SummonDraw.Run(SummonKind.Companion, 1500).Results.ToList().FindIndex(ItemKind.Companion.IsTopGrade));
    }

    [Fact]
    public void The_first_three_skills_are_fixed_even_when_one_is_owned()
    {
        Save.skillCount[(int)SkillManager.Skill.BearSkill] = 0;

        Assert.Equal(
            [SkillManager.Skill.GuardDecreaseSkill, SkillManager.Skill.BearSkill, SkillManager.Skill.CharIceShotGun],
            Enumerable.Range(0, 3).Select(_ => (SkillManager.Skill)SummonDraw.Run(SummonKind.Skill, 1).Results[0]));
    }

    [Fact]
    public void The_first_five_companions_are_new_while_a_new_one_can_come_up()
    {
        var (kind, wanted) = (SummonKind.Companion, ItemKind.Companion.ItemsByGrade.First());
        // Everything below grade S except the wanted item becomes owned, leaving it the only new
        // one that can come up.
        foreach (var item in kind.Items.Items.Where(item => item != wanted && !kind.Items.IsTopGrade(item))) kind.Items.Counts[item] = 0;
        using var _ = CsvReader.Replace(CsvReader.CsvList.CompanionSummonInfo, OnlyGradeD);

        // All four draws give the same item, so what a run has just won does not count as owned
        // within that run.
        Assert.Equal([wanted, wanted, wanted, wanted], SummonDraw.Run(kind, 4).Results);
        Assert.Equal(4, Manager.GetUserData(UserData.CompanionSummonCount));

        // Only grade S is still unowned, and it has no chance.
        Assert.Equal("D", kind.Items.GradeOf(SummonDraw.Run(kind, 1).Results[0]));
    }

    /// <summary>
    /// Five owned mounts give level 0, seven give 2, and forty stop at the highest level, 8. The -1
    /// at the end is an unowned mount and adds nothing.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(7, 2)]
    [InlineData(40, 8)]
    public void Mounts_from_the_sixth_on_raise_the_summon_level_up_to_the_last(int owned, int level) =>
        Assert.Equal(level, SummonDraw.CalRidingSummonLevel([.. Enumerable.Repeat(0, owned), -1]));
}
