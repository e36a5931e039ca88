using Moravoke.Game.Screens;

namespace Moravoke.Game.Dungeons;

/// <summary>A list of the season's rewards under the figure that reaches them, with the time left in the season.</summary>
internal abstract class WorldBossRewardPopup : PopupScreen
{
    private readonly Label resetTime;
    private readonly ScrollView scroll;

    /// <param name="rows">The table's rows that the list shows.</param>
    /// <param name="boardOf">A row's board, by whether it is lit.</param>
    protected WorldBossRewardPopup(
        string name, WordDis title, IEnumerable<int> rows, RedDot.CheckType dotKind, Func<bool, Sprite?> boardOf) : base(name)
    {
        RowViews = [.. rows.Select(row => new WorldBossRewardRow(row, dotKind, boardOf, GetReward))];
        this.With(WorldBossRewardRow.Popup(title, Close, RowViews, out var figure, out resetTime, out scroll));
        Figure = figure;
    }

    /// <summary>The season's figure, above the list.</summary>
    protected Label Figure { get; }

    protected IReadOnlyList<WorldBossRewardRow> RowViews { get; }

    /// <summary>Which rows are taken, in the table's order.</summary>
    protected abstract IReadOnlyList<bool> Claimed { get; }

    public override void OpenPopup() => UpdateScrollPos();

    public override void UpdateUI()
    {
        UpdateMissionInfo();
        resetTime.Text = $"{WordDis.RemainResetTime.Text()} : {WordManager.GetRemainTimeString(WorldBossUI.SeasonLeft(), 2)}";
    }

    /// <summary>What a tap on a row does.</summary>
    public abstract void GetReward(int index);

    /// <summary>The figure and the rows.</summary>
    protected abstract void UpdateMissionInfo();

    protected void UpdateScrollPos() => WorldBossRewardRow.ScrollToFirstUnclaimed(scroll, Claimed);
}
