using System.Diagnostics;

namespace Moravoke.Dev;

internal static class HeadlessTrials
{
    private const double Minute = 60;

    public static Reading Speed()
    {
        const double played = 10 * Minute;
        using var game = new HeadlessGame();
        game.Play(Saves.LateGame);
        var watch = Stopwatch.StartNew();
        game.Wait(played);
        return new("headless battle, times real time", played / watch.Elapsed.TotalSeconds, "x", 60, AtLeast: true);
    }

    public static Reading[] Growth()
    {
        using var game = new HeadlessGame { FrameLength = 0.05f };
        game.Play(Saves.LateGame);
        var hours = Enumerable.Range(1, 8).Select(_ => PlayAnHour(game)).ToList();
        return
        [
            Compare("managed heap", hours.ConvertAll(hour => hour.Heap / (1 << 20)), "MB"),
            Compare("live nodes", hours.ConvertAll(hour => hour.Nodes), "nodes"),
        ];

        static Reading Compare(string name, List<double> byHour, string unit) => new(
            $"{name}, hour 8 over hour 1",
            100 * (byHour[^1] / byHour[0] - 1),
            "%",
            10,
            $"{string.Join(' ', byHour.Select(value => FormattableString.Invariant($"{value:0.#}")))} {unit}");
    }

    /// <summary>The hero fights on, drawn now and then, and every ten minutes the player looks through the pages.</summary>
    private static (double Heap, double Nodes) PlayAnHour(HeadlessGame game)
    {
        for (var minute = 0; minute < 60; minute++)
        {
            var end = game.Device.Now.AddSeconds(Minute);
            foreach (var page in minute % 10 == 0 ? ScreenCatalog.Built<MainBattleCanvas.MenuPopup>() : [])
            {
                MainBattleCanvas.mainBattleCanvas?.OpenMenuPopup(page);
                Glance(game, 2);
                MainBattleCanvas.mainBattleCanvas?.CloseMenuPopup();
            }

            Glance(game, (end - game.Device.Now).TotalSeconds);
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        return (GC.GetTotalMemory(forceFullCollection: true), Scenes.Root.SelfAndDescendants().Count() + Scenes.Lasting.SelfAndDescendants().Count());
    }

    private static void Glance(HeadlessGame game, double afterSeconds)
    {
        game.Wait(afterSeconds);
        game.Picture().Dispose();
    }
}
