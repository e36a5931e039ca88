/*
 * Builds the chat window once, in the constructor, and keeps the elements that change later in
 * fields. From top to bottom it stacks the tab row, the scrolling messages, the input row, the
 * reconnect button and the public chat checkbox. Texts, visibility, height and arrow are left
 * blank or provisional here, and UpdateUI and UpdateInput set them from the chat's state.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Backend;

internal sealed partial class ChatPopup
{
    private const float NormalHeight = 1400;
    private const float EnlargedHeight = 2664;

    private static readonly Rgba Hushed = Palette.Cream.WithAlpha(0.6f);

    private readonly PopupFrame chatBoard;
    private readonly TabBar tabs;
    private readonly Image guildDot = Kit.Dot();
    private readonly Image sizeArrow = Kit.Icon(sprite: null, 72).At(0, 6);
    private readonly ScrollView chatMessageRect;
    /// <summary>
    /// Holds nothing but MessageUI elements, oldest first. ChatPopup counts these children, removes
    /// the first and clears them all, so the warning and the empty note have to stay outside.
    /// </summary>
    private readonly ColumnLayout messageList = Kit.Column().Spaced(16);
    private readonly Label emptyNote = Kit.EmptyNote("");
    /// <summary>
    /// Shown while connected; connectChatServer takes its place otherwise.
    /// </summary>
    private readonly RowLayout inputRow;
    /// <summary>
    /// Uses the same limit to which OnPublicMessage cuts incoming messages.
    /// </summary>
    private readonly TextField messageInputField = Kit.Field(WordDis.InputMessage, ChatManager.MaxMessageLength);
    private readonly KitButton messageSendButton;
    private readonly LockObject sendLockObject = new(LockContentManager.LockContent.Chatting);
    private readonly KitButton connectChatServer;
    private readonly Checkbox publicToggle = Kit.Checkbox(WordDis.ChatPublicToggle, ToggleChatPublic).Tall(90);

    public ChatPopup() : base(nameof(ChatPopup))
    {
        // The tab labels follow the order of ChatChannel, because ChangeChatType casts the tab
        // number to it: 0 is everyone, 1 is the guild.
        this.With(chatBoard = Kit.Popup(
            Word.Chatting,
            Close,
            Kit.Row(
                tabs = Kit.Tabs(ChangeChatType, Word.Everyone, Word.Guild).Tall(120).Growing(),
                Kit.Button(Word.Block, Tone.Blue, () => MainBattleCanvas.mainBattleCanvas?.OpenPopup<ChatBlockPopup>()).Named("BlockList")
                    .Sized(250, 120).Also(button => button.Label.FontSize = 44),
                Kit.Button("", Tone.Blue, ChangeSize).Named("Size").Sized(130, 120).With(sizeArrow)).Spaced(12),
            chatMessageRect = Kit.Scroll(
                    Kit.Column(Kit.Paragraph(WordDis.ChatWarning, Kit.SmallSize).Tinted(Hushed), messageList), Surface.NightWell)
                .Growing().With(emptyNote.Tinted(Hushed)),
            inputRow = Kit.Row(
                messageInputField.Growing(),
                messageSendButton = Kit.Button("", Tone.Green, SendMessage).Named("Send").Sized(250, 130).With(sendLockObject)).Spaced(12),
            connectChatServer = Kit.Button(WordDis.ChattingRejoin, Tone.Gold, ReConnectChatServer).Named("Reconnect").Tall(130),
            publicToggle).At(Anchor.Bottom, 0, 90));
        chatBoard.Node.Require<ColumnLayout>().Rigid().Spaced(16).Padded(new Insets(50, 100, 50, 44));
        // Has to follow the tree above, which assigns tabs.
        tabs.Buttons[(int)ChatManager.ChatChannel.Default_Guild].With(guildDot);
        // Submitting goes through the same method as the button, so the lock, delay and command
        // checks hold for both.
        messageInputField.Submitted += _ => SendMessage();
    }
}
