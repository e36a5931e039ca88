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

    /// <summary>
    /// A content's unlock show goes first, and so do the day's news and the offline reward that greet a start: whatever the guide
    /// then says to tap is not behind them. Each of them asks again as it ends.
    /// </summary>
    public static void CheckToOpenPopup()
    {
        const MainBattleCanvas.Popup dialogue = MainBattleCanvas.Popup.TutorialZofPopup;
        if (CheckTutorialPopup() && MainBattleCanvas.mainBattleCanvas is { } canvas && !canvas.IsPopupOpen(dialogue)
            && !canvas.IsPopupOpen(MainBattleCanvas.Popup.ContentUnlockPopup) && !IsGreeting(canvas))
            canvas.OpenPopup(dialogue);
    }

    /// <summary>
    /// For whatever has just left the main screen clear: a dialogue that is due comes first, and brings the spotlight as it ends.
    /// </summary>
    public static void ResumeSpotlight()
    {
        if (CheckTutorialPopup()) CheckToOpenPopup();
        else TutorialCanvas.instance?.CheckToOpenCanvas();
    }

    private static bool IsGreeting(MainBattleCanvas canvas) =>
        canvas.IsPopupOpen(MainBattleCanvas.Popup.NoticePopup) || canvas.IsPopupOpen(MainBattleCanvas.Popup.OfflineRewardPopup);
}
