using static Moravoke.Game.MainBattleCanvas;

namespace Moravoke.Game;

/// <summary>A workplace's tab of the work page: what it pays, the time that it has gathered, and the way to claim it.</summary>
public abstract partial class WorkPanel : Component
{
    public Workplace Workplace { get; }

    /// <summary>Lit while there is a whole hour to claim.</summary>
    public RedDot.CheckType RewardDot { get; }

    protected abstract Popup RewardPopupId { get; }

    protected abstract Popup InfoPopupId { get; }

    protected abstract Popup PackagePopupId { get; }

    public void UpdateUI()
    {
        hourRewardCount.Text = WordManager.GetStringNumber(Workplace.HourlyValue);
        UpdateRewardTime();
    }

    protected override void OnEnabled() => Every(1, 1, UpdateRewardTime);

    protected override void OnDisabled() => CancelCalls(UpdateRewardTime);

    private static void Open(Popup popup) => mainBattleCanvas?.OpenPopup(popup);

    private void UpdateRewardTime() => rewardTime.Show(Workplace);
}
