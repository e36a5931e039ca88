namespace Moravoke.Game.UI;

/// <summary>
/// The guide pops up with a prop in each hand and says the lines of one step, one for each click; the canvas's popups and the back
/// key wait until it lets go. Each canvas's dialogue says where its lines come from and how the guide leaves.
/// </summary>
internal abstract partial class GuideDialogue : PopupScreen
{
    private const float EntranceDelay = 0.25f;
    private const float SlideSeconds = 0.25f;
    private const float PulseSeconds = 0.15f;
    private const float PulseScale = 1.15f;

    private IReadOnlyList<string> lines = [];

    protected internal override bool ClosesOnOutsideTap => false;

    /// <summary>The line shown, from 0.</summary>
    public int textIndex { get; private set; }

    /// <summary>Clicks are ignored while the board moves, and while the guide goes.</summary>
    public bool moveLock { get; protected set; }

    /// <summary>The canvas that hosts the dialogue.</summary>
    protected abstract Canvas Host { get; }

    public override void OpenPopup()
    {
        Host.SetLockPopup(true, this);
        OpenInitPopup();
    }

    public override void UpdateUI() => tutorialText.Text = lines.ElementAtOrDefault(textIndex) ?? "";

    public override void ClosePopup() => LetGo();

    /// <summary>Takes a step's lines and props; the first line shows at once.</summary>
    protected void Prepare(IReadOnlyList<string> stepLines, TutorialZofUnit.LeftHand left, TutorialZofUnit.RightHand right)
    {
        (lines, textIndex) = (stepLines, 0);
        tutorialZofUnit.ChangeLeftHandAttach(left);
        tutorialZofUnit.ChangeRightHandAttach(right);
    }

    /// <summary>The step is read to its end: the guide goes.</summary>
    protected abstract void Leave();

    /// <summary>The guide waves goodbye, and then the action runs.</summary>
    protected void Disappear(Action then)
    {
        SoundManager.instance.PlaySfx(Sfx.Action_Sound3);
        tutorialZofUnit.SetAnimation(UIUnit.UiAnimation.Disappear1);
        tutorialZofUnit.AddCompleteAction(UIUnit.UiAnimation.Disappear1, then);
    }

    /// <summary>Closes the popup, whoever else holds the lock.</summary>
    protected void Release() => Host.ClosePopup(Id!, forceClose: true);

    /// <summary>Gives up the hold, and stays open.</summary>
    protected void LetGo() => Host.SetLockPopup(false, this);

    /// <summary>
    /// For a guide on the way out: the screen is the player's again, but for the board, which stays in sight until the guide has gone.
    /// A click there, such as the second of a double click on the last line, stops on it rather than reaching what it hides.
    /// </summary>
    protected void LetTapsPastTheBoard()
    {
        LetTapsPastTheDim();
        next.Node.IgnoresPointer = true;
    }

    protected void RestartLines() => textIndex = 0;

    private void OpenInitPopup()
    {
        moveLock = tutorialBoardMove.moveLock = true;
        next.Node.IgnoresPointer = false;
        tutorialBoard.KillTweens();
        tutorialBoard.Scaled(1).AnchoredPosition = BoardAway;
        tutorialZofUnit.SetActive(false);
        After(EntranceDelay, Appear);
    }

    private void Appear()
    {
        tutorialZofUnit.SetActive(true);
        tutorialZofUnit.SetAnimation(UIUnit.UiAnimation.Appear1);
        tutorialZofUnit.AddCompleteAction(UIUnit.UiAnimation.Appear1, MoveTutorialBoard);
    }

    private void MoveTutorialBoard()
    {
        SoundManager.instance.PlaySfx(Sfx.Buff_Sound);
        tutorialZofUnit.SetAnimation(UIUnit.UiAnimation.Idle1, loop: true);
        tutorialBoard.TweenAnchoredY(0, SlideSeconds).SetEase(Ease.OutBack).OnComplete(() =>
        {
            tutorialBoardMove.SetDefaultPos(tutorialBoard.AnchoredPosition);
            moveLock = tutorialBoardMove.moveLock = false;
        });
    }

    private void MoveToNext()
    {
        if (moveLock) return;

        moveLock = true;
        var pulse = tutorialBoard.TweenScale(PulseScale, PulseSeconds).SetLoops(2, yoyo: true);
        if (textIndex + 1 >= lines.Count)
        {
            Leave();
            return;
        }

        pulse.OnComplete(() => moveLock = false);
        textIndex++;
        UpdateUI();
        SoundManager.instance.PlaySfx(Sfx.UI_Click);
    }
}
