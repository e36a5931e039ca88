/*
 * Holds the registry of the farm's visible dots, one dictionary for the main screen and one for
 * the popups. A dot adds itself when it is enabled and removes itself when it is disabled, so a
 * refresh touches only dots that are on show. UpdateRedDot goes over all of them on a timer, while
 * UpdateMainRedDot and UpdatePopupRedDot let code that has just changed something refresh one
 * screen at once. The manager decides nothing about a dot's light; that is left to UpdateDot.
 */
namespace Moravoke.Game.Farm;

/// <summary>Keeps the farm's dots by the screen that shows them, and looks at all of them twice a second.</summary>
internal sealed class FarmRedDotManager : Component
{
    public enum MainType { Main }

    /// <summary>By the numbers of the farm's popups.</summary>
    public enum PopupType
    {
        BuildingInfoPopup, IncubatorInfoPopup, SheepInfoPopup, EquipSheepPopup, EquipSheepInfoPopup, SummonDirectPopup,
        SheepMergeDirectPopup, PercentInfoPopup, FarmPackagePopup, ShopItemInfoPopup, CustomPackagePopup, MergeSheepInfoPopup, ZofInfoPopup,
        FarmOptionPopup, FarmOptionPercentPopup, FarmTutorialZofPopup,
    }

    private const float Period = 0.5f;

    private FarmRedDotManager() : base(nameof(FarmRedDotManager))
    {
    }

    /// <summary>
    /// Null until OnCreated has run. A dot enabled before that skips both its registration and its
    /// first update, and stays unlisted until it is enabled again, so the manager has to come up
    /// before the dots.
    /// </summary>
    public static FarmRedDotManager? instance { get; private set; }

    /// <summary>A key stands only while it has a dot, and a dot at most once in a key's list.</summary>
    public Dictionary<MainType, List<FarmRedDot>> mainRedDotDict { get; } = [];

    public Dictionary<PopupType, List<FarmRedDot>> popupRedDotDict { get; } = [];

    public void UpdateRedDot()
    {
        // Goes over a copy, so that a key added or dropped during the pass cannot break the loop.
        // Update copies each list for the same reason.
        foreach (var dots in mainRedDotDict.Values.ToArray()) Update(dots);
        foreach (var dots in popupRedDotDict.Values.ToArray()) Update(dots);
    }

    public void UpdateMainRedDot(MainType type)
    {
        if (mainRedDotDict.TryGetValue(type, out var dots)) Update(dots);
    }

    public void UpdatePopupRedDot(PopupType type)
    {
        if (popupRedDotDict.TryGetValue(type, out var dots)) Update(dots);
    }

    public void AddMainDotDict(MainType type, FarmRedDot dot) => Add(mainRedDotDict, type, dot);

    public void AddPopupDotDict(PopupType type, FarmRedDot dot) => Add(popupRedDotDict, type, dot);

    public void RemoveMainDotDict(MainType type, FarmRedDot dot) => Remove(mainRedDotDict, type, dot);

    public void RemovePopupDotDict(PopupType type, FarmRedDot dot) => Remove(popupRedDotDict, type, dot);

    protected override void OnCreated()
    {
        // A component that yields returns before the assignment, so the one already in place stays
        // the instance.
        if (SoleComponent.Yields(instance, this)) return;

        instance = this;
    }

    /// <summary>
    /// The timer catches changes that nobody announces, such as mail arriving or money earned
    /// elsewhere; a dot may lag behind them by up to half a second.
    /// </summary>
    protected override void OnStart() => Every(0, Period, UpdateRedDot);

    protected override void OnDestroyed() => instance = SoleComponent.Gone(instance, this);

    private static void Update(List<FarmRedDot> dots)
    {
        foreach (var dot in dots.ToArray()) dot.UpdateDot();
    }

    private static void Add<TKey>(Dictionary<TKey, List<FarmRedDot>> registry, TKey type, FarmRedDot dot) where TKey : notnull
    {
        // The new list is stored under the key and kept in dots by the same statement, so the next
        // line fills the stored list. Adding the same dot twice leaves one entry.
        if (!registry.TryGetValue(type, out var dots)) registry[type] = dots = [];
        if (!dots.Contains(dot)) dots.Add(dot);
    }

    private static void Remove<TKey>(Dictionary<TKey, List<FarmRedDot>> registry, TKey type, FarmRedDot dot) where TKey : notnull
    {
        // The key goes only when this very call took out the last dot. Of two dots, the first
        // removal leaves the key with one, and the second drops it; an unknown key or dot changes
        // nothing.
        if (registry.TryGetValue(type, out var dots) && dots.Remove(dot) && dots.Count == 0) registry.Remove(type);
    }

    [ScenePart(SceneName.FarmScene, Order = -9)]
    private static FarmRedDotManager Build() => new FarmRedDotManager();
}
