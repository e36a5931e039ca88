/*
 * Fills the rows of the ranking lists: players by stage, players by world boss kills, and guilds.
 * The list gives a row an index through UpdateSlot, which fetches the record from the tab, sets
 * the board, badge and rank, and then calls Show for the rest. Player rows share one Show and
 * differ only in Detail. A row object is reused for other places as the list scrolls, so whatever
 * varies between records has to be set again each time.
 */
using System.Globalization;

namespace Moravoke.Game.Ranking;

/// <summary>What every ranking row has: its board, the place on a badge, and the name in the place's colour.</summary>
internal abstract class RankedRow : RecyclableScrollSlot<int>
{
    /// <summary>Where a row's columns stand, from its sides: the badge, the picture, the name and the detail.</summary>
    public const float BadgeLeft = 20, BadgeSize = 116, PictureLeft = 150, NameLeft = 300, DetailRight = 30, DetailWidth = 320;

    protected readonly RankingTab tab;
    protected readonly Image board;
    protected readonly Image badge;
    protected readonly Label rank;
    protected readonly Label name;

    /// <summary>
    /// The name parameter is the node's name and hides the label field, hence this.name below.
    /// </summary>
    protected RankedRow(RankingTab tab, string name) : base(name)
    {
        this.tab = tab;
        this.Sized(RankingTab.RowWidth, RankingTab.RowHeight).With(
            board = new Image("Board").Fill(),
            badge = Kit.Icon(sprite: null, BadgeSize).Named("Rank").At(Anchor.Left, BadgeLeft).With(
                rank = Kit.Outlined(size: 44).Named("Text").Wide(110)),
            this.name = Kit.Outlined(size: 46).Named("Name").Verbatim().Aligned(Anchor.Left).Wide(560).At(Anchor.TopLeft, NameLeft, -18)
                .Also(label => label.Ellipsis = true));
    }

    /// <summary>
    /// The index in the list, from 0, that the row was last given; the number on the badge comes
    /// from the record's rank instead.
    /// </summary>
    public int rankIndex { get; private set; }

    /// <summary>
    /// Sealed so that a kind of row can't skip the shared parts; it adds its own through Show.
    /// </summary>
    public sealed override void UpdateSlot(int data)
    {
        rankIndex = data;
        // At gives null for an index outside the loaded records, and the row's contents are then
        // left as they were.
        if (tab.At(data) is not { } record) return;

        // Being the player's own wins over the place: an own record at rank 2 gets the "Blue"
        // board but keeps the "2" badge, while another's at rank 7 gets "Gray" for both.
        board.Sprite = ResourceManager.GetRankingBoardImage(tab.IsOwn(record) ? "Blue" : Place(record.rank));
        badge.Sprite = ResourceManager.GetRankingRankBoardImage(Place(record.rank));
        rank.Text = record.rank.ToString(CultureInfo.InvariantCulture);
        name.Tinted(ColorManager.GetRankColor(record.rank));
        Show(record);
    }

    /// <summary>"1", "2" or "3" on the podium's places, and "Gray" below them.</summary>
    public static string Place(int rank) => rank is >= 1 and <= 3 ? rank.ToString(CultureInfo.InvariantCulture) : "Gray";

    /// <summary>
    /// Has to write the name's text, as the caller sets only its colour.
    /// </summary>
    protected abstract void Show(LeaderBoardManager.RecordInfo record);
}

/// <summary>A player's place: portrait, name and power, and what the board ranks by.</summary>
internal abstract class PlayerRankRow : RankedRow
{
    private readonly Image portrait;
    private readonly Label power;
    private readonly Label detail;

    /// <summary>
    /// The detail's height is the subclass's choice: 124 for a stage text, which may run over
    /// lines, and 70 for a kill count.
    /// </summary>
    protected PlayerRankRow(RankingTab tab, string detailName, float detailHeight) : base(tab, "Row") => this.With(
        Kit.Board(Surface.NightWell).Named("Profile").Sized(130).At(Anchor.Left, PictureLeft).With(portrait = Kit.Icon(sprite: null, 124).Named("Image")),
        Kit.Row(Kit.Icon("Icon/Sword", 44), power = Kit.Outlined(size: 42).Named("Power").Tinted(Palette.Gold).Fitted())
            .Named("PowerRow").Spaced(8).Gathered(Anchor.Left).Wide(500).Tall(56).At(Anchor.BottomLeft, 300, 16),
        detail = Kit.Outlined(size: 40).Named(detailName).Sized(DetailWidth, detailHeight).At(Anchor.Right, -DetailRight, 0));

    protected abstract string Detail(LeaderBoardManager.RecordInfo record, PlayerLook look);

    protected sealed override void Show(LeaderBoardManager.RecordInfo record)
    {
        // Looks are kept by snapshot, so scrolling back to a place usually costs a lookup rather
        // than another read.
        var look = PlayerLook.Of(record);
        portrait.Sprite = ResourceManager.GetCharacterCostumeImage((CharacterUnit.CharCostumeName)look.Skin);
        name.Text = PlayerRankingTab.ShownName(record);
        power.Text = WordManager.GetSplitStringNumber(look.Power, false, 4);
        detail.Text = Detail(record, look);
    }
}

/// <summary>A place on the stage board, with the best stage.</summary>
internal sealed class RankingRecycleSlot(RankingTab tab) : PlayerRankRow(tab, "Stage", 124)
{
    /// <summary>
    /// Line breaks stay in here, unlike on the podium.
    /// </summary>
    protected override string Detail(LeaderBoardManager.RecordInfo record, PlayerLook look) => GameTools.GetRankStageText(look.MaxStage);
}

/// <summary>A place on the world boss's board, with the kills.</summary>
internal sealed class WorldBossRankingRecycleSlot(RankingTab tab) : PlayerRankRow(tab, "Score", 70)
{
    /// <summary>
    /// The kills are the record's score; a look holds none.
    /// </summary>
    protected override string Detail(LeaderBoardManager.RecordInfo record, PlayerLook look) =>
        WordDis.KillCounting.Text(WordManager.GetStringNumber(record.score));
}

/// <summary>A guild's place: emblem, name, members and score.</summary>
internal sealed class GuildRankingRecycleSlot : RankedRow
{
    private readonly Image flag;
    private readonly Image mark;
    private readonly Label member;
    private readonly Label score;

    /// <summary>
    /// The flag takes the column where player rows have their portrait, so the names line up on
    /// every board.
    /// </summary>
    public GuildRankingRecycleSlot(RankingTab tab) : base(tab, "Row") => this.With(
        flag = Kit.Icon(sprite: null, 130).Named("Flag").At(Anchor.Left, PictureLeft).With(mark = Kit.Icon(sprite: null, 70).Named("Mark")),
        member = Kit.Text(size: 38).Named("Member").Tinted(Palette.Sand).Aligned(Anchor.Left).Wide(500).At(Anchor.BottomLeft, 300, 20),
        score = Kit.Outlined(size: 44).Named("Score").Tinted(Palette.Gold).Wide(DetailWidth).At(Anchor.Right, -DetailRight, 0));

    protected override void Show(LeaderBoardManager.RecordInfo record)
    {
        // The podium and the own row use this same method; here the members get a label of their
        // own.
        GuildRankingTab.Show(record, flag, mark, name, member, score);
    }
}
