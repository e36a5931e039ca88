/*
 * Scripts the screenshots of the game masters' panel. Each entry gives Board a name and the taps
 * that lead to the wanted view, and Board wraps them in the same preparation and closing wait. The
 * taps address nodes by name, so renaming a tab, key or currency in the panel breaks the paths
 * here.
 */
namespace Moravoke.Dev;

internal sealed class GameMasterShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        Board("gm-Button", _ => { }),
        Board("gm-Money", game =>
        {
            // No tab is tapped, since the board opens on Money until another tab has been chosen.
            game.Tap("TestButton");
            game.Tap("Money/Jewel");
        }),
        Board("gm-Battle", game =>
        {
            game.Tap("TestButton");
            game.Tap("TestBoard/Tabs/Tab1");
        }),
        Board("gm-System", game =>
        {
            game.Tap("TestButton");
            game.Tap("TestBoard/Tabs/Tab2");
            game.Tap("System/ChangeWeekDay");
            game.Tap("System/ToggleDebugMode");
            // The server time appears at the next UpdateServerTime, which repeats at an interval
            // of 1, so the wait is slightly longer.
            game.Wait(1.2);
        }),
        Board("gm-Debug", game =>
        {
            game.Tap("TestButton");
            game.Tap("TestBoard/Tabs/Tab2");
            game.Tap("System/ProfilerToggle");
            game.Tap("System/LogToggle");
            game.Tap("System/GetCharacterData");
            // The profiler and log viewer lie outside the board and stay visible after it closes.
            game.Tap("TestBoard/Close");
        }),
        Board("gm-Temp", game =>
        {
            game.Tap("TestButton");
            game.Tap("TestBoard/Tabs/Tab3");
        }),
        Board("gm-Scene", game =>
        {
            game.Tap("TestButton");
            // Tab0 of the second row is tab 0 + 4, which is Scene.
            game.Tap("MoreTabs/Tab0");
        }),
        Board("gm-Guild", game =>
        {
            game.Tap("TestButton");
            game.Tap("MoreTabs/Tab1");
        }),
        Board("gm-Content", game =>
        {
            game.Tap("TestButton");
            game.Tap("MoreTabs/Tab2");
        }),
        Board("gm-Test", game =>
        {
            game.Tap("TestButton");
            game.Tap("MoreTabs/Tab3");
        }),
        Board("gm-Ask", game =>
        {
            game.Tap("TestButton");
            game.Tap("MoreTabs/Tab3");
            game.Tap("Test/ChangeEquipmentGrade");
        }),
        Board("gm-PlayerData", game =>
        {
            game.Tap("TestButton");
            game.Tap("TestBoard/Tabs/Tab2");
            game.Tap("System/ShowPlayerInfo");
        }),
        Board("gm-PlayerData-Shop", game =>
        {
            game.Tap("TestButton");
            game.Tap("TestBoard/Tabs/Tab2");
            game.Tap("System/ShowPlayerInfo");
            game.Tap("PlayerDataPopup/Tabs/Tab1");
        }),
    ];

    private static Shot Board(string name, Action<HeadlessGame> open) => new(name, game =>
    {
        game.Play(Saves.MidGame);
        // Comes before the taps, because the button shows only to a listed game master.
        game.EnlistAsGameMaster();
        open(game);
        game.Wait(0.5);
    });
}
