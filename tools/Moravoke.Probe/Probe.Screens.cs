using System.Runtime;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Dev;

internal sealed partial class Probe
{
    /// <summary>Of each fight at first sight, timed from the first frame that its entrance shows.</summary>
    private const double DungeonSeconds = 8;

    /// <summary>Long enough for a screen's entrance to end.</summary>
    private const double OpeningSeconds = 0.6;

    public const string LongestOpening = "longest frame on opening a screen";

    private const int SlowestNamed = 5;

    /// <summary>
    /// An opening of the run that hears the compiler whose longest frame's thread was away this many milliseconds names the
    /// threads that were busiest meanwhile: reading them costs more than a frame can spare, so the run that times does not.
    /// </summary>
    private const double NamedAway = 20;

    /// <summary>Every opening of a run that times them, slowest first, each with where its longest frame went.</summary>
    public static readonly string OpeningsFile = Path.Combine(Content.Root, "artifacts", "bench", "openings.txt");

    /// <summary>Those of the run that hears the compiler.</summary>
    private static readonly string HeardOpeningsFile = Path.Combine(Content.Root, "artifacts", "bench", "openings while compiling is heard.txt");

    private readonly List<Opening> openings = [];

    private static MainBattleCanvas Canvas => mainBattleCanvas ?? throw new PlayException("The main screen is gone.");

    /// <summary>The canvas whose popups are open: the farm's while the farm is shown.</summary>
    private static Moravoke.Game.UI.Canvas Host => (Moravoke.Game.UI.Canvas?)FarmCanvas.instance ?? Canvas;

    /// <summary>
    /// Opens everything for the first time: each tab of each page, what their controls bring up (which comes filled), and then
    /// every popup by its name, for those that no tap has reached.
    /// </summary>
    private async Task<Reading[]> Screens()
    {
        await EnterGame();
        await Watch(3);

        // The probe's own way of timing an opening is compiled here, so that the first screen's count is the game's alone.
        await Open("nothing", () => { });
        openings.Clear();
        var before = Memory();
        using var large = new LargeAllocations();

        // Each tab of each page in turn, by plain loops: the runtime compiles its machinery for an iterator that awaits on the
        // first turn of one, which would be charged to the first page.
        foreach (var page in ScreenCatalog.Built<MenuPopup>())
        {
            for (var tab = 0; tab == 0 || TabPoint(tab) is not null; tab++)
            {
                await Show(new(page, tab));
                await TapEachKindOfControl(new(page, tab));
            }
        }

        await Show(View.Battle);
        await TapEachKindOfControl(View.Battle);

        foreach (var popup in ScreenCatalog.Built<Popup>().Cast<Enum>().Concat(ScreenCatalog.Built<SafePopup>().Cast<Enum>()))
        {
            await Open($"{popup}", () => ByName.Open(Canvas, popup));
            for (var tab = 1; TabPoint(tab) is { } point; tab++)
                await Open($"{popup} tab {tab}", () => Click(point));
            await ClosePopups();
        }

        await EnterFarm();
        foreach (var popup in ScreenCatalog.Built<FarmCanvas.Popup>())
        {
            await Open($"farm {popup}", () => { if (FarmCanvas.instance is { } farm) ByName.Open(farm, popup); });
            await ClosePopups();
        }

        var ranked = openings.OrderByDescending(opening => opening.Longest).ToList();
        var slowest = ranked.Take(SlowestNamed).ToList();
        var compiled = openings.Sum(opening => opening.Compiled);

        // A run that hears the compiler is slowed by it, and keeps its list apart from that of the run that timed them.
        var list = order.Trial == WindowTrial.Screens ? OpeningsFile : HeardOpeningsFile;
        Directory.CreateDirectory(Path.GetDirectoryName(list)!);
        File.WriteAllLines(list, [$"{ranked.Count} openings, slowest first: the longest frame of each in ms, and where it went", .. ranked.Select(opening => $"{opening}")]);

        var names = string.Join(", ", slowest.Select(opening => opening.ToString()));
        return
        [
            new(LongestOpening, slowest[0].Longest, "ms", 50,
                FormattableString.Invariant($"of {openings.Count} openings, which compiled {compiled} methods on the game's thread: {names}")),
            new("resident memory after every screen", Environment.WorkingSet / (double)(1 << 20), "MB", 250,
                $"{Memory().GrowthSince(before, "the main screen")}; {MemoryNote()}; {large.Describe()}; {AfterFullCollection()}"),
        ];
    }

