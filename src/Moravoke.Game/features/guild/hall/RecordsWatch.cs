using Moravoke.Game.Ranking;

namespace Moravoke.Game.Guilds;

/// <summary>
/// Redraws an open popup of guilds each time more score records have come than it last showed: a guild's record is read after the
/// guild, and may come late.
/// </summary>
internal sealed class RecordsWatch(Func<List<LeaderBoardManager.RecordInfo>> records)
{
    private int shown = -1;

    public List<LeaderBoardManager.RecordInfo> Records => records();

    /// <summary>Starts looking, twice a second; the popup calls it once, as it is first built.</summary>
    public void Start(PopupScreen popup) => popup.Every(0.5f, 0.5f, () =>
    {
        if (popup.IsOpen && records().Count != shown) popup.UpdateUI();
    });

    /// <summary>The records as the popup draws them now, which it then counts as shown.</summary>
    public List<LeaderBoardManager.RecordInfo> Drawn()
    {
        shown = records().Count;
        return records();
    }
}
