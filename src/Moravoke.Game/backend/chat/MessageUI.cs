/*
 * Builds one row of the chat list from a stored message. The constructor reads the sender's
 * profile, decides by user id whether the message is the player's own, and arranges picture and
 * words accordingly. Nothing is updated afterwards: ChatPopup makes a new element for each message
 * and destroys old ones.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Backend;

/// <summary>One chat message: the sender's picture, name line and bubble, mirrored for the player's own.</summary>
internal sealed class MessageUI : Component
{
    private const int LastShownRank = 100;

    public MessageUI(ChatManager.MessageData data) : base("Message")
    {
        var sender = new ChatProfile(data);
        // The id was set by OnPublicMessage from the service's line, not by the envelope, so
        // nobody can pose as this player.
        var isOwn = data.userId == NanooManager.instance.nanooUserId;
        var side = isOwn ? Anchor.Right : Anchor.Left;

        // The player's own picture shows the player's own hero, as only the running game knows it.
        Action showSender = isOwn ? () => MainBattleCanvas.mainBattleCanvas?.OpenPopup(MainBattleCanvas.Popup.CharInfoPopup) : () => ChatUserPopup.Show(data);
        // Only the action on pressing differs for the player's own message; the portrait shown
        // here still comes from the message.
        IElement picture = Kit.Pressable("Sender", showSender).Sized(130)
            .With(Kit.Icon(Kit.Art("Disc"), 130), Kit.Icon(sender.Portrait, 112));
        IElement words = Kit.Column(
            Kit.Text(NameLine(data, sender), 40).Named("Name").Tinted(Rgba.White).Aligned(side).Also(name => name.Ellipsis = true),
            Kit.Row(
                    Kit.Paragraph(data.message, 44).Named("Words").Verbatim().Aligned(Anchor.TopLeft).Growing(),
                    Kit.Text(data.chatTime, 34).Named("Time").Verbatim().Tinted(Palette.Muted).Wide(156))
                .Spaced(8).Gathered(Anchor.Bottom).Padded(new Insets(28, 20, 20, 22)).On(isOwn ? Surface.GoldCard : Surface.Card))
            .Spaced(2).Growing();
        // The order of the two children does the mirroring: the player's own words come first and
        // the picture ends up on the right.
        this.Having(new RowLayout { Spacing = 16, FitHeight = true, Alignment = Anchor.Top })
            .With(isOwn ? [words, picture] : [picture, words]);
    }

    /// <summary>Only the colours are markup: whatever a player wrote is escaped.</summary>
    private static string NameLine(ChatManager.MessageData data, ChatProfile sender)
    {
        // The default rank of 9999 and anything below 1 give no label; rank 100 is the last that
        // does.
        var rank = sender.Rank is >= 1 and <= LastShownRank ? $" [{WordDis.Rank.Text(WordManager.GetStringNumber(sender.Rank))}]" : "";
        // The name is escaped before the colour is put around it, since escaping the finished line
        // would spoil the colour markup too. The rank shares the name's colour, while the guild
        // gets its own.
        var line = WordManager.GetColorString(RichText.Escape(data.userName) + rank, ColorManager.GetChatColor(sender.Rank));
        if (sender.GuildName != "") line += " " + WordManager.GetColorString($"[{RichText.Escape(sender.GuildName)}]", Rgba.Hex(0x00ff00));
        // OnPublicMessage has already replaced the type by its own finding, so the text in the
        // envelope cannot bring about the mark.
        return data.messageUserType == nameof(ChatManager.MessageUserType.GameMaster) ? line + " (GM)" : line;
    }
}