    /// <summary>
    /// Opens everything as <see cref="Screens"/> does, hearing the name of each method compiled on the game's thread, and lists
    /// them by opening and by type in a file.
    /// </summary>
    private async Task<Reading[]> CompiledOnOpening()
    {
        using var listener = new CompiledMethods();
        var screens = await Screens();
        await Watch(CompiledMethods.Lag.TotalSeconds);
        var file = Path.Combine(Content.Root, "artifacts", "bench", "compiled on opening.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, listener.Describe(openings.ConvertAll(opening => ($"{opening}", opening.From, opening.To))));
        var slowest = openings.OrderByDescending(opening => opening.Compiled).Take(SlowestNamed)
            .Select(opening => $"{opening.What} {opening.Compiled}");
        return [.. screens, new("methods compiled on opening screens", openings.Sum(opening => opening.Compiled), "", double.MaxValue,
            $"of {openings.Count} openings, on the game's thread, listed in {Path.GetRelativePath(Content.Root, file)}; the most: {string.Join(", ", slowest)}")];
    }

    /// <summary>Where the memory goes, as far as the game can tell.</summary>
    private static string MemoryNote()
    {
        var managed = GC.GetGCMemoryInfo();
        var (native, free) = NativeHeap.InUseAndFree();
        return FormattableString.Invariant(
            $"managed {Megabytes(managed.TotalCommittedBytes):0} MB ({Megabytes(managed.FragmentedBytes):0} free; by generation {string.Join(" ", managed.GenerationInfo.ToArray().Select(generation => $"{Megabytes(generation.SizeAfterBytes):0}"))}; young at most {YoungBudget()}; collections by generation {GC.CollectionCount(0)} {GC.CollectionCount(1)} {GC.CollectionCount(2)}, {managed.FinalizationPendingCount} objects awaiting their finalizers after the last), sound {Megabytes(Mixer.Output?.RenderedBytes ?? 0):0.0} MB of effects and {Megabytes(Mixer.TunePageBytes):0.0} of tunes' pages ({Megabytes(Mixer.SpareTunePageBytes):0.0} spare), bitmaps {Megabytes(Bitmap.LiveBytes):0} MB, native {Megabytes(native):0} MB ({Megabytes(free):0} free; textures {Megabytes(FrameFigures.TextureBytes):0}), Skia's caches {Megabytes(SkiaSharp.SKGraphics.GetResourceCacheTotalBytesUsed() + SkiaSharp.SKGraphics.GetFontCacheUsed()):0} MB, {Environment.ProcessorCount} processors, {ThreadTimes.Count()} threads; resident: {ResidentMap.Describe()}; by assembly: {ResidentMap.DescribeAssemblies()}");

        // The collector's own choice, half the processor's cache, unless the runtime's configuration caps it.
        static string YoungBudget() => GC.GetConfigurationVariables().GetValueOrDefault("GCGen0MaxBudget") is long bytes && bytes > 0
            ? FormattableString.Invariant($"{Megabytes(bytes):0.#} MB")
            : "what the collector chooses";
    }

    /// <summary>
    /// What of the heaps was only waiting for the collector: the figure is read before, and this is told after it, once a full
    /// collection and the finalizers that it queued have run.
    /// </summary>
    private static string AfterFullCollection()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        var managed = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        var (native, free) = NativeHeap.InUseAndFree();
        return FormattableString.Invariant(
            $"after a full collection, managed {Megabytes(managed.TotalCommittedBytes):0} MB (by generation {string.Join(" ", managed.GenerationInfo.ToArray().Select(generation => $"{Megabytes(generation.SizeAfterBytes):0}"))}), native {Megabytes(native):0} MB ({Megabytes(free):0} free), resident {Megabytes(Environment.WorkingSet):0} MB");
    }

    private static double Megabytes(long bytes) => bytes / (double)(1 << 20);

