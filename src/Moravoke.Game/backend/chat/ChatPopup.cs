/*
 * Shows the messages of one channel at a time and sends what the player types. InitChatBox
 * rebuilds the list from ChatManager's queue on opening, changing tabs and reconnecting, while
 * GetChatMessageUpdate adds single messages as they arrive. The event is followed only while the
 * screen is enabled, so the rebuild on opening brings in what was missed. UpdateInput runs on a
 * timer as well as after each change, and both rebuilding and adding end in UpdateUI.
 */
using Moravoke.Game.Screens;
using static Moravoke.Game.Backend.ChatManager;

namespace Moravoke.Game.Backend;

/// <summary>The chat window, with its public and guild tabs.</summary>
[OpensAs(MainBattleCanvas.Popup.Chatting)]
internal sealed partial class ChatPopup : PopupScreen
{
    /// <summary>
    /// A fixed wait, after which the connection is looked at once; a quicker answer does not
    /// shorten it.
    /// </summary>
    private const float ReconnectSeconds = 1.5f;

    /// <summary>
    /// OpenPopup does not reset it, so the window returns to the last tab, unless InitChatBox finds
    /// no guild.
    /// </summary>
    [Kept]
    private ChatChannel selectChannel;
    private bool sizeUp;

    private static ChatManager Chat => NanooManager.instance.chatManager;

    private static bool HasGuild => Chat.GetChannel(ChatChannel.Default_Guild) != "";

    /// <summary>
    /// The connection and the delay change without raising an event, so they are read every quarter
    /// of a second.
    /// </summary>
    public override void InitUI() => Every(0.25f, 0.25f, () =>
    {
        if (IsOpen) UpdateInput();
    });

    public override void OpenPopup()
    {
        sizeUp = false;
        // Catches up with a channel whose id has changed or come into being since the last
        // opening; it must run before InitChatBox looks for the queue.
        Chat.ChannelSubscribe();
        InitChatBox();
    }

    public override void UpdateUI()
    {
        tabs.Selected = (int)selectChannel;
        chatBoard.Tall(sizeUp ? EnlargedHeight : NormalHeight);
        sizeArrow.Sprite = ResourceManager.GetArrow(sizeUp ? "Down" : "Up");
        // Setting the box in the ordinary way would count as a click and run ToggleChatPublic.
        publicToggle.SetWithoutNotify(DataManager.localData.chatPublic);
        UpdateInput();
        ScrollToEnd();
    }

    protected override void OnEnabled() => Chat.MessageReceived += GetChatMessageUpdate;

    protected override void OnDisabled() => Chat.MessageReceived -= GetChatMessageUpdate;

    private static void ToggleChatPublic(bool isOn)
    {
        DataManager.localData.chatPublic = isOn;
        MainBattleCanvas.mainBattleCanvas?.SetChatPublicRect(isOn);
    }

    private void UpdateInput()
    {
        var connected = Chat.GetConnectStatus();
        inputRow.SetActive(connected);
        connectChatServer.SetActive(!connected);
        guildDot.SetActive(Chat.isGetGuildMessage);
        messageSendButton.LooksUnable = Chat.curChatDelay > 0;
        // The cast drops the fraction: 4.9 seconds left show as 4.
        messageSendButton.Label.Text = Chat.curChatDelay > 0 ? $"{(int)Chat.curChatDelay}" : Word.Send.Text();
        emptyNote.Text = (connected ? WordDis.ChatMessageEmpty : WordDis.ChatServerConnectError).Text();
        emptyNote.SetActive(messageList.Node.Children.Count == 0);
    }

    private void InitChatBox()
    {
        // The guild may have been left while its tab was selected.
        if (!HasGuild) selectChannel = ChatChannel.Default_Public;
        if (selectChannel == ChatChannel.Default_Guild) Chat.isGetGuildMessage = false;

        messageList.Node.DestroyChildren();
        // Without a connection there is no queue, so the list stays empty and UpdateInput shows
        // the note instead.
        if (Chat.receiveMessageData.TryGetValue(Chat.GetChannel(selectChannel), out var messages))
            messageList.With(messages.Select(message => new MessageUI(message)));
        UpdateUI();
    }

    private void GetChatMessageUpdate(string id, MessageData data)
    {
        // A message for the other tab is not lost: it waits in its queue, and a guild message also
        // lights the dot.
        if (Chat.GetChatChannel(id) != selectChannel) return;
        if (selectChannel == ChatChannel.Default_Guild) Chat.isGetGuildMessage = false;

        // Follows the queue's own limit: with 30 shown, the oldest goes before the new one is
        // added.
        if (messageList.Node.Children.Count >= MaxMessageCount) messageList.Node.Children[0].Destroy();
        messageList.With(new MessageUI(data));
        UpdateUI();
    }

    public void ChangeChatType(int tab)
    {
        if ((ChatChannel)tab == ChatChannel.Default_Guild && !HasGuild)
        {
            GlobalNotice.SetGlobalNotice(WordDis.GuildInfoEmpty.Text());
            return;
        }

        selectChannel = (ChatChannel)tab;
        InitChatBox();
    }

    private void ChangeSize()
    {
        sizeUp = !sizeUp;
        UpdateUI();
    }

    private void ScrollToEnd()
    {
        // The layout has to be rebuilt first, or the end would be that of the old content.
        // Stopping the movement keeps a running scroll from carrying the view away again.
        chatBoard.Node.RebuildLayout();
        chatMessageRect.StopMovement();
        chatMessageRect.NormalizedPosition = 0;
    }

    /// <summary>
    /// The lock and the delay return early and keep the typed text; an empty line, a command and a
    /// sent message clear it. Commands wait for the delay too but start none, since only
    /// ChatManager.SendMessage sets it.
    /// </summary>
    private void SendMessage()
    {
        var line = messageInputField.Text;
        if (sendLockObject.CheckLock())
        {
            sendLockObject.NoticeWarning();
            return;
        }

        if (string.IsNullOrWhiteSpace(line))
        {
            GlobalNotice.SetGlobalNotice(WordDis.NotEmptyInput.Text());
        }
        else if (Chat.curChatDelay > 0)
        {
            GlobalNotice.SetGlobalNotice(WordDis.DelaySecond.Text((int)Chat.curChatDelay));
            return;
        }
        else if (CheckCommandChat(line))
        {
            CommandChat(line);
        }
        else
        {
            Chat.SendMessage(Chat.GetChannel(selectChannel), line);
        }

        messageInputField.Text = "";
        UpdateInput();
    }

    private void ReConnectChatServer()
    {
        LoadPopup.AddPopupAction(nameof(ChatPopup));
        Chat.ConnectChatServer();
        Tools.DelayMethod(ReconnectSeconds, () =>
        {
            LoadPopup.RemovePopupAction(nameof(ChatPopup));
            GlobalNotice.SetGlobalNotice((Chat.GetConnectStatus() ? WordDis.ConnectChatServer : WordDis.ConnectChatServerError).Text());
            // The window may be gone after the wait. If it is not, the list is rebuilt, because
            // reconnecting emptied the queues.
            if (this.Exists()) InitChatBox();
        });
    }
}
