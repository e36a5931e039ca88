namespace Moravoke.Game.Farm;

/// <summary>
/// The guide's dialogue on the farm. Once its last line is read the guide waves goodbye, and nothing closes it, the back key
/// included, until it has gone: only then does the step end and the gift come.
/// </summary>
[OpensAs(FarmCanvas.Popup.FarmTutorialZofPopup)]
internal sealed class FarmTutorialZofPopup() : GuideDialogue(nameof(FarmTutorialZofPopup))
{
    protected override Canvas Host => FarmCanvas.instance!;

    public void InitTutorialPopup(int tutorialNumber)
    {
        var props = CsvReader.farmTutorialZofAttachment[tutorialNumber];
        Prepare(
            [.. CsvReader.farmTutorialPopupInfo[tutorialNumber].Lines.Select(WordManager.GetFarmTutorialWord)],
            props.LeftHand,
            props.RightHand);
    }

    public override void OpenPopup()
    {
        InitTutorialPopup(DataManager.localData.farmTutorialLevel);
        base.OpenPopup();
    }

    public override void ClosePopup()
    {
        base.ClosePopup();
        TutorialPopupEnd();
    }

    public void TutorialPopupEnd()
    {
        DataManager.localData.farmTutorialLevel++;
        FarmGuideFingerManager.instance?.SetGuideFingerType();
        FarmGuideFingerManager.instance?.UpdateGuideFingers();
        FarmCanvas.instance?.UpdateEquipSheepSlot();
        RestartLines();
    }

    /// <summary>The lock stays, and clicks are ignored, until the guide has gone; then the step closes and may bring the gift.</summary>
    protected override void Leave() => Disappear(() =>
    {
        LetGo();
        FarmCanvas.instance?.ClosePopup(FarmCanvas.Popup.FarmTutorialZofPopup);
        FarmTutorialManager.CheckToOpenPopup();
        FarmTutorialManager.TutorialCloseAction();
    });
}