    /// <summary>The last collection of each kind: what it found of each generation before and left after.</summary>
    private static string LastCollections() => string.Join("\n", ((GCKind[])[GCKind.Any, GCKind.Ephemeral, GCKind.FullBlocking, GCKind.Background]).Select(kind =>
    {
        var info = GC.GetGCMemoryInfo(kind);
        var generations = info.GenerationInfo.ToArray().Select(generation => FormattableString.Invariant(
            $"{Megabytes(generation.SizeBeforeBytes):0.00}>{Megabytes(generation.SizeAfterBytes):0.00} (free {Megabytes(generation.FragmentationBeforeBytes):0.00}>{Megabytes(generation.FragmentationAfterBytes):0.00})"));
        return FormattableString.Invariant(
            $"last {kind}: #{info.Index} gen{info.Generation} compacted {info.Compacted} concurrent {info.Concurrent}, heap {Megabytes(info.HeapSizeBytes):0.00} committed {Megabytes(info.TotalCommittedBytes):0.00} promoted {Megabytes(info.PromotedBytes):0.00} free {Megabytes(info.FragmentedBytes):0.00}; generations {string.Join(", ", generations)}");
    }));

    /// <summary>Shows each tab of each page in turn.</summary>
    private async IAsyncEnumerable<View> PageViews()
    {
        foreach (var page in ScreenCatalog.Built<MenuPopup>())
        {
            for (var tab = 0; tab == 0 || TabPoint(tab) is not null; tab++)
            {
                await Show(new(page, tab));
                yield return new(page, tab);
            }
        }
    }

    /// <summary>
    /// Goes into each fight that the dungeons' page, the world boss's lobby and the guild's raid and arena start, as a player does,
    /// and times a stretch of it once its entrance is over.
    /// </summary>
    private async IAsyncEnumerable<(Fight Fight, List<FrameSpan> Frames)> Dungeons()
    {
        var tried = new HashSet<string>();
        var places = ((Place[])[.. Tabs(MenuPopup.Dungeon), new(new(MenuPopup.WorldBoss, 0), null)])
            .Concat([new(View.Battle, Popup.GuildSubduePopup), new(View.Battle, Popup.GuildArenaPopup)]);
        foreach (var place in places)
        {
            await Reach(place);
            foreach (var start in Sight.Find("Start").Reverse().Select(node => node.Path).ToList())
            {
                if (!tried.Add(start) || await Enter(start) is not { } scene)
                    continue;

                yield return (new(scene, place, start), await FightSpans(DungeonSeconds));
                await BackToMainScreen();
                await Reach(place);
            }
        }

        static IEnumerable<Place> Tabs(MenuPopup page) =>
            Enum.GetValues<ContentUI.RectType>().Select(tab => new Place(new View(page, (int)tab), null));
    }

    /// <summary>Goes into that fight once more, for a stretch long enough to tell its longest frames.</summary>
    private async Task<List<FrameSpan>> Revisit(Fight fight, double seconds)
    {
        await Reach(fight.Place);
        if (await Enter(fight.Start) != fight.Scene)
            throw new PlayException($"{fight.Start} no longer leads into {fight.Scene}.");

        var frames = await FightSpans(seconds);
        await BackToMainScreen();
        return frames;
    }

    /// <summary>Taps a start, answering yes where it asks first, and waits until the loading screen has gone.</summary>
    /// <returns>The fight's scene; null when the start is out of reach or refused, which leaves the main screen where it is.</returns>
    private async Task<SceneName?> Enter(string start)
    {
        if (await Scrolled(start) is not { } point)
            return null;

        GiveEntries();
        await Watch(0.1, () => Click(point));
        if (PointOf("Yes") is { } yes)
            await Watch(0.1, () => Click(yes));

        // A start may load something first.
        await WaitUntil(() => LoadPopup.GetPopupActionCount() == 0);
        for (var waited = 0.0; waited < 3 && mainBattleCanvas is not null; waited += 0.2)
            await Watch(0.2);

        // To the frame, so that the fight is timed from the first one that shows it whole.
        for (var waited = 0.0; LoadManager.instance.IsCovering; waited += Clock.DeltaTime)
        {
            if (waited > Patience)
                throw new PlayException($"The loading screen stays, at:\n  {string.Join("\n  ", Sight.Describe())}");
            await nextFrame.Task;
        }

        return mainBattleCanvas is null && Enum.TryParse<SceneName>(Scenes.Root.Name, out var scene) ? scene : null;
    }

    /// <summary>Where a press reaches the target, once the lists that hold it have been wheeled to it.</summary>
    private async Task<Vector2?> Scrolled(string target)
    {
        if (PointOf(target) is null && Sight.Find(target).FirstOrDefault() is { } node)
        {
            Sight.ScrollIntoSight(node);
            await Watch(0.2);
        }

        return PointOf(target);
    }

