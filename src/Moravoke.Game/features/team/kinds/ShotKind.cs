namespace Moravoke.Game.Team;

/// <summary>Bullets and stars, whose level options all raise their damage.</summary>
internal abstract class ShotKind : LevelledKind
{
    protected abstract IReadOnlyList<LevelBonusRow> OptionTable { get; }

    public sealed override void Equip(int slot, int item)
    {
        base.Equip(slot, item);
        Reload();
    }

    public sealed override void Unequip(int slot)
    {
        base.Unequip(slot);
        Reload();
    }

    protected IReadOnlyList<LevelOption> OptionsOf(int item, WordDis line)
    {
        if (OptionTable.Find(Rows[item].key) is not { } row) return [];

        List<LevelOption> options = [];
        for (var index = 0; index < Math.Min(row.Levels.Count, row.Bonuses.Count); index++)
        {
            if (row.Levels[index] >= 0)
                options.Add(new(row.Levels[index], line.Text(WordManager.GetStringNumber(row.Bonuses[index]))));
        }

        return options;
    }

    /// <summary>The hero fires from its own copy of the slots, which changing them does not touch.</summary>
    private static void Reload()
    {
        Hero?.UpdateDataStat();
        Hero?.UpdateSkillData();
    }
}
