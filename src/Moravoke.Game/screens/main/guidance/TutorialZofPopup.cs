namespace Moravoke.Game.Screens;

/// <summary>The guide pops up on the main screen and says the lines of the dialogue that is due, one for each click.</summary>
[OpensAs(MainBattleCanvas.Popup.TutorialZofPopup)]
internal sealed class TutorialZofPopup() : GuideDialogue(nameof(TutorialZofPopup))
{
    protected override Canvas Host => MainCanvas;

    public override void OpenPopup()
    {
        var step = DataManager.localData.tutorialLevel;
        var props = CsvReader.tutorialZofAttachment[step];
        Prepare([.. CsvReader.tutorialPopupInfo[step].Lines.Select(WordManager.GetTutorialWord)], props.LeftHand, props.RightHand);
        base.OpenPopup();
    }

    public override void ClosePopup()
    {
        base.ClosePopup();
        DataManager.localData.tutorialLevel++;
    }

    /// <summary>The screen is the player's again as soon as the guide starts to go: a click that follows at once is not lost.</summary>
    protected override void Leave()
    {
        LetGo();
        LetTapsPastTheBoard();
        Disappear(() =>
        {
            Release();
            TutorialManager.ResumeSpotlight();
            TutorialManager.CheckToOpenPopup();
        });
    }
}
