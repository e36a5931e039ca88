using Moravoke.Game.Team;

namespace Moravoke.Game.Character;

/// <summary>What an item does at a level, and what owning it adds: the middle of the popups about one item.</summary>
internal sealed class ItemDetails : Component
{
    private readonly Label description;
    private readonly StatRow holdEffect;

    public ItemDetails(LevelledKind kind) : base("Details") =>
        this.Having(new ColumnLayout { Spacing = 18, Stretch = true, FitHeight = true }).With(
            Kit.Heading(kind.DescriptionTitle),
            Kit.Column(description = Kit.Paragraph().Aligned(Anchor.Left)).Padded(36, 26).On(Surface.Well),
            Kit.Heading(WordDis.HoldEffect),
            holdEffect = Kit.StatRow(new Phrase(() => WordManager.GetStatName(StatInfo.AllDamage))));

    public void Show(LevelledKind kind, int item, int level)
    {
        description.Text = WordManager.StressPercentages(kind.Describe(item, level));
        holdEffect.Show(kind.HoldBonus(item, level).Amount());
    }
}
