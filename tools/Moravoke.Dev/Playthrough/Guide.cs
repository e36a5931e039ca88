using static Moravoke.Game.Missions.MissionManager;

namespace Moravoke.Dev;

/// <summary>The guide bar, as the bot reads it.</summary>
internal static class Guide
{
    public static GuideMissionType Goal => CurrentGuide.Goal;

    /// <summary>The current mission is done on a screen that the game does not have yet.</summary>
    public static bool IsStalled => !IsGuideReached
        && ((ScreenOf(Goal) is { } screen && !ScreenCatalog.Has(screen)) || (SceneOf(Goal) is { } scene && !SceneCatalog.Has(scene)));

    public static bool Asks(params GuideMissionType[] goals) => goals.Contains(Goal) && !IsGuideReached;

    public static bool HasComeTo(GuideMissionType goal) =>
        CsvReader.guideMissionInfo.Take(GetGuideMissionLevel()).Any(mission => mission.Goal == goal);

    /// <summary>A dungeon is cleared in a scene of its own, which its page only leads to.</summary>
    private static SceneName? SceneOf(GuideMissionType goal) =>
        $"{goal}" is ['C', 'l', 'e', 'a', 'r', .. var name] && Enum.TryParse<SceneName>(name, out var scene) ? scene : null;

    private static Enum? ScreenOf(GuideMissionType goal)
    {
        // This goal has no shortcut: its popup is reached through a piece of gear.
        if (goal == GuideMissionType.ChangeEquipmentOption)
            return MainBattleCanvas.Popup.EquipmentOptionPopup;

        var shortcut = CsvReader.missionMoveType.Find($"{goal}");
        return (Enum?)shortcut?.Page ?? shortcut?.Popup;
    }
}
