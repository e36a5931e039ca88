/*
 * Lists named shots of the mail, notice and chat popups, each with a script that brings a headless
 * game to the wanted state. A script starts play from the mid-game save, fills in data through the
 * game's own managers, then opens a popup through Screen. Mail and Converse hold the set-up that
 * several shots share.
 */
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Dev;

internal sealed class BackendShots : IShots
{
    /// <summary>
    /// Looked up at each use rather than kept, so it follows the game now playing; a script must
    /// call Play before it reads this.
    /// </summary>
    private static MainBattleCanvas Screen => MainBattleCanvas.mainBattleCanvas!;

    public IEnumerable<Shot> Shots() =>
    [
        new("popup-PostBox", game =>
        {
            game.Play(Saves.MidGame);
            Mail(PostBoxManager.PostType.Normal, WordDis.CouponReward.Text(), 10, Money.Jewel);
            // One letter with eight kinds of reward, to show a full row beside the single reward
            // above.
            Mail(PostBoxManager.PostType.Normal, WordDis.CouponReward.Text(), -1, [.. Enum.GetValues<Money>().Take(8)]);
            Mail(PostBoxManager.PostType.Purchase, WordName.Jewel.Text(), 365, Money.Jewel, Money.Coin, Money.SkillTicketS);
            // The mail is sent and read back through callbacks, so the game runs on briefly before
            // the popup opens.
            game.Wait(0.1);
            Screen.OpenPopup<PostBoxPopup>();
        }),
        new("popup-NoticePopup-page", game =>
        {
            game.Play(Saves.MidGame);
            Screen.OpenPopup<NoticePopup>();
            game.Tap("NoticePopup/Banner");
        }),
        new("popup-Chatting", Converse),
        new("popup-Chatting-enlarged", game =>
        {
            Converse(game);
            game.Tap("ChatPopup/Size");
        }),
        new("popup-ChatUserInfo", game =>
        {
            Converse(game);
            // Relies on the order in Converse: index 1 is the second message of the first channel,
            // Marlow's, whose sender details are filled in. ElementAt throws if fewer than two
            // messages have arrived.
            ChatUserPopup.Show(NanooManager.instance.chatManager.receiveMessageData.Values.First().ElementAt(1));
        }),
        new("popup-ChatBlockPopup", game =>
        {
            game.Play(Saves.MidGame);
            // Blocks one Latin and one Korean name, so the list shows both scripts.
            foreach (var name in (ReadOnlySpan<string>)["Marlow", "두더지"])
                NanooManager.instance.chatManager.BlockPlayer(new OtherPlayer(game.Backend, name).Id, name, null);
            game.Wait(0.1);
            Screen.OpenPopup<ChatBlockPopup>();
        }),
    ];

    private static void Mail(PostBoxManager.PostType type, string title, int days, params Money[] kinds)
    {
        var post = NanooManager.instance.postBoxManager;
        // Each kind is given 3000. The kinds become dictionary entries, so one letter must not
        // name the same kind twice.
        var entry = PostBoxManager.PostBoxInfo.Titled(title, new(kinds.Select(kind => KeyValuePair.Create(kind, 3000.0))));
        // The box is fetched again only once the send reports back, so the fetch can include the
        // new letter.
        post.SendItem(type, entry, days, _ => post.GetPostBoxInfo(type, null));
    }

    private static void Converse(HeadlessGame game)
    {
        game.Play(Saves.MidGame);
        var chat = NanooManager.instance.chatManager;
        var channel = chat.GetChannel(ChatManager.ChatChannel.Default_Public);
        // The first speaker sends default details and the second a full set, so the chat shows a
        // sparse and a rich profile; the player's own line comes last.
        new OtherPlayer(game.Backend, "두더지").Say(channel, "안녕하세요!", new());
        new OtherPlayer(game.Backend, "Marlow").Say(channel, "Anyone for the raid? We start as soon as the boss comes back.", new()
        {
            level = 212,
            maxStage = 1520,
            personalRank = 1,
            guildName = "Acorns",
            guildFlag = 1,
            guildMark = 1,
            skillInfo = [20, 14, 9, 3],
            companionInfo = [30, 17, 14, 8],
            synergyIndex = 3,
            ridingIndex = 12,
            canonLevel = 6,
        });
        chat.SendMessage(channel, "Count me in!");
        Screen.OpenPopup<ChatPopup>();
        // Runs the game on after the popup has opened, so messages and layout can settle before
        // the caller taps or reads the received messages.
        game.Wait(6);
    }
}
