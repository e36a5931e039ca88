using Moravoke.Game.Screens;
using static Moravoke.Game.UI.UIUnit;

namespace Moravoke.Game.Missions;

/// <summary>
/// The dice board's three-reel roulette. A spin costs a roulette coin; each reel draws a symbol by weight, and every symbol that
/// shows pays by how many reels show it. Listed spins are three of a kind. All is drawn and paid when the spin starts.
/// </summary>
[OpensAs(MainBattleCanvas.Popup.RoulettePopup)]
internal sealed partial class RoulettePopup : PopupScreen
{
    private const float SaveWithin = 5;

    /// <summary>Set while this popup holds the others, from a spin's start until its rewards have been seen.</summary>
    private bool holdsLock;

    private readonly AutoPlay run = new(Money.EventRouletteCoin, WordDis.EventRouletteAutoStop);

    private static DataManager.Data Save => DataManager.localData;

    /// <summary>From the spin's start until its result is shown.</summary>
    public bool lockRoulette { get; private set; }

    public bool playingAuto => run.Playing;

    /// <summary>The symbols of the spin on show, in reel order.</summary>
    public List<int> resultIndex { get; } = [];

    /// <summary>What the spin, or the whole automatic run, has paid, in the order in which the currencies came.</summary>
    public List<Reward> rewardResultInfo { get; } = [];

    public override void OpenPopup()
    {
        InitRewardImage();
        InitRouletteSlot();
        rouletteUnit.SetAnimation(UiAnimation.Idle1, loop: true);
    }

    public override void UpdateUI()
    {
        UpdateAuto();
        UpdateRollButton();
    }

    /// <summary>Whatever closed the popup in mid-spin, the spin is paid already: the reels stop and the locks go.</summary>
    public override void ClosePopup()
    {
        if (!lockRoulette && !playingAuto && !holdsLock) return;

        StopAllRoutines();
        CancelCalls(SpinOn);
        StopReels();
        lockRoulette = false;
        run.Stop();
        rewardResultInfo.Clear();
        ReleaseLock();
        rouletteUnit.SetAnimation(UiAnimation.Idle1, loop: true);
        UpdateRollButton();
    }

    public void StarRouletteButton()
    {
        run.Press(lockRoulette, Save.rouletteAuto, () =>
        {
            rewardResultInfo.Clear();
            StartRoulette();
        });
        UpdateRollButton();
    }

    public void ToggleAuto()
    {
        run.Flip(ref Save.rouletteAuto);
        UpdateAuto();
    }

    public void StartRoulette()
    {
        if (lockRoulette || !run.TryPay()) return;

        lockRoulette = true;
        Save.roulettePlayCount++;
        holdsLock = true;
        MainCanvas.SetLockPopup(true, this);
        rouletteUnit.SetAnimation(UiAnimation.Draw1);
        rouletteUnit.AddUnitEvent(EventName.Sound, () => SoundManager.instance.PlaySfx(Sfx.UI_Decide2));
        SetRouletteIndex();
        RedDotManager.instance.UpdatePopupRedDot(MainBattleCanvas.Popup.RoulettePopup);
        RedDotManager.instance.UpdateMainPopupRedDot(MainBattleCanvas.MenuPopup.MarbleEvent);
    }

    /// <summary>Three weighted draws, made three of a kind on a listed spin; then the payment, and the reels' show.</summary>
    public void SetRouletteIndex()
    {
        var symbols = CsvReader.roulettePercentInfo;
        resultIndex.Clear();
        for (var reel = 0; reel < Reels; reel++)
        {
            var row = Mathematics.GetRandomIndex(symbols.Select(symbol => symbol.Percent).ToList());
            resultIndex.Add(symbols[row < 0 ? symbols.Count - 1 : row].Symbol);
        }

        if (CsvReader.rouletteTripleCount.Any(row => row.Spin == Save.roulettePlayCount))
            for (var reel = 1; reel < Reels; reel++) resultIndex[reel] = resultIndex[0];

        GetReward();
        StartRoutine(RouletteDirect());
    }

    /// <summary>Each symbol on show pays once, by the number of reels that show it.</summary>
    public void GetReward()
    {
        foreach (var shown in resultIndex.CountBy(symbol => symbol))
        {
            var currency = CsvReader.roulettePercentInfo.First(row => row.Symbol == shown.Key).Currency;
            var amount = CsvReader.rouletteRewardInfo.First(row => row.Symbol == shown.Key).AmountFor(shown.Value);
            Reward.Tally(rewardResultInfo, currency, amount);
            MoneyManager.instance.AddMoney(currency, amount, usePercentOption: true);
        }

        TimeManager.SetSaveTime(SaveWithin);
    }

    /// <summary>The run's rewards in one popup; popups stay held until it is closed.</summary>
    public void ShowRewardInfo()
    {
        lockRoulette = false;
        UpdateRollButton();
        if (rewardResultInfo.Count == 0)
        {
            ReleaseLock();
            return;
        }

        DefaultCanvas.instance.SetRewardPopup(rewardResultInfo.Select(reward => new RewardPopup.Item(reward.Money, reward.Amount)));
        DefaultCanvas.instance.AddPopupAction(DefaultCanvas.Popup.RewardPopup, () =>
        {
            rouletteUnit.SetAnimation(UiAnimation.Idle1, loop: true);
            ReleaseLock();
        });
        rewardResultInfo.Clear();
    }

    /// <summary>After the last reel has settled: the next spin of a run, or the result.</summary>
    private void CheckRouletteAuto()
    {
        Tools.DebugLog("CheckRouletteAuto");
        run.AfterPlay(() => After(AutoPlay.Pause, SpinOn), ShowRewardInfo);
    }

    private void SpinOn()
    {
        lockRoulette = false;
        StartRoulette();
    }

    private void ReleaseLock()
    {
        holdsLock = false;
        MainCanvas.SetLockPopup(false, this);
        UpdateRollButton();
    }
}
