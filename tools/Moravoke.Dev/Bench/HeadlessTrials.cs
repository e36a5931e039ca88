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

    /// <summary>
    /// The memory figures in short, for every run of the checks: each page and popup is opened, drawn and closed in the headless
    /// game, and then nothing of those that are closed may be left, nor the managed heap have outgrown its budget. They count
    /// rather than time, so a busy machine reads the same. What each screen keeps once it has closed is printed as it goes.
    /// </summary>
    public static Reading[] ClosedScreens()
    {
        using var game = new HeadlessGame();
        game.Play(Saves.LateGame);
        Glance(game, Minute);

        // The fights come first, so that an answer that one of them still waits for has long come when they are counted. The farm's
        // tutor has nothing to say to a player who has heard it all.
        DataManager.localData.farmTutorialLevel = CsvReader.farmTutorialPopupInfo.Count;
        var fights = Fights.Select(scene => (Scene: scene, Visit: LeaveAfterAVisit(game, scene))).ToList();
        var before = Heap();
        var canvas = MainBattleCanvas.mainBattleCanvas!;
        var pages = ScreenCatalog.Built<MainBattleCanvas.MenuPopup>()
            .Select(page => new Visit($"{page}", () => canvas.OpenMenuPopup(page), () => canvas.CloseMenuPopup()));
        var first = pages.Select(visit => (Visit: visit, Kilobytes: Kept(game, visit))).ToList();

        // Some popups are only ever opened by a show, whose setting they miss here and say so.
        var popups = ScreenCatalog.Built<MainBattleCanvas.Popup>().Cast<Enum>().Concat(ScreenCatalog.Built<MainBattleCanvas.SafePopup>().Cast<Enum>()).ToList();
        first.AddRange(popups.Select(popup => new Visit($"{popup}", () => ByName.Open(canvas, popup),
            () => popups.Where(canvas.IsPopupOpen).ToList().ForEach(open => canvas.ClosePopup(open, forceClose: true))))
            .Select(visit => (visit, Kept(game, visit))));

        // The first time, a screen leaves the layouts that it measured for the next; after that, it should leave nothing. Of two
        // visits more, the lesser counts: an answer that the backend happens to send meanwhile is not the screen's.
        first = [.. first.OrderByDescending(each => each.Kilobytes)];
        var again = first.Take(Reopened).Select(each => (each.Visit, Kilobytes: Math.Min(Kept(game, each.Visit), Kept(game, each.Visit))))
            .OrderByDescending(each => each.Kilobytes).ToList();
        var outlived = fights.Where(fight => fight.Visit.Root is not { IsAlive: false })
            .Select(fight => $"{fight.Scene}{(fight.Visit.Trouble is { } trouble ? $" ({trouble})" : "")}").ToList();
        var kept = ClosedScreens();
        var after = Heap();
        Console.WriteLine($"     kept after closing, of {first.Count} screens: {Named(first)}");
        return
        [
            new("nodes of closed screens after every screen", kept.Sum(screen => screen.Node.SelfAndDescendants().Count()), "", 0,
                $"after {popups.Count} popups and the pages{(kept.Count > 0 ? $": {string.Join(", ", kept.Select(screen => screen.Id))}" : "")}"),
            new("trees of the scenes left after every fight", outlived.Count, "", 0,
                $"of {fights.Count}: {string.Join(", ", fights.Select(fight => fight.Scene))}{(outlived.Count > 0 ? $"; outlived their scene: {string.Join(", ", outlived)}" : "")}"),
            new("managed heap kept by a screen opened again", again[0].Kilobytes, "KB", KeptOnReopening,
                $"the {Reopened} that kept the most the first time, {Named(first.Take(Reopened))}; on visits after that {Named(again)}"),
            new("managed heap after every screen", after, "MB", 40, FormattableString.Invariant($"{before:0.0} MB on the main screen")),
        ];

        static string Named(IEnumerable<(Visit Visit, double Kilobytes)> screens) =>
            string.Join(", ", screens.Select(each => FormattableString.Invariant($"{each.Visit.Screen} {each.Kilobytes:0} KB")));

        // The battle may open its new gear at any moment, so what is open does not count.
        static List<UiScreen> ClosedScreens() =>
            Scenes.Root.GetAllBelow<UiScreen>().Concat(Scenes.Lasting.GetAllBelow<UiScreen>()).Where(screen => !screen.IsOpen).ToList();
    }

    /// <summary>The scenes of the fights that the dungeons' page, the world boss and the guild lead into, and the farm.</summary>
    private static readonly SceneName[] Fights =
    [
        SceneName.KeyDungeon, SceneName.OptionDungeon, SceneName.ArtifactDungeon, SceneName.MirrorDungeon, SceneName.DailyDungeon,
        SceneName.ArenaDungeon, SceneName.SpecialDungeon, SceneName.TrainDungeon, SceneName.WorldBossDungeon, SceneName.GuildSubdue,
        SceneName.GuildArenaDungeon, SceneName.MainBossBattle, SceneName.FarmScene,
    ];

    /// <summary>
    /// Goes into the scene, watches it a while and finds the way back to the main screen as a player does, through the fight's own
    /// end and its dialogs. What the scene logs, entered without its start's checks, is forgiven.
    /// </summary>
    /// <returns>
    /// The scene's root, which nothing should hold once the main screen has taken its place, and what stood in the way there or back.
    /// </returns>
    private static (WeakReference? Root, string? Trouble) LeaveAfterAVisit(HeadlessGame game, SceneName scene)
    {
        WeakReference? root = null;
        string? trouble = null;
        try
        {
            LoadManager.instance.MoveScene(scene);
            game.WaitUntil(() => game.Scene == scene && !LoadManager.instance.IsCovering, within: 30);
            root = new(Scenes.Root);
            Glance(game, 3);
            game.GoHome();
            Glance(game, 1);
        }
        catch (PlayException exception)
        {
            trouble = exception.Message.Split('\n')[0];
            game.TakeFaults();
        }

        Heap();
        return (root, trouble);
    }

    /// <summary>Those that kept the most on their first visit are visited once more.</summary>
    private const int Reopened = 5;

    /// <summary>What the battle leaves in the heap in the time of a visit, give or take; a screen's tree would be hundreds.</summary>
    private const double KeptOnReopening = 64;

    private static double Heap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20);
    }

    /// <summary>
    /// Opens a screen, draws it, closes it and waits for it to be let go. What it logs, opened out of turn, is forgiven.
    /// </summary>
    /// <returns>What the managed heap has grown by meanwhile, in kilobytes.</returns>
    private static double Kept(HeadlessGame game, Visit visit)
    {
        var before = Heap();
        foreach (var (step, seconds) in new[] { (visit.Open, 0.6), (visit.Close, 0.6) })
        {
            step();
            try
            {
                Glance(game, seconds);
            }
            catch (PlayException)
            {
                game.TakeFaults();
            }
        }

        return (Heap() - before) * 1024;
    }

    private sealed record Visit(string Screen, Action Open, Action Close);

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
