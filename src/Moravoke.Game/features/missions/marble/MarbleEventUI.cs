using Moravoke.Game.Screens;
using static Moravoke.Game.UI.UIUnit;

namespace Moravoke.Game.Missions;

/// <summary>
/// The dice board: a loop of squares walked by rolls of a die. The square where the piece stops pays its row, every lap pays a
/// roulette coin, and square <see cref="BonusRouteNumber"/> leads into a bonus route that rejoins the loop at
/// <see cref="BonusRouteExitNumber"/>. The move and the payment are made the moment the die is thrown; the show follows.
/// </summary>
[OpensAs(MainBattleCanvas.MenuPopup.MarbleEvent)]
internal sealed partial class MarbleEventUI : MenuPage
{
    public const int BonusRouteNumber = 21;
    public const int BonusRouteExitNumber = 29;

    /// <summary>The piece faces forward on the squares after the start up to this one, and turned on the rest of the loop.</summary>
    private const int LastForwardSquare = 16;

    private const float StepSeconds = 0.25f;
    private const float SaveWithin = 10;

    public enum RewardType { Normal, Special }

    /// <summary>The die's faces, by the skins that show them.</summary>
    public enum Dice { One, Two, Three, Four, Five, Six }

    private readonly AutoPlay run = new(Money.EventDice, WordDis.EventDiceAutoStop);

    private static DataManager.Data Save => DataManager.localData;

    private static int Loop => CsvReader.diceEventNormalInfo.Count;

    private static int Bonus => CsvReader.diceEventBonusInfo.Count;

    /// <summary>From the throw until its result: the buttons, the info menu, popups and the back key wait.</summary>
    public bool lockDice { get; private set; }

    /// <summary>The roll on show reached or passed the start; its coin is still to be paid.</summary>
    public bool cycleComplete { get; private set; }

    public bool playingAuto => run.Playing;

    /// <summary>What the roll, or the whole automatic run, has paid, in the order in which the currencies came.</summary>
    public List<Reward> diceRewardInfo { get; } = [];

    protected internal override BGM? Music => BGM.ShopEvent;

    public override void InitUI()
    {
        CollectSquares();
        After(0.15f, InitToOpen);
    }

    public override void OpenPopup()
    {
        diceRewardInfo.Clear();
        InitToOpen();
    }

    public override void UpdateUI()
    {
        var weapon = CsvReader.weaponEnhanceInfo.ElementAtOrDefault(Save.canonLevel)?.Look ?? 0;
        GunnerUnit.ShowWeapon(characterUnit.skeletonGraphic, weapon);
        UpdateSkip();
        UpdateAuto();
        UpdateRollButton();
        CheckEvent();
    }

    /// <summary>
    /// Whatever closed the board in mid-roll, the roll is paid already: the show stops, the locks go and the piece stands where
    /// the save says, so that the board and its buttons work when it opens again.
    /// </summary>
    public override void ClosePopup()
    {
        if (!lockDice && !playingAuto) return;

        StopAllRoutines();
        CancelCalls(ReleaseAndRollOn);
        diceUnit.skeletonGraphic.Stop();
        Tween.Kill(characterUnit.Node);
        Tween.Kill(diceNumberText.Node);
        PayStartPassage();
        lockDice = false;
        run.Stop();
        MainCanvas.moreInfoLock = false;
        MainCanvas.SetLockPopup(false, this);
        diceRewardInfo.Clear();
        diceUnit.SetAnimation(UiAnimation.Idle1, loop: true);
        characterUnit.SetAnimation(UiAnimation.Idle1, loop: true);
        InitCharacterPos();
        InitBoardImage(true);
        UpdateRollButton();
    }

    /// <summary>True while the piece stands on the route's entry, or walks the route.</summary>
    public bool CheckToBonusRoute(int startPos) => startPos == BonusRouteNumber || Save.diceBonusPosition is var p && p >= 1 && p <= Bonus;

    /// <summary>The update package is offered while the operator switches it on.</summary>
    public static bool CheckPackageEvent() => NanooManager.instance.remoteConfigManager.updatePackage01;

    // ---- Buttons

    public void RollDiceButton()
    {
        run.Press(lockDice, Save.diceAuto, RollDice);
        UpdateRollButton();
    }

    public void ToggleSkip()
    {
        run.Flip(ref Save.diceSkip);
        UpdateSkip();
    }

