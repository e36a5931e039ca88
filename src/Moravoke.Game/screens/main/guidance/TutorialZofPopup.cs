namespace Moravoke.Game;

/// <summary>The guide pops up and says the lines of the dialogue that is due, one for each click.</summary>
[OpensAs(MainBattleCanvas.Popup.TutorialZofPopup)]
public sealed partial class TutorialZofPopup : HeldPopup
{
    private const float EntranceDelay = 0.25f;
    private const float SlideSeconds = 0.25f;
    private const float PulseSeconds = 0.15f;
    private const float PulseScale = 1.15f;

    private IReadOnlyList<WordManager.Tutorial> lines = [];
    private int textIndex;

    /// <summary>Clicks are ignored while the board moves; the one on the last line lets them through to the screen.</summary>
    private bool moveLock;

    public override void OpenPopup()
    {
        base.OpenPopup();
        InitTutorialPopup(DataManager.localData.tutorialLevel);
        moveLock = tutorialBoardMove.moveLock = true;
        tutorialBoard.KillTweens();
        tutorialBoard.Scaled(1).AnchoredPosition = BoardAway;
        tutorialZofUnit.SetActive(false);
        After(EntranceDelay, Appear);
    }

    public override void UpdateUI() => tutorialText.Text = WordManager.GetTutorialWord(lines[textIndex]);

    public override void ClosePopup()
    {
        base.ClosePopup();
        DataManager.localData.tutorialLevel++;
    }

    private void InitTutorialPopup(int tutorialNumber)
    {
        (lines, textIndex) = (CsvReader.tutorialPopupInfo[tutorialNumber].Lines, 0);
        tutorialZofUnit.ChangeLeftHandAttach(CsvReader.tutorialZofAttachment[tutorialNumber].LeftHand);
        tutorialZofUnit.ChangeRightHandAttach(CsvReader.tutorialZofAttachment[tutorialNumber].RightHand);
    }

    private void Appear()
    {
        tutorialZofUnit.SetActive(true);
        tutorialZofUnit.SetAnimation(UIUnit.UiAnimation.Appear1);
        tutorialZofUnit.AddCompleteAction(UIUnit.UiAnimation.Appear1, Speak);
    }

    private void Speak()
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
        if (textIndex + 1 == lines.Count)
        {
            Leave();
            return;
        }

        pulse.OnComplete(() => moveLock = false);
        textIndex++;
        UpdateUI();
        SoundManager.instance.PlaySfx(Sfx.UI_Click);
    }

    /// <summary>The screen is the player's again as soon as the guide starts to go: a click that follows at once is not lost.</summary>
    private void Leave()
    {
        LetGo();
        LetTapsThrough();
        SoundManager.instance.PlaySfx(Sfx.Action_Sound3);
        tutorialZofUnit.SetAnimation(UIUnit.UiAnimation.Disappear1);
        tutorialZofUnit.AddCompleteAction(UIUnit.UiAnimation.Disappear1, () =>
        {
            Release();
            TutorialManager.ResumeSpotlight();
            TutorialManager.CheckToOpenPopup();
        });
    }
}
