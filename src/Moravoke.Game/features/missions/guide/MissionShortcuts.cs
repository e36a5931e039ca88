/*
 * Turns a guide goal into a place in the game's menus and opens it. Open finds the goal's row in
 * the shortcut table, which names a menu page or a popup, and for a page SelectTab then picks the
 * tab. A goal with neither does nothing.
 */
using Moravoke.Game.Character;
using Moravoke.Game.Dungeons;
using Moravoke.Game.Screens;
using Moravoke.Game.Summons;
using Moravoke.Game.Team;
using static Moravoke.Game.Screens.MainBattleCanvas;
using static Moravoke.Game.Missions.MissionManager;

namespace Moravoke.Game.Missions;

/// <summary>Takes the player to the screen, and the tab, on which a goal is reached.</summary>
internal static class MissionShortcuts
{
    public static void Open(GuideMissionType goal)
    {
        // The two enums are matched by member name, not by number, so renaming a member in one
        // alone makes its shortcut silently stop working. Without a battle canvas there is nothing
        // to open either.
        if (MainBattleCanvas.mainBattleCanvas is not { } canvas || !Tools.TryParseEnum($"{goal}", out AllMissionType type)) return;

        // The table is indexed by the number of the AllMissionType member, so its rows have to
        // follow that enum's order.
        var shortcut = CsvReader.missionMoveType[(int)type];
        if (shortcut.Page is { } page)
        {
            canvas.OpenMenuPopup(page);
            // The tab is chosen only if the canvas now reports this page as open; otherwise
            // SelectTab would act on a page that is not on show.
            if (canvas.menuOpenInfo == page) SelectTab(canvas, type);
        }
        else if (shortcut.Popup is { } popup)
        {
            // Both goals can share one popup, so the target is set before it opens.
            if (type is AllMissionType.CanonEnhanceLevel or AllMissionType.CapeEnhanceLevel)
                canvas.enhanceTarget = type == AllMissionType.CanonEnhanceLevel ? EnhanceTarget.Canon : EnhanceTarget.Cape;
            canvas.OpenPopup(popup);
        }
    }

    /// <summary>A goal that is not listed is reached on the tab that its page opens with.</summary>
    private static void SelectTab(MainBattleCanvas canvas, AllMissionType type)
    {
        switch (type)
        {
            case AllMissionType.SummonCompanionCount:
                canvas.GetPage<SummonUI>().MoveRectTab((int)SummonUI.Summon.Companion);
                break;
            case AllMissionType.SummonBulletCount:
                canvas.GetPage<SummonUI>().MoveRectTab((int)SummonUI.Summon.Bullet);
                break;
            case AllMissionType.EquippedCompanionCount:
                canvas.GetPage<TeamBuildingUI>().ChangeRect((int)TeamBuildingUI.RectType.Companion);
                break;
            case AllMissionType.SummonArtifactCount or AllMissionType.EnhanceArtifactCount:
                canvas.GetPage<UpgradeUI>().ChangeTabRect((int)UpgradeUI.RectType.Artifact);
                break;
            case AllMissionType.ClearDailyDungeon or AllMissionType.EnterDailyDungeon:
                canvas.GetPage<ContentUI>().ChangeTabRect((int)ContentUI.RectType.DailyContent);
                break;
            case AllMissionType.OpenArenaUI or AllMissionType.ArenaWinStreak or AllMissionType.ArenaEnter or AllMissionType.ArenaWinCount
                or AllMissionType.ClearArenaDungeonCount or AllMissionType.ArenaEnterCount or AllMissionType.ArenaTryCount:
                canvas.GetPage<ContentUI>().ChangeTabRect((int)ContentUI.RectType.ArenaContent);
                break;
        }
    }
}
