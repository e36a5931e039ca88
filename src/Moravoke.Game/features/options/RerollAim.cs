namespace Moravoke.Game.Options;

/// <summary>What an automatic reroll runs towards: a grade, any of several options, or both. It lives only as long as its popup.</summary>
internal sealed class RerollAim
{
    private readonly List<AutoChangeOption> options = [AutoChangeOption.None];

    public AutoChangeGrade Grade { get; set; }

    /// <summary>In the order they were ticked; exactly [None] when no option is wanted.</summary>
    public IReadOnlyList<AutoChangeOption> Options => options;

    public bool WantsGrade => Grade != AutoChangeGrade.None;

    public bool WantsOptions => options is not [AutoChangeOption.None];

    public bool IsSet => WantsGrade || WantsOptions;

    /// <summary>The grade target is set and the line is below it. A line never rolled is below every target.</summary>
    public bool LacksGrade(OptionLine line) => WantsGrade && line.Grade < ToGrade(Grade);

    /// <summary>Options are wanted and the line holds none of them.</summary>
    public bool LacksOption(OptionLine line) => WantsOptions && !options.Any(option => ToOption(option) == line.Option);

    /// <summary>After a roll: whether the line still falls short of what is aimed at.</summary>
    public bool GoesOn(OptionLine line) => WantsGrade ? LacksGrade(line) || LacksOption(line) : LacksOption(line);

    /// <summary>Row 0 wants nothing; a ticked option is unticked; any other is added after the others.</summary>
    public void Tick(AutoChangeOption option)
    {
        if (option == AutoChangeOption.None || !options.Remove(option))
        {
            if (option == AutoChangeOption.None) options.Clear();
            else options.Remove(AutoChangeOption.None);
            options.Add(option);
        }

        if (options.Count == 0) options.Add(AutoChangeOption.None);
    }

    /// <summary>What the player is asked before a roll of this line, in the order asked; a yes to one goes on to the next.</summary>
    public IEnumerable<WordDis> Warnings(OptionLine line)
    {
        if (WantsGrade && !LacksGrade(line)) yield return WordDis.AutoChangeWarning;

        if (WantsOptions && !LacksOption(line)) yield return WordDis.AutoChangeOptionWarning;
        else if (line.Grade == (int)OptionGrade.S) yield return WordDis.OptionChangeWarning;
    }

    public static int ToGrade(AutoChangeGrade grade) => (int)grade - 1;

    public static int ToOption(AutoChangeOption option) => (int)option - 1;
}
