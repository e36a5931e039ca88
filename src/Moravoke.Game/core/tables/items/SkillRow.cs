namespace Moravoke.Game.Core;

internal sealed class SkillRow : LevelledItemRow
{
    public SkillManager.Skill Skill => EnumKey<SkillManager.Skill>();
    public SkillManager.SkillGrade Grade => Enum<SkillManager.SkillGrade>(0);

    /// <summary>What readies the skill: seconds of cooldown, normal attacks or skill uses, by <see cref="UseType"/>.</summary>
    public IReadOnlyList<float> Charge => field ??= Floats(1);
    public double CoolTime => Double(1);
    public SkillType Type => Enum<SkillType>(2);
    public SkillUseType UseType => Enum<SkillUseType>(3);
    public double Rate => Double(4);

    /// <summary>A number for each level, whose meaning is the skill's own: a duration, a chance, a percentage.</summary>
    public IReadOnlyList<double> CustomData01 => field ??= Doubles(5);

    /// <inheritdoc cref="CustomData01"/>
    public IReadOnlyList<double> CustomData02 => field ??= Doubles(6);
    public override int GradeIndex => (int)Grade;
    public override int LevelCap => Int(8);

    /// <summary>The factors on <see cref="Rate"/>, by level and grade.</summary>
    public IReadOnlyList<GradeValuesRow> EnhanceTable =>
        Type == SkillType.Attack ? CsvReader.skillEnhanceStat : CsvReader.skillBuffEnhanceStat;
}

/// <summary>The options that a skill gains with its levels, as four parallel lists.</summary>
internal sealed class SkillLevelRow : CsvReader.CustomDic
{
    public IReadOnlyList<SkillInfo.SkillLevelOption> Options => field ??= [.. Ints(0).Select(Option)];

    private SkillInfo.SkillLevelOption Option(int level, int index) => new(
        level,
        Enums<SkillInfo.SkillOptionType>(1)[index],
        Doubles(2)[index],
        Tools.ChangeEnum<SpineEffect.Skin>($"Level{Ints(3)[index]:00}"));
}

internal static partial class CsvReader
{
    public static IReadOnlyList<SkillRow> skillInfo => Table<SkillRow>(CsvList.SkillInfo);
    public static IReadOnlyList<SkillRow> synergySkillInfo => Table<SkillRow>(CsvList.SynergySkillInfo);
    public static IReadOnlyList<SkillLevelRow> skillLevelInfo => Table<SkillLevelRow>(CsvList.SkillLevelInfo);
}