    public void ToggleAuto()
    {
        run.Flip(ref Save.diceAuto);
        UpdateAuto();
    }

    public void OpenRoulettePopup()
    {
        if (!lockDice) MainCanvas.OpenPopup(MainBattleCanvas.Popup.RoulettePopup);
    }

    public void OpenCheckInPopup()
    {
        if (lockDice) return;

        if (CheckCheckInEvent()) MainCanvas.OpenPopup(MainBattleCanvas.Popup.SpringLoginEventPopup);
        else GlobalNotice.SetGlobalNotice(WordDis.EventEnded.Text());
    }

    public void OpenPackagePopup()
    {
        if (lockDice) return;

        if (CheckPackageEvent()) MainCanvas.OpenPopup(MainBattleCanvas.Popup.UpdatePackage01Popup);
        else GlobalNotice.SetGlobalNotice(WordDis.EventEnded.Text());
    }

    public void CheckToClose()
    {
        if (!lockDice) Close();
    }

    public void SetStartPosInfo() =>
        DefaultCanvas.instance.SetInfoPopup(WordDis.StartPoint.Text(), WordDis.MarbleStartInfo.Text(), startPos);

    // ---- A roll

    public void RollDice()
    {
        if (lockDice || !run.TryPay()) return;

        lockDice = true;
        Save.diceRollCount++;
        MainCanvas.moreInfoLock = true;
        MainCanvas.SetLockPopup(true, this);
        SetDice(Rng.Range(1, 7));
        RedDotManager.instance.UpdateMainPopupRedDot(MainBattleCanvas.MenuPopup.MarbleEvent);
        TimeManager.SetSaveTime(SaveWithin);
    }

    /// <summary>A roll of the number given, which costs no die: for the game masters.</summary>
    public void RollDiceAs(int diceNumber)
    {
        if (lockDice) return;

        lockDice = true;
        MainCanvas.moreInfoLock = true;
        MainCanvas.SetLockPopup(true, this);
        SetDice(diceNumber);
    }

    /// <summary>Moves and pays at once, then throws the die on screen. A test may call it with any number from 1 to 6.</summary>
    public void SetDice(int diceNumber)
    {
        var onBonus = CheckToBonusRoute(Save.dicePosition);
        var start = onBonus ? Save.diceBonusPosition : Save.dicePosition;
        diceNumberText.SetActive(false);
        AddDiceNumber(diceNumber, onBonus);
        GetReward();

        SoundManager.instance.PlaySfx(Sfx.Action_Sound);
        diceUnit.SetAnimation(UiAnimation.Draw1);
        diceUnit.AddUnitEvent(EventName.Event, () => diceUnit.ChangeSkin(((Dice)(diceNumber - 1)).ToString()));
        diceUnit.AddUnitEvent(EventName.Sound, () => SoundManager.instance.PlaySfx(Sfx.UI_Decide));
        StartRoutine(Thrown(diceNumber, start, onBonus));
    }

    /// <summary>Applies a roll to the save: along the bonus route and out of it, or round the loop.</summary>
    public void AddDiceNumber(int diceNumber, bool bonusRoute)
    {
        var steps = diceNumber;
        if (bonusRoute)
        {
            var p = Save.diceBonusPosition;
            if (p + steps <= Bonus)
            {
                Save.diceBonusPosition = p + steps;
                return;
            }

            steps -= Bonus - p + 1;
            (Save.dicePosition, Save.diceBonusPosition) = (BonusRouteExitNumber, 0);
        }

        var q = Save.dicePosition + steps;
        if (q >= Loop) cycleComplete = true;
        Save.dicePosition = q >= Loop ? q - Loop : q;
    }

    /// <summary>Pays the square where the piece stopped, and the lap's coin.</summary>
    public void GetReward()
    {
        var onRoute = CheckToBonusRoute(Save.dicePosition) && Save.diceBonusPosition >= 1;
        var row = onRoute ? CsvReader.diceEventBonusInfo[Save.diceBonusPosition - 1] : CsvReader.diceEventNormalInfo[Save.dicePosition];
        if (!Save.diceAuto) diceRewardInfo.Clear();
        foreach (var reward in row.Rewards)
        {
            AddRewardInfo(reward.Money, reward.Amount);
            MoneyManager.instance.AddMoney(reward.Money, reward.Amount, usePercentOption: true);
        }

        PayStartPassage();
    }

    public void AddRewardInfo(Money currency, double amount) => Reward.Tally(diceRewardInfo, currency, amount);

