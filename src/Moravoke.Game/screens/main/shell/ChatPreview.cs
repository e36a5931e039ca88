/*
 * Keeps a short preview of the public channel beside the chat button, and a tap on either runs the
 * same open action. The text is redrawn on each message to that channel and on a repeating timer,
 * from the chat manager's own store rather than from the message received. Listeners of
 * PreviewShown learn whether the preview is up.
 */
namespace Moravoke.Game.Screens;

/// <summary>The chat button and, beside it, the newest public message.</summary>
internal sealed class ChatPreview : Component
{
    /// <summary>
    /// Counted in UTF-16 units. A message of 25 shows its first 20 and four dots, or only 19 if the
    /// twentieth opens a surrogate pair.
    /// </summary>
    private const int PreviewLength = 20;

    private readonly Button chatPublicRect;
    private readonly Label chatPublicMessage;

    public ChatPreview(Action open) : base("ChatPreview") => this.With(
        chatPublicRect = Kit.Pressable("Preview", open).Fill(50, 12, 0, 12).With(
            Kit.Board(Surface.Pill).Tinted(Rgba.White.WithAlpha(0.7f)).Fill(),
            chatPublicMessage = Kit.Text(size: 38).Tinted(Rgba.White).Verbatim().Aligned(Anchor.Left).Fill(70, 0, 28, 0)
                .Also(label => (label.Ellipsis, label.MinFontSize) = (true, 34))),
        Kit.Pressable("Chat", open).Sized(110).At(Anchor.Left)
            .With(Kit.Icon(Kit.Art("Disc"), 104).Named("Disc"), Kit.Icon("Icon/Chat", 76)).Dotted(RedDot.CheckType.GuildMessage));

    public event Action<bool>? PreviewShown;

    private static ChatManager Chat => NanooManager.instance.chatManager;

    private static string PublicChannel => Chat.GetChannel(ChatManager.ChatChannel.Default_Public);

    public void ShowPreview(bool onOff)
    {
        chatPublicRect.SetActive(onOff);
        PreviewShown?.Invoke(onOff);
        if (onOff) ShowNewest();
    }

    protected override void OnCreated() => Chat.MessageReceived += OnMessage;

    protected override void OnStart()
    {
        ShowPreview(DataManager.localData.chatPublic);

        // The connection comes and goes without a message to say so.
        Every(1, 1, ShowNewest);
    }

    /// <summary>
    /// Undoes OnCreated: the chat manager would otherwise keep calling, and holding on to, a
    /// destroyed preview.
    /// </summary>
    protected override void OnDestroyed() => Chat.MessageReceived -= OnMessage;

    /// <summary>Never cuts between the halves of a surrogate pair.</summary>
    private static string Shorten(string message) => message.Length <= PreviewLength
        ? message
        : message[..(char.IsHighSurrogate(message[PreviewLength - 1]) ? PreviewLength - 1 : PreviewLength)] + "....";

    private void OnMessage(string channel, ChatManager.MessageData message)
    {
        if (channel == PublicChannel) ShowNewest();
    }

    /// <summary>
    /// No entry for the channel is read as no connection, an entry without messages as a quiet
    /// channel.
    /// </summary>
    private void ShowNewest() => chatPublicMessage.Text = Chat.receiveMessageData.GetValueOrDefault(PublicChannel) switch
    {
        null => WordDis.ChatServerConnectError.Text(),
        { Count: 0 } => WordDis.ChatMessageEmpty.Text(),
        var messages => Shorten(messages.Last().message),
    };
}
