namespace Moravoke.Game.UI;

/// <summary>
/// An item's picture on the board of its grade, with the grade's letter in one corner and a note, such as its level, in the other.
/// </summary>
internal sealed class GradedSlot : Component
{
    public GradedSlot(float size) : base("Slot")
    {
        var letters = Math.Clamp(size * 0.17f, Kit.SmallSize, 64);
        Board = Node.Add(new Image { Sprite = Kit.Art("EmptySlot"), CatchesPointer = false });
        this.Sized(size).With(
            Icon = Kit.Icon(sprite: null, 0).Fill(size * 0.11f),
            Grade = Kit.Outlined(size: letters).Named("Grade").Aligned(Anchor.Left).At(Anchor.TopLeft, size * 0.07f, -size * 0.03f),
            Note = Kit.Outlined(size: Math.Max(34, letters * 0.8f)).Named("Note").Aligned(Anchor.Right)
                .At(Anchor.BottomRight, -size * 0.07f, size * 0.04f));
    }

    public Image Board { get; }

    public Image Icon { get; }

    public Label Grade { get; }

    public Label Note { get; }

    /// <param name="grade">"D" to "S".</param>
    public void Show(Sprite? icon, string grade, string note = "") =>
        Show(icon, Kit.Art($"Slot/{grade}"), grade, ColorManager.GetGradeColor(grade), note);

    /// <summary>For things with grades and boards of their own.</summary>
    public void Show(Sprite? icon, Sprite? board, string grade, Rgba gradeColor, string note = "") =>
        (Icon.Sprite, Board.Sprite, Grade.Text, Grade.Color, Note.Text) = (icon, board, grade, gradeColor, note);

    public void ShowEmpty(Sprite? hint = null) => Show(hint, Kit.Art("EmptySlot"), "", Rgba.White);
}
