using Moravoke.Game.Screens;
using static Moravoke.Game.UI.UIUnit;

namespace Moravoke.Game.Summons;

/// <summary>
/// The diamond machine. Each ticket draws an amount of diamonds from its table, paid the moment it is drawn, and within every
/// <see cref="MaxCorrectionRate"/> tickets the top prize is certain. The machine plays its show, and the result popup deals the prizes.
/// </summary>
[OpensAs(MainBattleCanvas.Popup.DiaGacha)]
internal sealed partial class DiaGachaPopup : PopupScreen
{
    /// <summary>The tickets that make sure of one top prize.</summary>
    public const int MaxCorrectionRate = 2500;

    /// <summary>From this many tickets on, the prizes are shown only once the cloud holds them.</summary>
    private const int SavedDraw = 10;

    /// <summary>A cloud save that takes longer than this many seconds brings up the busy overlay.</summary>
    private const float SavePatience = 2;

    /// <summary>The crank, and the burst; a large draw also swells between them.</summary>
    private static readonly Sfx[] SingleCues = [Sfx.UI_RandomBoxSound2, Sfx.UI_RandomBoxSound3];
    private static readonly Sfx[] MultipleCues = [Sfx.UI_RandomBoxSound2, Sfx.UI_RandomBoxSound4, Sfx.UI_RandomBoxSound3];

    private bool isCompleteSave;

    /// <summary>The most tickets that one multiple draw may use.</summary>
    public const int MaxMultiCount = 40;

    /// <summary>From a draw's start until its prizes are on show. The buttons do nothing meanwhile.</summary>
    public bool playingGacha { get; private set; }

    /// <summary>The draw under way is to repeat by itself; the reveal takes this over as it opens.</summary>
    public bool autoProgress { get; private set; }

    private static double Tickets => MoneyManager.instance.GetMoney(Money.DiamondTicket);

    /// <summary>Spends the tickets and pays their prizes at once, whatever becomes of the show.</summary>
    /// <returns>The diamonds of each ticket, in the order drawn.</returns>
    public static List<double> SummonDia(int count)
    {
        MoneyManager.instance.UseMoney(Money.DiamondTicket, count);
        var table = CsvReader.diaGachaPercent;
        List<double> gachaResult = [];
        for (var ticket = 0; ticket < count; ticket++)
        {
            var row = CalGachaPercent();
            var prize = table[row].Jewels;
            if (row == 0) Manager.AddUserData(UserData.GetDiamondMaxGrade, 1);
            Manager.AddUserData(UserData.UseDiamondTicketCount, 1);
            if (Manager.GetUserData(UserData.GetDiamondMaxGrade) < Math.Floor(Manager.GetUserData(UserData.UseDiamondTicketCount) / MaxCorrectionRate))
            {
                prize = table[0].Jewels;
                Manager.AddUserData(UserData.GetDiamondMaxGrade, 1);
            }

            gachaResult.Add(prize);
        }

        MoneyManager.instance.AddMoney(Money.Jewel, gachaResult.Sum(), isUpdate: false);
        TimeManager.SetSaveTime(0);
        return gachaResult;
    }

    /// <summary>One weighted pick of a prize's row. A roll that no weight covers, which a broken table could cause, takes the last.</summary>
    public static int CalGachaPercent()
    {
        var weights = CsvReader.diaGachaPercent.Select(row => row.Percent).ToList();
        var row = Mathematics.GetRandomIndex(weights);
        return row < 0 ? weights.Count - 1 : row;
    }

    public override void UpdateUI()
    {
        playingGacha = false;
        ShowTickets();
    }

    /// <summary>The multiple-draw button: asks how many tickets to use.</summary>
    public void SetGachaMulti()
    {
        if (playingGacha) return;

        if (Tickets <= 0)
        {
            GlobalNotice.Refuse(WordDis.NotEnoughMoney.Text());
            return;
        }

        var most = (int)Math.Min(Math.Floor(Tickets), MaxMultiCount);
        MainCanvas.OpenPopup<SliderPopup>().Ask(1, most, StartGacha, start: most);
    }

    public void StartGacha(int count)
    {
        if (playingGacha) return;

        if (count < 1 || Tickets < count)
        {
            GlobalNotice.Refuse(WordDis.NotEnoughMoney.Text());
            return;
        }

        if (count >= 2 && DataManager.localData.diaSummonAuto) autoProgress = true;
        SoundManager.instance.PlaySfx(Sfx.Cast_Light);
        playingGacha = true;
        MainCanvas.SetLockPopup(true, this);

        var results = SummonDia(count);
        ShowTickets();
        gachaMachine.SetAnimation(count == 1 ? UiAnimation.Draw1 : UiAnimation.Draw2);
        gachaMachine.AddUnitEvent(EventName.Sound, (count == 1 ? SingleCues : MultipleCues).Select(Cue));
        if (count >= SavedDraw)
        {
            // The cloud may answer at once, so the flag is cleared before it is asked. A save that fails does not hold the prizes back.
            isCompleteSave = false;
            Manager.instance.SummonCountSave(Saved, failAction: Saved);
        }

        StartRoutine(Show(results, waitsForSave: count >= SavedDraw));
        TimeManager.SetSaveTime(0);
        RedDotManager.instance.UpdatePopupRedDot(MainBattleCanvas.Popup.DiaGacha);
    }

    public void OpenPercent()
    {
        if (playingGacha) return;

        MainCanvas.OpenPopup<SummonPercentPopup>().SetGradePercent(SummonPercentPopup.PercentType.DiamondGacha);
    }

    public override void ClosePopup()
    {
        // Only the end of the scene closes the machine in mid-show: the prizes are paid already, and the lock must not outlive it.
        if (!playingGacha) return;

        StopAllRoutines();
        StopDelay();
        MainCanvas.SetLockPopup(false, this);
        (playingGacha, autoProgress) = (false, false);
        gachaMachine.SetAnimation(UiAnimation.Idle1, loop: true);
        ShowTickets();
    }

    protected override void OnDestroyed() => StopDelay();

    private static Action Cue(Sfx sfx) => () => SoundManager.instance.PlaySfx(sfx);

    private void Saved() => isCompleteSave = true;

    private IEnumerator<Wait> Show(List<double> results, bool waitsForSave)
    {
        yield return Wait.Until(() => gachaMachine.skeletonGraphic.IsFinished);
        if (waitsForSave)
        {
            After(SavePatience, StartDelay);
            yield return Wait.Until(() => isCompleteSave);
            isCompleteSave = false;
            StopDelay();
        }

        gachaMachine.SetAnimation(UiAnimation.Idle1, loop: true);
        MainCanvas.OpenPopup<DiaGachaResultPopup>().SetResultPopupUI(results, autoProgress);
        autoProgress = false;
        MainCanvas.SetLockPopup(false, this);
        playingGacha = false;
        ShowTickets();
        MainCanvas.ClosePopup(MainBattleCanvas.Popup.DiaGacha, forceClose: true);
    }

    private void StartDelay() => LoadPopup.AddPopupAction(nameof(DiaGachaPopup));

    private void StopDelay()
    {
        CancelCalls(StartDelay);
        LoadPopup.RemovePopupAction(nameof(DiaGachaPopup));
    }
}