    /// <summary>An entry for every content, today's free one or a ticket, so that no start is refused for the lack of one.</summary>
    private static void GiveEntries()
    {
        var save = DataManager.localData;
        for (var content = 0; content < save.growthContentTicket.Count; content++)
            save.growthContentTicket[content] = Math.Max(save.growthContentTicket[content], 1);
        for (var content = 0; content < save.specialContentTicket.Count; content++)
            save.specialContentTicket[content] = Math.Max(save.specialContentTicket[content], 1);
        save.dailyContentTicket = Math.Max(save.dailyContentTicket, 1);
        save.arenaContentTicket = Math.Max(save.arenaContentTicket, 1);
        save.worldBossContentTicket = Math.Max(save.worldBossContentTicket, 1);
        save.guildSubdueContentTicket = Math.Max(save.guildSubdueContentTicket, 1);
        save.guildBattleContentTicket = Math.Max(save.guildBattleContentTicket, 1);
    }

    /// <summary>A page's tab, or a popup opened over the main screen.</summary>
    private async Task Reach(Place place)
    {
        await Show(place.View);
        if (place.Popup is { } popup)
            await Open($"{popup}", () => Canvas.OpenPopup(popup));

        // The arena's tab and the guild's popups show their starts once what they load has come.
        await WaitUntil(() => LoadPopup.GetPopupActionCount() == 0);
    }

    private async Task Show(View view)
    {
        await ClosePopups();
        if (Canvas.menuOpenInfo != view.Page)
            await Open($"{view.Page}", view == View.Battle ? () => Canvas.CloseMenuPopup() : () => Canvas.OpenMenuPopup(view.Page));
        if (TabPoint(view.Tab) is { } point)
            await Open($"{view}", () => Click(point));
    }

    /// <summary>Where a press reaches a tab of the frontmost row of tabs, whatever the page calls it.</summary>
    private static Vector2? TabPoint(int tab) =>
        UiQuery.Shown().Reverse().Select(node => node.Get<TabBar>()).OfType<TabBar>().Where(bar => tab < bar.Buttons.Count)
            .Select(bar => Sight.PressPoint(bar.Buttons[tab].Node)).FirstOrDefault(point => point is not null);

    private async Task TapEachKindOfControl(View view)
    {
        var kinds = Sight.Controls().Where(control => control.GetAbove<TabBar>() is null)
            .DistinctBy(control => string.Concat(control.Path.Where(letter => !char.IsDigit(letter))))
            .GroupBy(control => control.GetAbove<ScrollView>()?.Node ?? control).SelectMany(list => list.Take(2));
        foreach (var control in kinds.ToList())
        {
            if (!control.ActiveInTree || Sight.PressPoint(control) is not { } point)
                continue;

            await Open($"{view} {control.Name}", () => Click(point));
            await BackToMainScreen();
            await ClosePopups();
            if (Canvas.menuOpenInfo != view.Page)
                await Show(view);
        }
    }

    /// <summary>A control that led into a fight or another scene has been timed; the main screen is loaded again.</summary>
    private async Task BackToMainScreen()
    {
        if (mainBattleCanvas is not null && !LoadManager.instance.IsCovering)
            return;

        await WaitUntil(() => !LoadManager.instance.IsCovering);
        if (mainBattleCanvas is null)
            await Watch(0.1, () => LoadManager.instance.MoveScene(SceneName.MainBattle));
        await WaitUntil(() => mainBattleCanvas is not null && !LoadManager.instance.IsCovering);
        await ClosePopups();
    }

    /// <summary>A farm grown to its fullest, whose tutorial has been heard, timed like any other opening.</summary>
    private async Task EnterFarm()
    {
        await ClosePopups();
        var save = DataManager.localData;
        save.farmTutorialLevel = CsvReader.farmTutorialPopupInfo.Count;
        for (var type = FarmManager.ObjectType.Incubator; type < FarmManager.ObjectType.NumOf; type++)
            save.farmObjectLevel[(int)type] = GameTools.GetFarmObjectInfo(type)!.Count - 1;
        for (var field = 0; field < save.farmFieldLevel.Count; field++)
            save.farmFieldLevel[field] = GameTools.GetFarmFieldInfo((FarmManager.FieldType)field).Count - 1;
        for (var sheep = 0; sheep < save.farmSheepCount.Count; sheep++)
            save.farmSheepCount[sheep] = Math.Max(save.farmSheepCount[sheep], 0);
        for (var slot = 0; slot < save.farmSheepEquipList.Count; slot++)
            save.farmSheepEquipList[slot] = slot;
        await Open("farm", () => LoadManager.instance.MoveScene(SceneName.FarmScene));
        await WaitUntil(() => FarmCanvas.instance is not null && !LoadManager.instance.IsCovering);
        await ClosePopups();
    }

