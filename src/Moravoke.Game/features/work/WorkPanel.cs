using Moravoke.Game.Screens;
using Moravoke.Game.Summons;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Work;

/// <summary>A workplace's tab of the work page: what it pays, the time that it has gathered, and the way to claim it.</summary>
internal abstract partial class WorkPanel : Component
{
    public Workplace Workplace { get; }

    public WorkScene Scene { get; }

    /// <summary>Lit while there is a whole hour to claim.</summary>
    public RedDot.CheckType RewardDot { get; }

    /// <summary>Hands the summon buttons to the page, which shows what they give.</summary>
    /// <param name="Slot">Lit on a slot, by its number, that an owned tool could fill.</param>
    /// <param name="EnhanceAll">Lit while a tool has the copies for its next level.</param>
    public sealed record PanelDots(RedDot.CheckType Reward, RedDot.CheckType Slot, RedDot.CheckType SlotAll, RedDot.CheckType EnhanceAll);

    /// <summary>What the panel's buttons open.</summary>
    /// <param name="Info">The workplace's management.</param>
    public sealed record PanelPopups(Popup Reward, Popup Info, Popup Equip, Popup Package);

    public void Bind(Action<Workplace, int> summon, Action<Workplace> summonFree) => (askSummon, askFree) = (summon, summonFree);

    public void UpdateUI()
    {
        hourRewardCount.Text = WordManager.GetStringNumber(Workplace.HourlyValue);
        UpdateWorn();
        summonButtons.Show(Workplace);
        adButton.SetActive(!Workplace.FreeBatchUsed);
        skip.SetWithoutNotify(DataManager.localData.summonSkip);
        repeat.SetWithoutNotify(Workplace.RepeatWanted);
        TimeUpdate();
    }

    protected override void OnEnabled() => Every(1, 1, TimeUpdate);

    protected override void OnDisabled() => CancelCalls(TimeUpdate);

    private void AskSummon(Workplace place, int count) => askSummon?.Invoke(place, count);

    private void ToggleAutoSummon(bool on) => Workplace.RepeatWanted = on;

    private void OpenOdds()
    {
        if (mainBattleCanvas?.OpenPopup<SummonPercentPopup>() is { } popup) popup.SetGradePercent(Workplace.Kind.Rates);
    }

    private static void Open(Popup popup) => mainBattleCanvas?.OpenPopup(popup);

    /// <summary>The five slots: the tool in each, or an empty board.</summary>
    private void UpdateWorn()
    {
        foreach (var (slot, view) in worn.Index())
        {
            var tool = Workplace.Slots[slot];
            if (tool >= 0) view.Show(Workplace.IconOf(tool), Workplace.ToolTable[tool].Grade);
            else view.ShowEmpty(Assets.Sprite("Sprite/Icon/Plus"));
        }
    }

    /// <summary>What follows the clock: the time gathered, and the scene that shows it.</summary>
    private void TimeUpdate()
    {
        rewardTime.Show(Workplace);
        Scene.UpdateScene();
    }
}
