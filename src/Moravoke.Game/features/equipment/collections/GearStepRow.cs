namespace Moravoke.Game.Equipment;

/// <summary>One step of the collection: the grade that every slot must reach, and what it adds.</summary>
internal sealed class GearStepRow : Component
{
    private static readonly Rgba Dimmed = new(0.5f, 0.5f, 0.5f, 1);

    private readonly Image board;
    private readonly Label grade;
    private readonly Label multiple;
    private readonly Label option;
    private readonly Image padlock;

    public GearStepRow() : base("Step") => this.Tall(130).With(
        board = new Image("Board").Fill(),
        grade = Kit.Outlined(size: 60).Named("Grade").Aligned(Anchor.Left).Wide(200).At(Anchor.Left, 50, 0).With(
            multiple = Kit.Outlined("× 8", 40).Named("Multiple").Aligned(Anchor.Left).Wide(120).At(Anchor.Right, 120, -4)),
        option = Kit.Outlined(size: 48).Named("Option").Aligned(Anchor.Right).Wide(560).At(Anchor.Right, -130, 0),
        padlock = Kit.Icon(Kit.Art("Lock"), 76).Named("Lock").At(Anchor.Right, -40, 0));

    /// <param name="lit">The step that counts: its own board, no padlock, and its words in full white.</param>
    public void Redraw(EquipmentCollectionRow step, bool lit)
    {
        board.Sprite = lit ? ResourceManager.GetEquipmentCollectionBoard(step.Grade) : ResourceManager.GetEquipmentCollectionBoard("None");
        padlock.SetActive(!lit);
        grade.Text = step.key;
        option.Text = GearCollection.BonusOf(step).Line();
        foreach (var label in new[] { grade, multiple, option }) label.Color = lit ? Rgba.White : Dimmed;
    }
}
