/*
 * Shows an enhancement level's bonuses one per row and keeps the rows between calls: Show adds
 * rows when a level needs more than there are, and hides the surplus when it needs fewer.
 */
namespace Moravoke.Game.Equipment;

/// <summary>What one level of the weapon or the cape gives, beside what the next does.</summary>
internal sealed class GearStatList : Component
{
    private readonly List<StatRow> rows = [];

    public GearStatList() : base("Stats") => this.Having(new ColumnLayout { Spacing = 12, Stretch = true, FitHeight = true });

    public void Show(GearEnhanceRow level, GearEnhanceRow? next)
    {
        while (rows.Count < level.Bonuses.Count) rows.Add(Node.AddChild(Kit.StatRow()));

        foreach (var (line, row) in rows.Index())
        {
            row.SetActive(line < level.Bonuses.Count);
            if (line >= level.Bonuses.Count) continue;

            var bonus = level.Bonuses[line];
            row.Name.Text = WordManager.GetStatName(bonus.Stat, bonus.Type);
            // Bonuses are paired by position. With no next level, or a shorter one, the comparison
            // is false and the row gets null.
            row.Show(ValueOf(bonus), line < next?.Bonuses.Count ? ValueOf(next.Bonuses[line]) : null);
        }
    }

    private static string ValueOf(StatBonus bonus) => WordManager.GetSplitStringNumber(bonus.Value);
}
