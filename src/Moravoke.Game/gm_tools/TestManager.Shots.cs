namespace Moravoke.Dev;

internal sealed class GameMasterShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        Board("gm-Button", _ => { }),
        Board("gm-Money", game =>
        {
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
        }),
        Board("gm-Scene", game =>
        {
            game.Tap("TestButton");
            game.Tap("MoreTabs/Tab0");
        }),
    ];

    private static Shot Board(string name, Action<HeadlessGame> open) => new(name, game =>
    {
        game.Play(Saves.MidGame);
        game.Backend.Configure("config.server.gameMasterUid", NanooManager.instance.nanooUserId);
        NanooManager.instance.remoteConfigManager.GetServerRemoteInfo(null);
        game.Wait(1);
        TestManager.CheckMaster();
        game.Wait(0.2);
        open(game);
        game.Wait(0.5);
    });
}
