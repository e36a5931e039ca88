namespace Moravoke.Game.Ranking;

/// <summary>
/// One board of the ranking screen: its podium, its list and the player's own row. It reads what the leaderboard client holds, and
/// reads the backend only when asked to load.
/// </summary>
internal abstract class RankingTab : Component
{
    public const float RowWidth = 1300, RowHeight = 150;

    protected readonly RecyclableVerticalScrollView<int> list;
    protected readonly PodiumSlot[] podium;
    protected readonly OwnRow own;

    /// <param name="guilds">Whether the board ranks guilds rather than players.</param>
    /// <param name="headings">The list's columns: the place, who holds it, and the figure that ranks them.</param>
    protected RankingTab(string name, Func<RankingTab, RecyclableScrollSlot<int>> makeRow, bool guilds, Phrase[] headings) : base(name)
    {
        podium = PodiumSlot.Three(guilds);
        own = new(guilds);
        // Few lines beyond the window: each row reads a snapshot the first time that it shows a place.
        list = new RecyclableVerticalScrollView<int>(() => makeRow(this), "List") { spacing = 14, bufferCount = 2 };
        this.Fill().With(RankingLayout.Tab(podium, headings, list, own));
    }

    public bool IsBuilt { get; private set; }

    /// <summary>The places that the list shows.</summary>
    public abstract int RowLimit { get; }

    public abstract IReadOnlyList<LeaderBoardManager.RecordInfo> Records { get; }

    public abstract LeaderBoardManager.RecordInfo Own { get; }

    public virtual bool NeedsLoad => Records.Count == 0;

    protected static LeaderBoardManager Boards => NanooManager.instance.leaderBoardManager;

    /// <summary>Reads the list, then the player's own record, and answers once: whether each was read.</summary>
    public abstract void Load(Action<bool, bool> done);

    /// <summary>The podium and the own row.</summary>
    public abstract void Redraw();

    /// <summary>Whether the row of that record is the player's own.</summary>
    public abstract bool IsOwn(LeaderBoardManager.RecordInfo record);

    /// <summary>Reads the list and, when that worked, the own record; a missing own record does not hide the list.</summary>
    protected static void ListThenOwn(Action<Action<string>> readList, Action<Action<string>> readOwn, Action<bool, bool> done) =>
        readList(listRead =>
        {
            if (listRead != NanooManager.ProgressComplete) done(false, false);
            else readOwn(ownRead => done(true, ownRead == NanooManager.ProgressComplete));
        });

    /// <param name="scrollToOwn">Brings the player's place into view, when it is on the list, before the rows are filled.</param>
    public void Rebuild(bool scrollToOwn = false)
    {
        IsBuilt = true;
        int shown = Math.Min(Records.Count, RowLimit);
        list.UpdateData([.. Enumerable.Range(0, shown)], scrollToOwn && OwnPlace(shown) is { } own ? () => OwnOffset(own) : null);
    }

    public void ScrollToTop() => list.NormalizedPosition = 1;

    /// <summary>Brings the player's place into view, when it is on the list.</summary>
    public void ScrollToOwn()
    {
        if (OwnPlace(Math.Min(Records.Count, RowLimit)) is not { } own) return;

        list.StopMovement();
        list.Offset = OwnOffset(own);
    }

    /// <summary>How far above the player's place the scrolled list ends: at the place itself on a board of players.</summary>
    protected virtual int RowsBelowLastInView => 0;

    /// <summary>
    /// The list stays at its top while the place is within the rows that fit, and otherwise scrolls until the place's row, or the
    /// row that the board names above it, is the last in view.
    /// </summary>
    private float OwnOffset(int place) => list.Node.Size.Y < (RowHeight + list.spacing) * place
        ? list.OffsetShowingLast(place - RowsBelowLastInView)
        : 0;

    private int? OwnPlace(int shown) => Own.rank is var rank && rank >= 1 && rank <= shown ? rank - 1 : null;

    /// <summary>The record at that place of the loaded list, if it has one.</summary>
    public LeaderBoardManager.RecordInfo? At(int index) => index >= 0 && index < Records.Count ? Records[index] : null;
}

/// <summary>A board of players: its rows and podium show each player's build, or a new player's where the record holds none.</summary>
internal abstract class PlayerRankingTab(string name, Func<RankingTab, RecyclableScrollSlot<int>> makeRow, Phrase[] headings)
    : RankingTab(name, makeRow, guilds: false, headings)
{
    public override bool IsOwn(LeaderBoardManager.RecordInfo record) =>
        record.recordId == NanooManager.instance.nanooUserId
        || (record.recordId.Length == 0 && PlayerLook.Of(record).UserName == NanooManager.instance.nanooUserNickname);

    public static string ShownName(LeaderBoardManager.RecordInfo record) => PlayerNames.Shown(record.recordId, PlayerLook.Of(record).UserName);
}
