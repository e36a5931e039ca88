using System.Diagnostics;

namespace Moravoke.Game.UI;

/// <summary>
/// A list of any length shown with a fixed number of rows, all of one size. Item i always goes to row i modulo the pool's size,
/// so a scroll refills only the rows that wrap round, however far it jumps. The rows in the window are built at once; those
/// kept ready beyond it follow over the next frames, a few at a time, so that a list does not lengthen the frame it opens in.
/// </summary>
internal abstract class RecyclableScrollView<T> : ScrollView
{
    /// <summary>How long a frame may spend on building the rows beyond the window.</summary>
    private static readonly TimeSpan StagingBudget = TimeSpan.FromMilliseconds(1);

    private readonly Func<RecyclableScrollSlot<T>> makeSlot;

    /// <summary>Null where a row beyond the window is not built yet.</summary>
    private readonly List<RecyclableScrollSlot<T>?> slotList = [];
    private IReadOnlyList<T> dataList = [];
    private int[] shownIndex = [];
    private Vector2 itemSize;

    protected RecyclableScrollView(string name, Func<RecyclableScrollSlot<T>> makeSlot, bool horizontal)
        : base(name, new Node("Content"), horizontal)
    {
        this.makeSlot = makeSlot;
        Scrolled += OnScroll;
    }

    /// <summary>Lines kept ready before and after the window.</summary>
    public int bufferCount { get; init; } = 5;

    /// <summary>Items side by side across the list.</summary>
    public int itemsPerLine { get; init; } = 1;

    public float spacing { get; init; } = Kit.Gap;

    /// <summary>Before the first line and after the last.</summary>
    public float margin { get; init; } = Kit.Gap;

    /// <summary>The rows built so far.</summary>
    public IEnumerable<RecyclableScrollSlot<T>> Slots => slotList.OfType<RecyclableScrollSlot<T>>();

    private int Along => IsHorizontal ? 0 : 1;

    private int Across => 1 - Along;

    private float Pitch => itemSize.OnAxis(Along) + spacing;

    /// <summary>Shows these items from the start of the list.</summary>
    public void Init(IReadOnlyList<T> data)
    {
        UpdateData(data);
        ScrollToStart();
    }

    /// <summary>Shows these items, and stays where it is scrolled to, or goes to that offset.</summary>
    /// <param name="offset">Scrolled to before any row is filled, so that only the rows in sight of it are. It may depend on
    /// the size of the rows, which the first of them tells.</param>
    public void UpdateData(IReadOnlyList<T> data, Func<float>? offset = null)
    {
        dataList = data;
        if (slotList.Count == 0)
        {
            slotList.Add(null);
            itemSize = Build(0).Node.Size;
        }

        var lines = (data.Count + itemsPerLine - 1) / itemsPerLine;
        Content.SizeDelta = Content.SizeDelta.WithOnAxis(Along, Math.Max(0, lines * Pitch - spacing) + 2 * margin);
        ForgetShown();
        if (offset is not null)
        {
            StopMovement();
            Offset = offset();
        }
#pragma warning disable CA2245 // Setting the offset again holds it within the new content.
        else Offset = Offset;
#pragma warning restore CA2245
        OnScroll();
    }

    /// <summary>Brings an item as near to the middle of the window as it can come.</summary>
    public void ScrollToItem(int index)
    {
        StopMovement();
        Offset = margin + index / itemsPerLine * Pitch - (Node.Size.OnAxis(Along) - itemSize.OnAxis(Along)) / 2;
    }

    /// <summary>The offset at which that item's line is the last in the window, its end at the window's end.</summary>
    public float OffsetShowingLast(int index) => margin + (index / itemsPerLine + 1) * Pitch - spacing - Node.Size.OnAxis(Along);

    /// <summary>A list inside a layout may learn its size only after it was filled; and the rows beyond the window come.</summary>
    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (slotList.Count == 0) return;

        var started = Stopwatch.GetTimestamp();
        for (var place = slotList.IndexOf(null); place >= 0; place = slotList.IndexOf(null, place))
        {
            Build(place);
            if (Stopwatch.GetElapsedTime(started) > StagingBudget) break;
        }

        if (slotList.Count < PoolSize() || slotList.Contains(null) || AnyUnshown()) OnScroll();
    }

    // The places' items by plain loops: the framework's code over arrays of numbers would be compiled as the first list opens.
    private void ForgetShown()
    {
        for (var place = 0; place < shownIndex.Length; place++)
            shownIndex[place] = -1;
    }

    private bool AnyUnshown()
    {
        for (var place = 0; place < shownIndex.Length; place++)
        {
            if (shownIndex[place] < 0) return true;
        }

        return false;
    }

    private int PoolSize() => ((int)(Node.Size.OnAxis(Along) / itemSize.OnAxis(Along)) + 2 * bufferCount) * itemsPerLine;

    private RecyclableScrollSlot<T> Build(int place) => slotList[place] = Content.AddChild(makeSlot().Hidden());

    private void OnScroll()
    {
        if (slotList.Count == 0) return;

        // A larger pool places every item anew.
        if (slotList.Count < PoolSize())
        {
            slotList.AddRange(Enumerable.Repeat<RecyclableScrollSlot<T>?>(null, PoolSize() - slotList.Count));
            shownIndex = new int[slotList.Count];
            ForgetShown();
        }

        var first = Math.Max(0, (int)(Offset / Pitch) - bufferCount) * itemsPerLine;
        for (var index = first; index < first + slotList.Count; index++)
        {
            var place = index % slotList.Count;
            if (shownIndex[place] == index) continue;
            if ((slotList[place] ?? (InWindow(index) ? Build(place) : null)) is { } slot) Show(slot, shownIndex[place] = index);
        }
    }

    /// <summary>Whether the item's line lies in the window, or might: a window that has no size yet shows all it can.</summary>
    private bool InWindow(int index)
    {
        var start = margin + index / itemsPerLine * Pitch;
        var window = Node.Size.OnAxis(Along);
        return window <= 0 || (start + itemSize.OnAxis(Along) > Offset && start < Offset + window);
    }

    private void Show(RecyclableScrollSlot<T> slot, int index)
    {
        if (index < dataList.Count)
        {
            var along = margin + index / itemsPerLine * Pitch + itemSize.OnAxis(Along) / 2;
            var across = (index % itemsPerLine - (itemsPerLine - 1) / 2f) * (itemSize.OnAxis(Across) + spacing);
            _ = IsHorizontal ? slot.CenteredOn(Anchor.Left, along, -across) : slot.CenteredOn(Anchor.Top, across, -along);
            slot.UpdateSlot(dataList[index]);
        }

        slot.SetActive(index < dataList.Count);
    }
}

internal class RecyclableVerticalScrollView<T>(Func<RecyclableScrollSlot<T>> makeSlot, string name = "List")
    : RecyclableScrollView<T>(name, makeSlot, horizontal: false);

internal class RecyclableHorizontalScrollView<T>(Func<RecyclableScrollSlot<T>> makeSlot, string name = "List")
    : RecyclableScrollView<T>(name, makeSlot, horizontal: true);
