using Moravoke.Game.Ranking;

namespace Moravoke.Game.Guilds;

/// <summary>The top of a guild's details: its emblem beside its name, place, members and score.</summary>
internal sealed class GuildHeader : Component
{
    private readonly GuildEmblem emblem = new GuildEmblem(200).Named("Emblem");
    private readonly Label name;
    private readonly Label rank;
    private readonly Label member;
    private readonly Label score;

    public GuildHeader() : base("Header")
    {
        this.Sized(1040, 240).With(Kit.Row(
                Kit.Board(Surface.NightWell).Named("EmblemBack").Sized(240).With(emblem),
                Kit.Column(
                        name = Kit.Text(size: 56).Named("Name").Verbatim().Aligned(Anchor.Left),
                        rank = Kit.Text(size: 40).Named("Rank").Tinted(Palette.Accent).Aligned(Anchor.Left),
                        member = Kit.Text(size: 40).Named("Member").Aligned(Anchor.Left),
                        score = Kit.Text(size: 40).Named("Score").Aligned(Anchor.Left))
                    .Named("Facts").Spaced(6).Wide(760))
            .Fill());
    }

    /// <summary>A well for the guild's notice or introduction, written by its master as they wrote it.</summary>
    public static Image TextBoard(string name, float height, string textName, out Label text) =>
        Kit.Board(Surface.Well).Named(name).Tall(height).With(
            text = Kit.Paragraph(size: 40).Named(textName).Verbatim().Aligned(Anchor.TopLeft).Fill(30, 20, 30, 20));

    /// <summary>What the master wrote, or the word for nothing written.</summary>
    public static string Written(string text, WordDis empty) => text is "" ? empty.Text() : text;

    /// <param name="record">The guild's score record; without one it is not ranked and has 0.</param>
    public void Show(GuildManager.GuildData guild, LeaderBoardManager.RecordInfo? record)
    {
        emblem.Show(guild.guildCustomData);
        name.Text = PlayerNames.Shown(guild.guildMasterUid, guild.guildName);
        rank.Text = GuildRow.RankText(record);
        member.Text = GuildManager.MembersText(guild.guildMemberCount, guild.guildMemberMaxCount);
        score.Text = $"{Word.Score.Text()} {WordManager.GetStringNumber(record?.score ?? 0)}";
    }
}
