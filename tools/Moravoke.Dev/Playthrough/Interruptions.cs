using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Dev;

/// <summary>What comes up by itself, or as the end of something else, and the tap that deals with each.</summary>
internal static class Interruptions
{
    public static bool AreUp => Answers().Any();

    /// <summary>The controls that would move on what is up now. Any of them may be covered, or not have arrived yet.</summary>
    public static IEnumerable<string> Answers()
    {
        if (DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup))
            yield return "Dialogs/Dim";

        if (DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.SelectPopup)
            && Sight.Find(RichText.Strip(WordDis.EquipDecompositionWarning.Text())).Any())
            yield return "SelectPopup/Yes";

        if (mainBattleCanvas is not { } canvas)
            yield break;

        if (canvas.TopPopup is { } popup && WayOn(popup) is { } control)
            yield return $"{popup.Node.Name}/{control}";

        if (canvas is { menuOpenInfo: MenuPopup.Summon or MenuPopup.Work, moreInfoLock: true })
            yield return "Reveal/Return";

        // The map opens by itself, at the memory of a difficulty that has just been cleared.
        if (canvas.menuOpenInfo == MenuPopup.Stage)
            yield return canvas.lockPopup ? "MemoryBook/Next" : "ChapterUI/Back";

        if (canvas is { menuOpenInfo: MenuPopup.None, TopPopup: null } && canvas.IsPopupOpen(SafePopup.EquipmentSummonPopup))
            yield return OpenChest.Verdict();
    }

    private static string? WayOn(PopupScreen popup) => popup switch
    {
        TutorialZofPopup => "Next",
        OfflineRewardPopup => "Confirm",
        SurpriseDailyGiftPopup => "GetReward",
        EnhanceCompletePopup => "Continue",
        HeldPopup or NoticePopup or MergeResultPopup => "Close",
        _ => null,
    };
}
