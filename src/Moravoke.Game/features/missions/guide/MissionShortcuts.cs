using static Moravoke.Game.MissionManager;

namespace Moravoke.Game;

/// <summary>Takes the player to the screen, and the tab, on which a goal is reached.</summary>
public static class MissionShortcuts
{
    public static void Open(GuideMissionType goal)
    {
        if (MainBattleCanvas.mainBattleCanvas is not { } canvas || !Tools.TryParseEnum($"{goal}", out AllMissionType type)) return;

        var shortcut = CsvReader.missionMoveType[(int)type];
        if (shortcut.Page is { } page) canvas.OpenMenuPopup(page);
        else if (shortcut.Popup is { } popup) canvas.OpenPopup(popup);
    }
}
