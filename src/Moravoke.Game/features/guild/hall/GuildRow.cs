using Moravoke.Game.Ranking;

namespace Moravoke.Game.Guilds;

/// <summary>One guild of a list: its emblem, place, name, members and score, and a button on the right.</summary>
internal sealed class GuildRow : Component
{
    private readonly GuildEmblem emblem = new GuildEmblem(120).Named("Emblem");
    private readonly Label rank;
    private readonly Label name;
    private readonly Label member;
    private readonly Label point;
    private readonly Label joinType;

    /// <summary>A row for each place of a list of guilds, each with the button that its place is given.</summary>
    public static GuildRow[] Places(Func<int, KitButton> button) =>
        [.. Enumerable.Range(0, GuildManager.MaxMember).Select(index => new GuildRow(index, button(index)))];

    /// <summary>The rows one under another, in a list that scrolls.</summary>
    public static ScrollView List(GuildRow[] rows, float height) =>
        Kit.Scroll(Kit.Column(rows).Named("Rows").Spaced(14)).Named("List").Tall(height);

    public GuildRow(int index, KitButton button) : base($"Guild{index}")
    {
        Button = button;
        this.Sized(1100, 200).With(
            Kit.Board(Surface.Card).Named("Board").Fill(),
            emblem.At(Anchor.Left, 40, 0),
            rank = Kit.Text(size: 36).Named("Rank").Tinted(Palette.Accent).Aligned(Anchor.Left).Wide(300).At(Anchor.TopLeft, 190, -26),
            name = Kit.Text(size: 50).Named("Name").Verbatim().Aligned(Anchor.Left).Wide(420).At(Anchor.Left, 190, 4),
            member = Kit.Text(size: 34).Named("Member").Aligned(Anchor.Left).Wide(300).At(Anchor.BottomLeft, 190, 26),
            point = Kit.Text(size: 34).Named("Point").Tinted(Palette.Accent).Aligned(Anchor.Right).Wide(260).At(Anchor.TopRight, -330, -26),
            joinType = Kit.Text(size: 34).Named("JoinType").Tinted(Palette.Muted).Aligned(Anchor.Right).Wide(260)
                .At(Anchor.BottomRight, -330, 26),
            button.Sized(280, 130).At(Anchor.Right, -30, 0));
    }

    public KitButton Button { get; }

    /// <summary>Shows the guild with its score record, matched by the guild's id alone; without one it is not ranked.</summary>
    public void Show(GuildManager.GuildData guild, IEnumerable<LeaderBoardManager.RecordInfo> records)
    {
        var record = records.FirstOrDefault(each => each.recordId == guild.guildUid);
        rank.Text = RankText(record);
        point.Text = WordManager.GetStringNumber(record?.score ?? 0);
        emblem.Show(guild.guildCustomData);
        name.Text = PlayerNames.Shown(guild.guildMasterUid, guild.guildName);
        member.Text = GuildManager.MembersText(guild.guildMemberCount, guild.guildMemberMaxCount);
        joinType.Say(guild.guildAutoJoin ? WordDis.AbleAutoJoin : WordDis.AbleRequestJoin);
    }

    public static string RankText(LeaderBoardManager.RecordInfo? record) =>
        record is { rank: >= 1 } ranked ? WordDis.Rank.Text(WordManager.GetStringNumber(ranked.rank)) : WordDis.NonRanking.Text();
}
