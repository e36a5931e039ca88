namespace Moravoke.Game.Team;

internal static class ItemWidgets
{
    /// <summary>The item's picture on the board of its grade.</summary>
    public static void Show(this GradedSlot slot, ItemKind kind, int item, string note = "") =>
        slot.Show(kind.IconOf(item), kind.GradeOf(item), note);

    /// <summary>The item's spare copies against those that it needs to grow.</summary>
    public static void ShowCopies(this Gauge gauge, ItemKind kind, int item)
    {
        if (kind.CopiesToGrow(item) is { } need)
        {
            gauge.ShowCount(kind.SpareCopies(item), need);
            return;
        }

        gauge.SetTone(Tone.Gold);
        (gauge.Fraction, gauge.Label.Text) = (1, WordManager.GetSplitStringNumber(kind.SpareCopies(item)));
    }
}
