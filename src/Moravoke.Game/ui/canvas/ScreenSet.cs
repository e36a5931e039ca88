namespace Moravoke.Game.UI;

/// <summary>
/// The screens of one layer. Each is built when it is first asked for, and let go once it is closed and out of sight, or on the
/// frame after it was asked for if it never opened: a closed screen holds no nodes, labels or pictures. What it keeps on purpose
/// comes back with the next one built, through a <see cref="ScreenMemory"/>.
/// </summary>
internal sealed class ScreenSet<T>(Node parent, Action<T> prepare) where T : UiScreen
{
    /// <summary>A new screen's build and its entrance, the longest of which is a popup's.</summary>
    private const float OpeningSeconds = 0.5f;

    private readonly Dictionary<Enum, T> built = [];
    private readonly Dictionary<Enum, ScreenMemory> memories = [];
    private readonly Dictionary<Enum, ScreenMemory> unplaced = [];

    /// <summary>The screen, if it is built: open, closing, or asked for in this frame.</summary>
    public T? Find(Enum id) => built.GetValueOrDefault(id);

    public T Get(Enum id)
    {
        if (built.TryGetValue(id, out var screen)) return screen;

        Collector.HoldOff(OpeningSeconds);
        screen = built[id] = parent.AddChild(ScreenCatalog.Create<T>(id));
        screen.Node.Having(new Release(() => LetGoLater(id, screen)));
        if (memories.Remove(id, out var memory))
        {
            memory.RestoreMembers(screen);
            unplaced[id] = memory;
        }

        prepare(screen);
        LetGoLater(id, screen);
        return screen;
    }

    /// <summary>After each opening has filled the screen: the first after a rebuild scrolls its lists back to where they were.</summary>
    public void Opened(T screen)
    {
        if (screen.Id is { } id && unplaced.Remove(id, out var memory)) memory.RestoreScrolling(screen);
    }

    /// <summary>On the next frame, so that whoever closed it, or asked for it to fill it, may still reach it meanwhile.</summary>
    private void LetGoLater(Enum id, T screen) => Runtime.Post(() =>
    {
        if (screen.IsOpen || screen.Node.Active || screen.Node.IsDestroyed || built.GetValueOrDefault(id) != screen) return;

        built.Remove(id);
        memories[id] = ScreenMemory.Of(screen, unplaced.Remove(id, out var unopened) ? unopened : null);
        screen.Node.Destroy();
        Collector.ScreenLetGo();
    });

    /// <summary>Hears when its screen is hidden.</summary>
    private sealed class Release(Action hidden) : Component
    {
        protected override void OnDisabled() => hidden();
    }
}
