using Moravoke.Game.Screens;

namespace Moravoke.Game.Missions;

/// <summary>Shows the time away and what it has earned, which is paid when the player confirms.</summary>
[OpensAs(MainBattleCanvas.Popup.OfflineRewardPopup)]
internal sealed partial class OfflineRewardPopup : HeldPopup
{
    public override void UpdateUI()
    {
        var seconds = DataManager.localData.offlineTime;
        offlineTime.Label.Text = $@"{WordDis.OfflineTime.Text()} : {TimeSpan.FromSeconds(seconds):hh\:mm\:ss}";
        offlineTime.Fraction = (float)seconds / TimeManager.MaxOfflineTime;
        offlineRewardRect.ShowRewards(SlotSize, Manager.CalOfflineReward(seconds).Select(reward => reward with { Amount = reward.Boosted }));
    }

    /// <summary>The guide waits until the player has seen what the time away has earned.</summary>
    public override void ClosePopup()
    {
        base.ClosePopup();
        if (DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup))
            DefaultCanvas.instance.AddPopupAction(DefaultCanvas.Popup.RewardPopup, TutorialManager.ResumeSpotlight);
        else
            TutorialManager.ResumeSpotlight();
    }

    private void ConfirmOfflineReward()
    {
        Manager.instance.GetOfflineReward();
        Release();
    }
}
