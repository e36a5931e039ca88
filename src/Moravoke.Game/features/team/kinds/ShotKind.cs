namespace Moravoke.Game;

/// <summary>Bullets and stars, whose level options all raise their damage.</summary>
public abstract class ShotKind : LevelledKind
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

    protected IReadOnlyList<LevelOption> OptionsOf(int item, WordDis line) => OptionTable.Find(Rows[item].key) is { } row
        ? [.. row.Levels.Zip(row.Bonuses, (level, bonus) => new LevelOption(level, line.Text(WordManager.GetStringNumber(bonus))))
            .Where(option => option.Level >= 0)]
        : [];

    /// <summary>The hero fires from its own copy of the slots, which changing them does not touch.</summary>
    private static void Reload()
    {
        Hero?.UpdateDataStat();
        Hero?.UpdateSkillData();
    }
}
