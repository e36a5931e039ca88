namespace Moravoke.Dev;

/// <summary>
/// Every number that shapes the long curves; <c>./dev tables</c> turns them into data/CSV. They describe a reference player: when he
/// reaches each stage, what he earns there and how far he has climbed each ladder by then. Prices follow from that, so to make the game
/// faster or slower change <see cref="MonsterHp"/> first. See docs/economy.md.
/// </summary>
internal static class Balance
{
    public const int Difficulties = 48;
    public const int ChaptersPerDifficulty = 10;
    public const int StagesPerChapter = 20;
    public const int StagesPerDifficulty = ChaptersPerDifficulty * StagesPerChapter;
    public const int LastStage = Difficulties * StagesPerDifficulty - 1;

    private const double Minute = 60;
    private const double Hour = 60 * Minute;
    private const double Day = 24 * Hour;

    /// <summary>Stage to the seconds of income, played or offline, that the reference player has had on reaching it.</summary>
    public static readonly Curve Pace = new(
        (0, 1 * Minute), (20, 12 * Minute), (80, 1 * Hour), (200, 16 * Hour), (450, 100 * Hour),
        (1000, 20 * Day), (2400, 90 * Day), (4800, 300 * Day), (LastStage, 1000 * Day));

    /// <summary>Stage to the hit points of an ordinary monster. Bosses multiply it by the factor in their monster table.</summary>
    public static readonly Curve MonsterHp = new(
        (0, 12), (3, 300), (8, 3.2e3), (24, 1.05e5), (32, 4.7e5), (60, 1.3e7), (78, 7.5e7), (92, 4.2e8), (100, 2.4e9), (119, 1.2e10), (120, 1.2e13), (150, 1.4e13),
        (200, 1.6e13), (450, 6e16), (600, 6e18), (1000, 5e28), (2400, 1e55), (4800, 4e89), (LastStage, 1e127));

    /// <summary>A monster's hit as a share of the reference player's hit points. Bosses add 3 % a hit on top.</summary>
    public const double MonsterHitShare = 0.006;

    /// <summary>Stage to coins a second. The other two incomes are fixed shares of it.</summary>
    public static readonly Curve Coins = new(
        (0, 10), (20, 35), (80, 200), (200, 1.2e3), (450, 1e4), (1000, 1e5), (2400, 1.5e6), (4800, 2e7), (LastStage, 3e8));

    public const double ExperiencePerCoin = 0.5;
    public const double StonesPerCoin = 0.05;

    /// <summary>What a wave drops, in seconds of the income early in its difficulty.</summary>
    public const double WaveDropSeconds = 0.5;

    /// <summary>Stage to the attack that training gives; worn gear gives as much again.</summary>
    public static readonly Curve FlatAttack = new(
        (0, 10), (20, 150), (80, 1.2e3), (200, 8e3), (450, 8e4), (1000, 1.2e6), (2400, 4e7), (4800, 1.5e9), (LastStage, 1.5e11));

    public const double HpPerAttack = 10;
    public const double AddDamagePerAttack = 3;

    // Ladders: (rung, the stage at which the reference player takes it). Share is the part of its currency that he spends there.

    public static readonly Ladder HeroLevels = new(
        share: 1, (0, 0), (8, 8), (30, 80), (60, 200), (110, 450), (190, 1000), (350, 2400), (600, 4800), (999, LastStage));

    public static readonly Ladder TrainingGrades = new(
        share: 0.7, (0, 0), (1, 7), (2, 16), (4, 40), (7, 85), (13, 200), (23, 450), (40, 1000), (70, 2400), (110, 4800), (180, LastStage));

    public static readonly Ladder ChestLevels = new(
        share: 0.3, (0, 0), (1, 8), (2, 18), (4, 45), (7, 95), (12, 200), (20, 450), (32, 1000), (50, 2400), (72, 4800), (99, LastStage));

    /// <summary>The weapon and the cape climb the same ladder, each with this share of the stones.</summary>
    public static readonly Ladder EnhanceLevels = new(
        share: 0.5, (0, 0), (4, 12), (15, 80), (28, 200), (46, 450), (74, 1000), (120, 2400), (185, 4800), (299, LastStage));

    // What one rung multiplies by. The first levels count for much, so that in the first hour a few minutes' wait outweighs bad luck.
    public static readonly Compound DamagePerHeroLevel = new(First: 1.12, Later: 1.015, Over: 50);
    public static readonly Compound DamagePerWeaponLevel = new(First: 1.25, Later: 1.06, Over: 26);
    public static readonly Compound DamagePerTrainingGrade = new(1.08);
    public static readonly Compound DamagePerGearCollection = new(1.3);
    public const double HpPerCapeLevel = 1.05;

    /// <summary>The chest level at which each gear grade, D to MMM, first drops. D is already common at the start.</summary>
    public static readonly int[] GearGradeDebuts = [-2, 0, 2, 4, 8, 12, 17, 22, 28, 35, 42, 50, 58, 66, 75, 84, 93];

    /// <summary>Debuts since a gear grade's own, to its weight in the chest. Older grades drop no more.</summary>
    public static readonly Curve GearGradeWeight = new((0, 0.4), (1, 5), (2, 30), (3, 50), (4, 15), (5, 1));

    public const int GearLevelsPerChestLevel = 2;
    public const int GearLevelsPerGrade = 6;

    /// <summary>Companions, skills, bullets, stars, pickaxes and hammers, by grade from D to S. The item tables repeat the caps.</summary>
    public static readonly ItemGrade[] ItemGrades =
    [
        new(LevelCap: 50, Copies: new(2, 1), HoldPercent: new(2, 1), SynergyPoints: new(1, 0.1), SkillFactor: new(1, 0.04)),
        new(LevelCap: 50, Copies: new(2, 0.7), HoldPercent: new(4, 2), SynergyPoints: new(2, 0.2), SkillFactor: new(1, 0.05)),
        new(LevelCap: 40, Copies: new(2, 0.4), HoldPercent: new(8, 3), SynergyPoints: new(4, 0.4), SkillFactor: new(1, 0.06)),
        new(LevelCap: 20, Copies: new(1, 0.3), HoldPercent: new(16, 6), SynergyPoints: new(8, 0.8), SkillFactor: new(1, 0.12)),
        new(LevelCap: 10, Copies: new(1, 0.25), HoldPercent: new(40, 20), SynergyPoints: new(20, 2), SkillFactor: new(1, 0.25)),
    ];
}

/// <summary>What an item of one grade costs and gives at each level.</summary>
internal sealed record ItemGrade(int LevelCap, Slope Copies, Slope HoldPercent, Slope SynergyPoints, Slope SkillFactor);

internal readonly record struct Slope(double First, double PerLevel)
{
    public double this[int level] => First + PerLevel * level;
}
