namespace Moravoke.Game.Options;

/// <summary>The kinds of item that carry random options. Equipment options belong to the slot, and stay when the piece changes.</summary>
internal enum OptionOwner { Equipment, Weapon, Cape, FarmBuilding, Hammer, Pickaxe, Riding }

/// <summary>One option line of one item. Option and grade are rows of their tables, and -1 until the line is first rolled.</summary>
internal readonly record struct OptionLine(OptionOwner Owner, int Line, int Option, int Grade)
{
    public bool IsRolled => Option >= 0;

    public StatBonus Bonus => OptionLines.OptionTable(Owner, Line)[Option].Bonus(Grade);
}

/// <summary>The tables and save lists of every owner's option lines. The weapon and the cape are each their owner's only item, 0.</summary>
internal static class OptionLines
{
    public static IReadOnlyList<GradeOddsRow> GradeTable(OptionOwner owner) => owner switch
    {
        OptionOwner.Equipment => equipmentOptionGradePercent,
        OptionOwner.Weapon => weaponOptionGradePercent,
        OptionOwner.Cape => capeOptionGradePercent,
        OptionOwner.FarmBuilding => farmOptionGradePercent,
        OptionOwner.Hammer => hammerOptionGradePercent,
        OptionOwner.Pickaxe => pickaxeOptionGradePercent,
        _ => ridingOptionGradePercent,
    };

    public static IReadOnlyList<OptionRow> OptionTable(OptionOwner owner, int line) => owner switch
    {
        OptionOwner.Equipment => equipmentOptionPercent,
        OptionOwner.Weapon => weaponOptionPercent,
        OptionOwner.Cape => capeOptionPercent,
        OptionOwner.FarmBuilding => farmOptionPercent,
        OptionOwner.Hammer => GetHammerOptionInfo(line),
        OptionOwner.Pickaxe => GetPickaxeOptionInfo(line),
        _ => GetRidingOptionInfo(line),
    };

    /// <summary>The lines of one item, as the save holds them.</summary>
    public static IReadOnlyList<OptionLine> Saved(OptionOwner owner, int item = 0)
    {
        var (options, grades) = SavedLists(owner, item);
        return [.. LinesOf(owner, options, grades)];
    }

    /// <summary>Draws a new grade and, independently, a new option for a line of the save.</summary>
    public static OptionLine Roll(OptionOwner owner, int item, int line)
    {
        var (options, grades) = SavedLists(owner, item);
        grades[line] = Mathematics.GetRandomIndex(GradeTable(owner).Select(row => row.Percent).ToList());
        options[line] = Mathematics.GetRandomIndex(OptionTable(owner, line).Select(row => row.Weight).ToList());
        return new(owner, line, options[line], grades[line]);
    }

    /// <summary>Every line of a build that holds an option, item by item.</summary>
    /// <remarks>By plain loops, as is <see cref="LinesOf"/>: queries over the lines, a value type, would be compiled for them alone.</remarks>
    public static List<OptionLine> Rolled(OptionOwner owner, CharacterInfo build)
    {
        var (options, grades) = ListsOf(owner, build);
        var rolled = new List<OptionLine>();
        for (var item = 0; item < Math.Min(options.Count, grades.Count); item++)
        {
            foreach (var line in LinesOf(owner, options[item], grades[item]))
            {
                if (line.IsRolled)
                    rolled.Add(line);
            }
        }

        return rolled;
    }

    internal static (List<List<int>> Options, List<List<int>> Grades) ListsOf(OptionOwner owner, CharacterInfo build) => owner switch
    {
        OptionOwner.Equipment => (build.equipmentOptionIndex, build.equipmentOptionGrade),
        OptionOwner.Weapon => ([build.weaponOptionIndex], [build.weaponOptionGrade]),
        OptionOwner.Cape => ([build.capeOptionIndex], [build.capeOptionGrade]),
        OptionOwner.FarmBuilding => (build.farmBuildingOptionIndex, build.farmBuildingOptionGrade),
        OptionOwner.Hammer => (build.HammerOptionIndex, build.HammerOptionGrade),
        OptionOwner.Pickaxe => (build.PickaxeOptionIndex, build.PickaxeOptionGrade),
        _ => (build.ridingOptionIndex, build.ridingOptionGrade),
    };

    private static (List<int> Options, List<int> Grades) SavedLists(OptionOwner owner, int item)
    {
        var save = DataManager.localData;
        return owner switch
        {
            OptionOwner.Equipment => (save.equipmentOptionIndex[item], save.equipmentOptionGrade[item]),
            OptionOwner.Weapon => (save.canonOptionIndex, save.canonOptionGrade),
            OptionOwner.Cape => (save.capeOptionIndex, save.capeOptionGrade),
            OptionOwner.FarmBuilding => (save.farmBuildingOptionIndex[item], save.farmBuildingOptionGrade[item]),
            OptionOwner.Hammer => (save.hammerOptionIndex[item], save.hammerOptionGrade[item]),
            OptionOwner.Pickaxe => (save.pickaxeOptionIndex[item], save.pickaxeOptionGrade[item]),
            _ => (save.ridingOptionIndex[item], save.ridingOptionGrade[item]),
        };
    }

    private static List<OptionLine> LinesOf(OptionOwner owner, List<int> options, List<int> grades)
    {
        var lines = new List<OptionLine>(options.Count);
        for (var line = 0; line < options.Count; line++)
            lines.Add(new OptionLine(owner, line, options[line], grades[line]));
        return lines;
    }
}
