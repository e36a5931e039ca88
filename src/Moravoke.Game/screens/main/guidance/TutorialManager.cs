namespace Moravoke.Game;

/// <summary>Opens the dialogues in their order, each once the guide has passed its mission.</summary>
public static class TutorialManager
{
    public enum OpenType { Guide }

    /// <summary>Whether a dialogue is due.</summary>
    public static bool CheckTutorialPopup() =>
        CsvReader.tutorialPopupInfo.ElementAtOrDefault(DataManager.localData.tutorialLevel) is { DueBy: OpenType.Guide } next
        && next.AfterMission < MissionManager.GetGuideMissionLevel();

    public static void CheckToOpenPopup()
    {
        if (CheckTutorialPopup() && MainBattleCanvas.mainBattleCanvas is { } canvas && !canvas.IsPopupOpen(MainBattleCanvas.Popup.TutorialZofPopup))
            canvas.OpenPopup(MainBattleCanvas.Popup.TutorialZofPopup);
    }

    /// <summary>For whatever has just left the main screen clear. A dialogue that is due brings the spotlight itself, when it ends.</summary>
    public static void ResumeSpotlight()
    {
        if (!CheckTutorialPopup()) TutorialCanvas.instance?.CheckToOpenCanvas();
    }
}
