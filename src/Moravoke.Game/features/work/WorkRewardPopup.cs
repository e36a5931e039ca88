/*
 * Shows the pay that a workplace has gathered and hands it over; the factory and the mine differ
 * only in their workplace and texts. While the popup is enabled, a timer redraws the time and the
 * pay each second. A claim passes through CheckReward, which may ask first, and then GetReward,
 * which either refuses with a notice or pays, redraws and closes.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Work;

[OpensAs(MainBattleCanvas.Popup.HammerRewardPopup)]
internal sealed class HammerRewardPopup() : WorkRewardPopup(nameof(HammerRewardPopup), Workplace.Factory, WordDis.FactoryReward)
{
    protected override string TooEarlyNotice => WordDis.FactoryGetRewardWarning.Text();

    protected override string BetterToolsWarning(string best, string current) => WordDis.FactoryRewardWarning.Text(best, current);
}

[OpensAs(MainBattleCanvas.Popup.PickaxeRewardPopup)]
internal sealed class PickaxeRewardPopup() : WorkRewardPopup(nameof(PickaxeRewardPopup), Workplace.Mine, WordDis.MiningReward)
{
    protected override string TooEarlyNotice => WordDis.MineGetRewardWarning.Text();

    protected override string BetterToolsWarning(string best, string current) => WordDis.MineRewardWarning.Text(best, current);
}

/// <summary>Shows what a workplace's whole hours are worth, and pays them.</summary>
internal abstract partial class WorkRewardPopup : PopupScreen
{
    private readonly Workplace workplace;

    protected abstract string TooEarlyNotice { get; }

    public override void UpdateUI()
    {
        rewardInfoText.Text = $"{WordDis.RewardPerHour.Text()} : {workplace.HourlyValue}";
        RewardTimeUpdate();
    }

    /// <summary>
    /// Takes the best value first and the current one second, both already bracketed and
    /// highlighted.
    /// </summary>
    protected abstract string BetterToolsWarning(string best, string current);

    protected override void OnEnabled() => Every(1, 1, RewardTimeUpdate);

    /// <summary>
    /// Undoes the timer of OnEnabled, and has to name the same method to cancel it.
    /// </summary>
    protected override void OnDisabled() => CancelCalls(RewardTimeUpdate);

    private static string Bracketed(double hourlyValue) => $"({WordManager.GetStringNumber(hourlyValue)})".Highlighted();

    private void RewardTimeUpdate()
    {
        rewardTime.Show(workplace);
        rewardSlot.Show(workplace.Currency, workplace.PayDue);
    }

    /// <summary>Every hour is paid at the value of the moment, so better tools left in the bag are worth a question first.</summary>
    private void CheckReward()
    {
        // Only a strictly better set asks: 120 against 100 does, while 100 against 100 goes
        // straight to GetReward.
        var (best, current) = (workplace.BestHourlyValue, workplace.HourlyValue);
        if (best > current)
            DefaultCanvas.instance.SetSelectPopup(Word.Warning.Text(), BetterToolsWarning(Bracketed(best), Bracketed(current)), GetReward);
        else
            GetReward();
    }

    /// <summary>
    /// Reached directly or from the question. CanClaim is tested here, at the moment of payment,
    /// and a refusal leaves the popup open with nothing claimed.
    /// </summary>
    private void GetReward()
    {
        if (!workplace.CanClaim)
        {
            GlobalNotice.SetGlobalNotice(TooEarlyNotice);
            return;
        }

        // Claim runs while the reward list is being built, so the redraws after it show the
        // workplace as the payment left it.
        DefaultCanvas.instance.SetRewardPopup([new(workplace.Currency, workplace.Claim())]);
        UpdateUI();
        // The page behind shows the same time, so it is redrawn too, if it is open.
        MainBattleCanvas.mainBattleCanvas?.FindOpenPage<WorkUI>()?.UpdateUI();
        Close();
    }
}
