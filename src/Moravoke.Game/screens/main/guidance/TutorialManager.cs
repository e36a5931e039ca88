using Moravoke.Game.Missions;

namespace Moravoke.Game.Screens;

/// <summary>Opens the dialogues in their order, each once the guide has passed its mission.</summary>
internal static class TutorialManager
{
    public enum OpenType { Guide }

    /// <summary>Whether a dialogue is due.</summary>
    public static bool CheckTutorialPopup() =>
        CsvReader.tutorialPopupInfo.ElementAtOrDefault(DataManager.localData.tutorialLevel) is { DueBy: OpenType.Guide } next
        && next.AfterMission < MissionManager.GetGuideMissionLevel();

    /// <summary>A content's unlock show goes first: its end asks again.</summary>
    public static void CheckToOpenPopup()
    {
        const MainBattleCanvas.Popup dialogue = MainBattleCanvas.Popup.TutorialZofPopup;
        if (CheckTutorialPopup() && MainBattleCanvas.mainBattleCanvas is { } canvas && !canvas.IsPopupOpen(dialogue)
            && !canvas.IsPopupOpen(MainBattleCanvas.Popup.ContentUnlockPopup))
            canvas.OpenPopup(dialogue);
    }

    /// <summary>For whatever has just left the main screen clear. A dialogue that is due brings the spotlight as it ends.</summary>
    public static void ResumeSpotlight()
    {
        if (!CheckTutorialPopup()) TutorialCanvas.instance?.CheckToOpenCanvas();
    }
}
