/*
 * Builds the reward popup once and keeps the gauge, the pay slot and the hourly text, which
 * UpdateUI fills in later.
 */
namespace Moravoke.Game.Work;

internal abstract partial class WorkRewardPopup
{
    private readonly WorkTimeGauge rewardTime;
    private readonly ItemRect rewardSlot;
    private readonly Label rewardInfoText;

    protected WorkRewardPopup(string name, Workplace workplace, Phrase title) : base(name)
    {
        this.workplace = workplace;
        // The claim button goes to CheckReward, so the question about better tools comes before
        // payment.
        this.With(Kit.Popup(
            title,
            Close,
            Kit.Heading(WordDis.WorkTime),
            rewardTime = new WorkTimeGauge(),
            Kit.Column(Kit.Row(rewardSlot = new ItemRect(280)), rewardInfoText = Kit.Text().Named("Hourly")).Padded(40).On(Surface.Well),
            Kit.Row(Kit.Button(Word.Obtain, Tone.Green, CheckReward).Named("Claim"))));
    }
}
