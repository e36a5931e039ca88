using Moravoke.Game.Screens;

namespace Moravoke.Game.Summons;

/// <summary>Deals the prizes of a diamond draw one by one, the rare ones slower and louder, then their sum; and repeats while asked.</summary>
[OpensAs(MainBattleCanvas.Popup.DiaGachaResult)]
internal sealed partial class DiaGachaResultPopup : PopupScreen
{
    /// <summary>From the sixth cell on, the list follows the cells that arrive.</summary>
    private const int CellsInView = 5;

    /// <summary>Seconds from the sum of one draw to the next draw of a repeat.</summary>
    private const float RepeatDelay = 1;

    /// <summary>The diamonds of the draw on show, in the order drawn.</summary>
    public List<double> gachaResult { get; private set; } = [];

    /// <summary>The draws repeat by themselves until the tickets run out or the player stops them.</summary>
    public bool autoProgress { get; private set; }

    /// <summary>A frame level of 0 or more marks a prize worth a frame, its sounds and a longer look; 2 is the best.</summary>
    internal static (int Row, int Frame) PrizeOf(double amount)
    {
        var row = CsvReader.diaGachaPercent.FirstOrDefault(row => (int)row.Jewels == (int)amount);
        return row is null ? (-1, -1) : (row.RowIndex, row.Frame);
    }

    /// <summary>Starts the reveal. The prizes have been paid already, so it may be cut short at any point.</summary>
    public void SetResultPopupUI(List<double> amounts, bool repeats = false)
    {
        (gachaResult, autoProgress) = (amounts, repeats);
        StartPopupDirect();
    }

    public void StartPopupDirect()
    {
        StopAllRoutines();
        MainCanvas.SetLockPopup(true, this);
        StartRoutine(Reveal());
    }

    /// <summary>The stop button: the draw on show is the last one.</summary>
    public void CancelAutoSummon()
    {
        autoProgress = false;
        UpdateCancelAutoButton();
    }

    public override void ClosePopup()
    {
        StopAllRoutines();
        MainCanvas.SetLockPopup(false, this);
        autoProgress = false;
        if (MainCanvas.Node.ActiveInTree) MainCanvas.OpenPopup(MainBattleCanvas.Popup.DiaGacha);
    }

    private IEnumerator<Wait> Reveal()
    {
        while (true)
        {
            yield return Wait.For(Deal(gachaResult));

            var left = Math.Floor(MoneyManager.instance.GetMoney(Money.DiamondTicket));
            if (!autoProgress || left <= 0) break;

            yield return Wait.Seconds(RepeatDelay);
            if (!autoProgress) break;

            gachaResult = DiaGachaPopup.SummonDia((int)Math.Min(left, DiaGachaPopup.MaxMultiCount));
        }

        autoProgress = false;
        MainCanvas.SetLockPopup(false, this);
        ShowWaysOut(true);
        UpdateCancelAutoButton();
    }

    private IEnumerator<Wait> Deal(List<double> amounts)
    {
        resultRewardRect.SetActive(false);
        ShowWaysOut(false);
        UpdateCancelAutoButton();
        resultScroll.Empty();
        yield return Wait.Seconds(0.3f);

        foreach (var (i, amount) in amounts.Index())
        {
            var (row, frame) = PrizeOf(amount);
            var board = AddCell(amount, row, frame);
            board.LandFrom(frame >= 0 ? 6 : 4).OnComplete(() => Landed(i, frame));
            if (frame >= 1) SoundManager.instance.PlaySfx(frame == 2 ? Sfx.UI_SlotSound3 : Sfx.UI_SlotSound2);
            yield return Wait.Seconds(frame >= 0 ? 0.3f : 0.1f);
        }

        yield return Wait.Seconds(0.5f);
        ShowTotal(amounts.Sum(), amounts.Any(amount => PrizeOf(amount).Row == 0));
        SoundManager.instance.PlaySfx(Sfx.UI_GetReward);
        if (GameManager.instance?.moneyRectDic.GetValueOrDefault(Money.Jewel) is { } boards)
        {
            foreach (var jewels in boards)
            {
                jewels.UpdateMoneyInfo();
                jewels.OnMoneyValue(amounts.Sum());
            }
        }
    }

    private void Landed(int cell, int frame)
    {
        if (cell >= CellsInView) resultScroll.Follow();
        if (frame == 2) Jolt();
        SoundManager.instance.PlaySfx(frame switch
        {
            0 => Sfx.UI_SlotSound2,
            2 => Sfx.UI_SlotSound3,
            _ => Sfx.UI_SlotSound,
        });
    }

    private void UpdateCancelAutoButton() => autoCancelButton.SetActive(autoProgress);
}