    /// <summary>Notes the longest frame and where it went, and how long the collector and the compiler took in all its frames.</summary>
    /// <remarks>
    /// Counted from the moment that the opening begins in its frame: what the probe compiles meanwhile to wait for it, between the
    /// frames, is the probe's and not the screen's.
    /// </remarks>
    private async Task Open(string what, Action open)
    {
        var (paused, compiling, compiled, began) = (TimeSpan.Zero, TimeSpan.Zero, 0L, DateTime.MinValue);
        var threads = order.Trial == WindowTrial.Compiled ? ThreadTimes.Now() : null;
        (keepingSpans, var from) = (true, spans.Count);
        spans.Add(Counted());
        await Watch(OpeningSeconds, () =>
        {
            (paused, compiling, compiled, began) = (GC.GetTotalPauseDuration(), JitInfo.GetCompilationTime(currentThread: true), JitInfo.GetCompiledMethodCount(currentThread: true), DateTime.UtcNow);
            spans[from] = Counted();
            open();
        });
        keepingSpans = false;
        var longest = Enumerable.Range(from + 1, spans.Count - from - 1).MaxBy(index => spans[index].Milliseconds);
        Opening opening = new(what, spans[longest], spans[longest - 1], (GC.GetTotalPauseDuration() - paused).TotalMilliseconds,
            (JitInfo.GetCompilationTime(currentThread: true) - compiling).TotalMilliseconds, (int)(JitInfo.GetCompiledMethodCount(currentThread: true) - compiled), began, DateTime.UtcNow);

        // Once the opening is counted: what the probe compiles to sort the threads is its own.
        openings.Add(threads is not null && opening.Frame.Away(opening.Before) >= NamedAway
            ? opening with { Busiest = ThreadTimes.Busiest(threads, opening.To - opening.From, count: 6) }
            : opening);
        spans.RemoveRange(from, spans.Count - from);
    }

    private async Task ClosePopups()
    {
        for (var closed = 0; UiQuery.Shown().Select(node => node.Get<PopupScreen>()).LastOrDefault(IsOpen) is { } top; closed++)
        {
            if (closed > Patience)
                throw new PlayException($"{top.Id} does not close.");

            await Watch(0.1, top.Id is DefaultCanvas.Popup dialog
                ? () => DefaultCanvas.instance.ClosePopup(dialog)
                : () => Host.ClosePopup(top.Id!, forceClose: true));
        }

        static bool IsOpen(PopupScreen? popup) => popup is { IsOpen: true };
    }

    /// <param name="Frame">Its longest frame, and <paramref name="Before"/> the one before it, or the counts as it began.</param>
    /// <param name="Collecting">In all its frames, the collector's pauses; <paramref name="Compiling"/>, the compiler's on the game's thread.</param>
    /// <param name="From">When it began, and <paramref name="To"/> ended, in universal time.</param>
    /// <param name="Busiest">Where its longest frame's thread was away long, the threads of the process that were busiest over it.</param>
    private readonly record struct Opening(string What, FrameSpan Frame, FrameSpan Before, double Collecting, double Compiling, int Compiled, DateTime From, DateTime To, string? Busiest = null)
    {
        public double Longest => Frame.Milliseconds;

        public override string ToString()
        {
            var all = new[] { (Collecting, "collecting"), (Compiling, $"compiling {Compiled} methods") }
                .Where(part => part.Item1 >= 1).Select(part => FormattableString.Invariant($"{part.Item2} {part.Item1:0}"));
            return FormattableString.Invariant($"{What} {Longest:0} ({Frame.Parts(Before)}{(all.Any() ? $"; in all its frames {string.Join(", ", all)}" : "")}{(Busiest is null ? "" : $"; busiest threads over it: {Busiest}")})");
        }
    }

    /// <summary>Where a start button is shown.</summary>
    private readonly record struct Place(View View, Popup? Popup);

    /// <summary>A fight, and the start that leads into it.</summary>
    private readonly record struct Fight(SceneName Scene, Place Place, string Start);

    private readonly record struct View(MenuPopup Page, int Tab)
    {
        public static View Battle => new(MenuPopup.None, 0);

        public override string ToString() => this == Battle ? "main screen" : $"{Page} tab {Tab}";
    }
}
