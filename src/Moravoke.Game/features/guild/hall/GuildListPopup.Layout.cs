/*
 * Builds the popup's controls once, in the constructor, and keeps the three that change later: the
 * rows, the search field and the empty note. The buttons and the field's submit call methods of
 * the same class, which open other popups or ask the guild manager and then redraw the held
 * controls.
 */
namespace Moravoke.Game.Guilds;

internal sealed partial class GuildListPopup
{
    private readonly GuildRow[] rows;
    private readonly TextField searchInput;
    private readonly Label guildInfoEmptyText;

    public GuildListPopup() : base(nameof(GuildListPopup))
    {
        // Each button captures its row's place, not a guild, so one row can serve whichever guild
        // the latest search puts there. OpenGuildInfo checks the place against the current result.
        rows = GuildRow.Places(index => Kit.Button(WordDis.RequestJoin, Tone.Green, () => OpenGuildInfo(index)).Named("Join"));
        this.With(Kit.Popup(
            Word.Guild,
            Close,
            Kit.Row(
                    searchInput = Kit.Field(WordDis.PleaseInputGuildName, GuildManager.MaxGuildNameLength).Named("SearchInput").Wide(600)
                        .Also(field => field.Submitted += _ => SearchGuild()),
                    Kit.Button(Word.Search, Tone.Blue, SearchGuild).Named("Search").Sized(220, 130),
                    Kit.Button(Word.Filter, Tone.Cream, SetFilterRect).Named("Filter").Sized(220, 130))
                .Named("SearchRow"),
            GuildRow.List(rows, 1350).With(
                guildInfoEmptyText = Kit.EmptyNote(WordDis.SearchGuildEmpty)),
            Kit.Row(
                Kit.Button(Word.Refresh, Tone.Cream, RefreshGuildInfo).Named("Refresh").Sized(300, 150),
                Kit.Button(WordDis.RequestInfo, Tone.Blue, OpenRequestInfoPopup).Named("Requests").Sized(340, 150),
                Kit.Button(WordDis.CreateGuild, Tone.Green, OpenCreateGuildPopup).Named("Create").Sized(340, 150))));
    }
}
