/*
 * Builds the guild hall's page once, in the constructor: a card with the emblem, member count,
 * refresh button and notice, then a grid of entries with the reset time below it. Controls whose
 * text, colour or visibility changes later are stored in fields while the tree is put together.
 * UpdateUI fills them from the player's guild, and UpdateLockTime rewrites the clocks every
 * second. Taps go to methods such as CheckOpenLobby and RefreshGuild.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Guilds;

internal sealed partial class GuildUI
{
    /// <summary>
    /// The page's own title, taken over to carry the guild's name; without a guild it goes back to
    /// Word.Guild.
    /// </summary>
    private readonly Label guildLobbyText;
    private readonly GuildEmblem emblem = new GuildEmblem(300).Named("Emblem");
    /// <summary>
    /// Shares the lobby button with the emblem; UpdateUI turns on exactly one of the two.
    /// </summary>
    private readonly Image emptyEmblem;
    private readonly Label members;
    private readonly Label notice;
    private readonly UIUnit guildBattleUnit =
        new UIUnit("Skeleton/UI/GuildBattle", "Picture").Playing(UIUnit.UiAnimation.Idle1).Scaled(0.85f).At(0, 60);
    private readonly Label guildBattleLockText;
    private readonly Label guildContentResetTime;
    private readonly Image guildRefreshLockRect;
    private readonly Label guildRefreshText;

    public GuildUI() : base(nameof(GuildUI))
    {
        var page = Kit.Page(Word.Guild, Close);
        guildLobbyText = page.Title;
        var refresh = Kit.Button(Word.Refresh, Tone.Blue, RefreshGuild).Named("Refresh").Sized(300, 130);
        guildRefreshText = refresh.Label;
        // The shade lies over the button but is untouchable, so a tap during the cooldown still
        // reaches RefreshGuild, which answers with the seconds left.
        refresh.With(guildRefreshLockRect = Kit.Board(Surface.NightWell).Named("Cooldown").Tinted(Rgba.White.WithAlpha(0.45f)).Fill(6)
            .Floating().Untouchable());

        // Heights are set by hand: the card ends at 40 + 640 = 680, the grid starts at 730, and
        // its two rows of 420 reach at least 1570, just above the reset time at 1640. A seventh
        // entry would start a third row and run into that line.
        this.With(page.Body(
                Kit.Board(Surface.Card).Named("Crest").AlongTop(640, inset: 40, sides: 50).With(
                    Kit.Pressable("Lobby", CheckOpenLobby).Named("Lobby").Sized(360, 420).At(Anchor.TopLeft, 50, -50).With(
                        Kit.Board(Surface.NightWell).Named("Back").Fill(),
                        emblem.At(0, 10),
                        emptyEmblem = Kit.Icon("Icon/Guild", 230).Named("NoGuild")),
                    members = Kit.Text(size: 44).Named("Members").Aligned(Anchor.Center).Wide(360).At(Anchor.TopLeft, 50, -500),
                    refresh.At(Anchor.TopRight, -50, -40),
                    Kit.Text(WordDis.GuildNotification, 44).Named("NoticeTitle").Tinted(Palette.Accent).Aligned(Anchor.Left)
                        .Wide(500).At(Anchor.TopLeft, 450, -80),
                    Kit.Board(Surface.Well).Named("NoticeBoard").Sized(800, 430).At(Anchor.TopLeft, 450, -160).With(
                        notice = Kit.Paragraph(size: 42).Named("Notice").Verbatim().Aligned(Anchor.TopLeft).Fill(30, 24, 30, 24))),
                Kit.Grid(3, new(400, 420),
                    Entry("List", Picture("Icon/Team"), WordDis.MemberList, CheckOpenLobby),
                    Entry("Chat", Picture("Icon/Chat"), WordDis.GuildChatting, OpenGuildChatPopup),
                    Entry("Shop", Picture("Icon/Shop"), Word.Shop, OpenGuildShop),
                    Entry("Altar", Picture("Icon/Gift"), Word.Altar, OpenGuildAltar).Dotted(RedDot.CheckType.GuildAltarAll),
                    Entry("Arena", guildBattleUnit, WordName.GuildArena, OpenGuildArena)
                        .Dotted(RedDot.CheckType.GuildArena)
                        .With(guildBattleLockText = Kit.Outlined(size: 34).Named("Lock").Tinted(Palette.Rose).Wide(380)
                            .At(Anchor.Top, 0, -24)),
                    Entry("Raid", Picture("Icon/Boss"), Word.Subjugation, OpenGuildSubdue).Dotted(RedDot.CheckType.GuildSubdue))
                    .Named("Entries").Wide(1300).At(Anchor.Top, 0, -730),
                guildContentResetTime = Kit.Outlined(size: 46).Named("ResetTime").Tinted(Palette.Gold).Wide(1300).At(Anchor.Top, 0, -1640)));
    }

    private static Image Picture(string icon) => Kit.Icon(icon, 220).Named("Picture").At(0, 50);

    /// <summary>
    /// The name becomes part of the path by which a tap finds the entry, as in GuildUI/Raid. The
    /// button is returned so that the caller can chain a red dot or another label onto it.
    /// </summary>
    private static KitButton Entry(string name, IElement picture, Phrase caption, Action open)
    {
        var button = Kit.Button(caption, Tone.Cream, open).Named(name).Sized(400, 420);
        button.Label.FontSize = 48;
        button.Label.AlongBottom(90, inset: 26, sides: 16);
        return button.With(picture);
    }
}