    /// <summary>Ends a roll, or an automatic run: the locks go and the summary is shown.</summary>
    public void DiceResult()
    {
        lockDice = false;
        MainCanvas.moreInfoLock = false;
        MainCanvas.SetLockPopup(false, this);
        characterUnit.SetAnimation(UiAnimation.Idle1, loop: true);
        InitBoardImage(true);
        if (diceRewardInfo.Count > 0)
            DefaultCanvas.instance.SetRewardPopup(diceRewardInfo.Select(reward => new RewardPopup.Item(reward.Money, reward.Amount)));
        if (diceRewardInfo.Any(reward => reward.Money == Money.EventRouletteCoin))
            GlobalNotice.SetGlobalNotice(WordDis.GettingItem.Text(WordName.EventRouletteCoin.Text()));
        diceRewardInfo.Clear();
        UpdateRollButton();
    }

    private void PayStartPassage()
    {
        if (!cycleComplete) return;

        cycleComplete = false;
        AddRewardInfo(Money.EventRouletteCoin, 1);
        MoneyManager.instance.AddMoney(Money.EventRouletteCoin, 1, usePercentOption: true);
    }

    /// <summary>From the die's fall to the result, or to the next throw of an automatic run.</summary>
    private IEnumerator<Wait> Thrown(int diceNumber, int start, bool onBonus)
    {
        yield return Wait.Until(() => diceUnit.skeletonGraphic.IsFinished);
        Tools.DebugLog("CompleteAction");
        diceUnit.SetAnimation(UiAnimation.Idle1, loop: true);
        InitBoardImage(false);
        DiceNumberDirect(diceNumber);
        if (Save.diceSkip)
        {
            if (Save.diceAuto)
            {
                CheckDiceAuto();
                yield break;
            }

            DiceResult();
            InitCharacterPos();
            yield break;
        }

        yield return Wait.For(MoveCharacter(start, diceNumber, onBonus));
        if (Save.diceAuto) CheckDiceAuto();
        else DiceResult();
    }

    /// <summary>The walk, square by square; the save already holds where it ends.</summary>
    private IEnumerator<Wait> MoveCharacter(int startPos, int count, bool isBonusRoute)
    {
        if (isBonusRoute) Tools.DebugLog("BonusRouteMove");
        characterUnit.SetAnimation(UiAnimation.Run1, loop: true);
        PlacePiece(isBonusRoute ? (startPos >= 1 ? bonusSquares[startPos - 1] : loopSquares[BonusRouteNumber]) : loopSquares[startPos],
            isBonusRoute || Turned(startPos));

        var (start, walked, onRoute) = (startPos, 0, isBonusRoute);
        for (var step = 0; step < count; step++)
        {
            if (onRoute && start + walked + 1 > Bonus) (start, walked, onRoute) = (BonusRouteExitNumber, -1, false);
            if (!onRoute && start + walked + 1 >= Loop) (start, walked) = (0, -1);

            var target = start + walked + 1;
            var square = onRoute ? bonusSquares[target - 1] : loopSquares[target];
            Face(onRoute || Turned(target));
            var move = characterUnit.Node.TweenAnchored(PieceSpot(square), StepSeconds);
            SoundManager.instance.PlaySfx(Sfx.Action_Sound6);
            yield return Wait.Until(() => !move.IsPlaying);
            walked++;
        }
    }

    /// <summary>After each roll of an automatic run: the next throw, or the end of the run.</summary>
    private void CheckDiceAuto()
    {
        Tools.DebugLog("CheckDiceAuto");
        run.AfterPlay(
            () =>
            {
                characterUnit.SetAnimation(UiAnimation.Idle1, loop: true);
                InitCharacterPos();
                InitBoardImage(true);
                After(AutoPlay.Pause, ReleaseAndRollOn);
            },
            EndRun);
    }

    private void EndRun()
    {
        DiceResult();
        InitCharacterPos();
        InitBoardImage(true);
        UpdateRollButton();
    }

    private void ReleaseAndRollOn()
    {
        lockDice = false;
        RollDice();
    }

    /// <summary>Turned on the start square and on the loop's second half; always turned on the bonus route.</summary>
    private static bool Turned(int square) => square == 0 || square > LastForwardSquare;

    private void CheckEvent()
    {
        checkInButton.SetActive(CheckCheckInEvent());
        packageButton.SetActive(CheckPackageEvent());
    }
}
