/*
 * Lists the rewards of the field in fieldType, which the caller sets before opening. UpdateUI
 * picks the texts by whether the field is Field04, then fills a fixed row of item views from the
 * field's reward list and hides those left over.
 */
using static Moravoke.Game.Farm.FarmManager;

namespace Moravoke.Game.Farm;

/// <summary>What a field's harvest can bring: any of the list for the first three fields, all of it for the last.</summary>
[OpensAs(FarmCanvas.Popup.FarmHarvestRewardInfoPopup)]
internal sealed class FarmHarvestRewardInfoPopup : PopupScreen
{
    /// <summary>
    /// The number of item views made; rewards beyond it are not shown, because UpdateUI walks the
    /// views and not the rewards.
    /// </summary>
    private const int MostRewards = 6;

    private readonly PopupFrame frame;
    private readonly Label line1 = Kit.Paragraph(size: Kit.SmallSize).Named("Line1").Aligned(Anchor.Left);
    private readonly Label line2 = Kit.Paragraph(size: Kit.SmallSize).Named("Line2").Aligned(Anchor.Left);
    private readonly Label rewardTitle = Kit.Heading();
    private readonly List<ItemRect> items = [.. Enumerable.Range(0, MostRewards).Select(_ => new ItemRect(180))];

    public FarmHarvestRewardInfoPopup() : base(nameof(FarmHarvestRewardInfoPopup)) => this.With(frame = Kit.Popup(
        WordName.Field01,
        Close,
        Kit.Column(line1, line2).Named("Lines").Spaced(16).Padded(30).On(Surface.Well),
        rewardTitle,
        Kit.Row(items).Named("Rewards").Spaced(16)));

    /// <summary>The field. Set it before opening.</summary>
    public FieldType fieldType { get; set; }

    public override void UpdateUI()
    {
        frame.Title.Text = WordManager.GetWordName(fieldType.ToString());
        var special = fieldType == FieldType.Field04;
        line1.Text = (special ? WordDis.HarvestSpecialInfo01 : WordDis.HarvestNormalInfo01).Text();
        line2.Text = (special ? WordDis.HarvestSpecialInfo02 : WordDis.HarvestNormalInfo02).Text();
        rewardTitle.Text = (special ? WordDis.Obtainable : WordDis.RandomlyObtainable).Text();
        var rewards = GameTools.GetFarmHarvestRewardInfo(fieldType);
        foreach (var (index, item) in items.Index())
        {
            // With 4 rewards, views 0 to 3 are shown and 4 and 5 hidden. Views are switched on
            // again too, as the field may differ from one opening to the next.
            item.SetActive(index < rewards.Count);
            if (index >= rewards.Count) continue;

            // Only Field04 shows an amount, the first of the reward's list, which must therefore
            // not be empty; the other fields show the currency alone.
            item.Show(rewards[index].Currency, special ? WordManager.GetStringNumber(rewards[index].Amounts[0]) : "");
            item.SetMoneyInfoButton();
        }
    }
}
