/*
 * Derives the tables for hero levels, training, and weapon and cape enhancement from the ladders
 * in Balance. Each group follows one pattern: a ladder gives the prices by rung, and a Compound
 * turns the rung into a percentage. Training also spreads the attack curve over the levels of each
 * grade. Hero and enhancement rows show the rung plus 1, while training grades are shown as they
 * are, from 0.
 */
using static Moravoke.Dev.Balance;
using static Moravoke.Dev.GeneratedTable;
using static Moravoke.Dev.Rounding;

namespace Moravoke.Dev;

/// <summary>Hero levels, training, the weapon and the cape.</summary>
internal static class GrowthTables
{
    /// <summary>
    /// Must agree with the number of stats listed in ZoffyBankInfo, as each is bought separately
    /// and the prices are spread over all of them.
    /// </summary>
    private const int TrainingStats = 3;
    private const int TopLook = 16;

    /// <summary>What the savings box puts on, and from which grade. A later piece replaces an earlier one in its slot.</summary>
    private static readonly (int Grade, string Slot, string Piece)[] Finery =
    [
        (1, "Right", "MoneyPocket"), (2, "Hat", "Hat"), (4, "Neck", "Necklace"), (7, "Mouth", "Tooth"), (11, "LeftEye", "SingleGlasses"),
        (16, "Ear", "EarRing"), (23, "Left", "DiamondPocket"), (32, "Mouth", "Beard"), (45, "LeftEye", "None"), (45, "Eyes", "Sunglasses"),
        (60, "Hat", "Crown"),
    ];

    /// <summary>The growth options come round in this order, one for each training grade.</summary>
    private static readonly (string Stat, string Kind, int Percent)[] GrowthOptions =
    [
        ("Strength", "PercentMulti", 10), ("Hp", "PercentMulti", 10), ("AllDamage", "PercentMulti", 10),
        ("AddGoldPercent", "Flat", 2), ("CriticalDamage", "Flat", 10), ("AddDamage", "PercentMulti", 50),
    ];

    public static IEnumerable<GeneratedTable> All() => [.. Levels(), .. Training(), .. Enhancements()];

    private static IEnumerable<GeneratedTable> Levels()
    {
        var experience = HeroLevels.Prices(ExperiencePerCoin);
        yield return new(
            "CharacterLevel",
            "Level,ExperienceToNext",
            HeroLevels.Rungs.Select(object[] (level) => [level + 1, experience[level]]));
        yield return new(
            "CharacterLevelDamage",
            "Level,LevelDamagePercent",
            HeroLevels.Rungs.Select(object[] (level) => [level + 1, DamagePerHeroLevel.PercentAt(level)]));
    }

    /// <summary>
    /// Grade 0 has 10 levels, grade 1 has 15, and from grade 18 on it stays at 100. The LevelCap
    /// column is the running sum: 10, 25, 45.
    /// </summary>
    private static int LevelsIn(int grade) => Math.Min(10 + 5 * grade, 100);

    private static IEnumerable<GeneratedTable> Training()
    {
        var grades = TrainingGrades.Rungs;
        var prices = TrainingGrades.Prices(perCoin: 1, grade => TrainingStats * LevelsIn(grade));
        // The attack gained between reaching this grade and the next, divided by its levels. The
        // top grade therefore asks the ladder for the stage of one rung past its end.
        var attack = Rising(grades.Select(grade =>
            (FlatAttack[TrainingGrades.StageOf(grade + 1)] - FlatAttack[TrainingGrades.StageOf(grade)]) / LevelsIn(grade)));

        yield return new("ZoffyBankInfo", "Grade,LevelCap,Stats,GainsPerLevel,Currency,PricePerLevel", grades.Select(object[] (grade) =>
        [
            grade, grades.Take(grade + 1).Sum(LevelsIn), "Strength_Hp_AddDamage",
            List(attack[grade], attack[grade] * HpPerAttack, attack[grade] * AddDamagePerAttack), "Coin", prices[grade],
        ]));

        // One grade more than the training table: a box with every level at the last cap counts as the grade after it.
        var boxGrades = grades.Append(TrainingGrades.Top + 1);
        yield return new(
            "ZoffyBankGradeInfo",
            "Grade,Stat,Modifier,Percent",
            boxGrades.Select(object[] (grade) => [grade, "AllDamage", "PercentMulti", DamagePerTrainingGrade.PercentAt(grade)]));
        yield return new("ZoffyBankAttachment", "Grade,Slot:Attachment", boxGrades.Select(object[] (grade) => [grade, Outfit(grade)]));
        // Grade 0 has no option and must be skipped: it would index GrowthOptions at -1.
        yield return new(
            "GrowthOptionList",
            "Option,RequiredGrade,Stat,Modifier,Percent,Currency,Price",
            grades.Skip(1).Select(GrowthOption));

        // The options come round in turn, so each has the same share of the grades.
        yield return new("ZoffyBankOptionPercent", "Row,Stat,Value,Percent", GrowthOptions.Select(object[] (option, row) =>
            [row + 1, option.Stat, option.Percent, 100d / GrowthOptions.Length]));
    }

    /// <summary>
    /// Lists every slot in each row, so that an empty one is stated as None. LastOrDefault relies
    /// on Finery being in rising order of grade within a slot: at grade 35 the Mouth has passed
    /// Tooth (7) and shows Beard (32). Before a slot's first piece the default tuple has a null
    /// Piece, which becomes None. The None entry at 45 takes the glasses off LeftEye when Eyes gets
    /// its own.
    /// </summary>
    private static string Outfit(int grade) => List(
        from piece in Finery
        group piece by piece.Slot into slot
        select $"{slot.Key}:{slot.LastOrDefault(piece => piece.Grade <= grade).Piece ?? "None"}");

    private static object[] GrowthOption(int grade)
    {
        var (stat, kind, percent) = GrowthOptions[(grade - 1) % GrowthOptions.Length];
        // The first round of six is free; grade 7 starts the list again with Strength and costs
        // 50, grade 8 costs 100.
        return [grade, grade, stat, kind, percent, "Jewel", Math.Max(0, grade - GrowthOptions.Length) * 50];
    }

    /// <summary>
    /// Both tables use the same stone prices and looks and differ only in stats and factor. The
    /// look is 17 * (level / Top)^0.65 rounded down: with a top of 299, rung 3 still gives 0 and
    /// rung 4 gives 1. At the top the formula reaches 17, which Min brings back to TopLook.
    /// </summary>
    private static IEnumerable<GeneratedTable> Enhancements()
    {
        var stones = EnhanceLevels.Prices(StonesPerCoin);
        yield return Table("WeaponEnhanceInfo", "WeaponDamage_CriticalDamage", "PercentMulti_Flat", DamagePerWeaponLevel);
        yield return Table("CapeEnhanceInfo", "Hp_Strength", "PercentMulti_PercentMulti", new(HpPerCapeLevel));

        // The first stat compounds; the second gains 2 a level. New looks come quickly at first.
        GeneratedTable Table(string name, string stats, string kinds, Compound factor) =>
            new(name, "Level,Stats,Modifiers,Values,Currency,PriceToNext,Look", EnhanceLevels.Rungs.Select(object[] (level) =>
            [
                level + 1, stats, kinds, List(factor.PercentAt(level), 2 * level), "EnhanceStone", stones[level],
                Math.Min(TopLook, (int)((TopLook + 1) * Math.Pow((double)level / EnhanceLevels.Top, 0.65))),
            ]));
    }
}
