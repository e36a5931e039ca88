/*
 * Keeps the chat state that the screens read and stands between them and ChatClient.
 * ConnectChatServer starts a client, which calls OnConntected to subscribe the channels and
 * OnPublicMessage for each line read; that method rewrites what the sender may not decide, stores
 * the message and raises MessageReceived. Service has to be called regularly, because it both
 * counts down the sending delay and drives the client's polling. Sent messages are not stored
 * directly but come back through the same polling.
 */
using System.Globalization;

namespace Moravoke.Game.Backend;

/// <summary>The public and the guild channel, with the last messages of each, and the block list.</summary>
internal sealed partial class ChatManager
{
    public const int MaxMessageCount = 30;
    public const int MaxBlockCount = BlockList.Capacity;
    public const int MaxMessageLength = 100;
    public const char CommandString = '/';

    /// <summary>Seconds between two messages of the player's.</summary>
    public const double ChatDelay = 5;

    private const int EarlierMessages = 10;

    /// <summary>By channel id, oldest first. A channel is here exactly while it is subscribed.</summary>
    public readonly Dictionary<string, Queue<MessageData>> receiveMessageData = [];

    /// <summary>A guild message has arrived that the guild tab has not shown.</summary>
    public bool isGetGuildMessage;

    /// <summary>
    /// Seconds left until the next message. It can end slightly below zero, since Service subtracts
    /// whole frames, so test it with &gt; 0. SendMessage does not check it; ChatPopup does so
    /// before calling.
    /// </summary>
    public double curChatDelay;
    /// <summary>
    /// Part of the public channel's id. Changing it leaves the old id subscribed until
    /// ChannelUnSubscribe is called for it.
    /// </summary>
    public int serverChannel;

    private ChatClient? chatClient;

    /// <summary>A message has been stored under that channel id.</summary>
    public event Action<string, MessageData>? MessageReceived;

    /// <summary>
    /// The values double as tab numbers in ChatPopup, so their order must match the tabs.
    /// </summary>
    public enum ChatChannel { Default_Public, Default_Guild }

    /// <summary>
    /// The names travel as text in the envelope and are compared as text by MessageUI.
    /// </summary>
    public enum MessageUserType { Normal, GameMaster }

    public enum ChatCommand { Coupon, Clear }

    public IReadOnlyList<BlockedPlayer> blockPlayerData { get; private set; } = [];

    public static bool CheckCommandChat(string chat) => chat.StartsWith(CommandString);

    /// <summary>
    /// Needs a text that passed CheckCommandChat, as it cuts off the first character. Only the
    /// first word counts: "/Coupon abc" is read as Coupon and opens the coupon window.
    /// </summary>
    public static void CommandChat(string chat)
    {
        if (Tools.TryParseEnumIgnore(chat[1..].Split(' ')[0], out ChatCommand command) && command == ChatCommand.Coupon)
            DefaultCanvas.instance.OpenCouponPopup();
    }

    /// <summary>On the first server everybody but the Japanese shares the Korean channel.</summary>
    public static string GetLanguageChannel() => (RemoteConfigManager.SavedLanguage switch
    {
        WordManager.Language.Japanese => WordManager.Language.Japanese,
        > WordManager.Language.None and < WordManager.Language.NumOf and var own when DataManager.localData.serverIndex != 0 => own,
        _ => WordManager.Language.Korean,
    }).ToString();

    /// <summary>The service takes the player's id and name from the session.</summary>
    public void ConnectChatServer()
    {
        DisconnectChatServer();
        chatClient = new(this);
        chatClient.Connect();
    }

    /// <summary>
    /// May be called before connecting or twice. The closed client stays in chatClient, but it
    /// reports itself as not connected, so ChannelSubscribe adds nothing until ConnectChatServer
    /// replaces it.
    /// </summary>
    public void DisconnectChatServer()
    {
        receiveMessageData.Clear();
        chatClient?.Disconnect();
    }

    public bool GetConnectStatus() => chatClient is { IsConnected: true };

    /// <summary>Subscribes whichever of the player's own channels is missing.</summary>
    public void ChannelSubscribe()
    {
        ChannelSubscribe(GetChannel(ChatChannel.Default_Public));
        if (GuildChannel != "") ChannelSubscribe(GuildChannel);
    }

    /// <summary>
    /// TryAdd both makes the queue and tells whether the channel is new, so repeated calls do not
    /// subscribe twice. While unconnected it does nothing; OnConntected makes up for that.
    /// </summary>
    public void ChannelSubscribe(string id)
    {
        if (chatClient is { IsConnected: true } && receiveMessageData.TryAdd(id, [])) chatClient.Subscribe(id, EarlierMessages);
    }

    public void ChannelUnSubscribe(string id)
    {
        if (receiveMessageData.Remove(id)) chatClient?.Unsubscribe(id);
    }

    /// <summary>
    /// A public id joins prefix, language, underscore and serverChannel, for example the prefix
    /// followed by Korean_3. Staff get a suffix and so talk in a channel of their own.
    /// </summary>
    public string GetChannel(ChatChannel channel)
    {
        if (channel == ChatChannel.Default_Guild) return GuildChannel;

        var isStaff = Manager.CheckIsGameMaster() || NanooManager.instance.versionManager.CheckTestVersion();
        return $"{ChatChannels.PublicPrefix}{GetLanguageChannel()}_{serverChannel}{(isStaff ? ChatChannels.StaffSuffix : "")}";
    }

    /// <summary>
    /// Any id but the guild's counts as public, including one built for another language or
    /// serverChannel.
    /// </summary>
    public ChatChannel GetChatChannel(string id) => id == GuildChannel ? ChatChannel.Default_Guild : ChatChannel.Default_Public;

    public void SendMessage(string id, string message)
    {
        // Nothing is subscribed before connecting or after a disconnect, so neither a request nor
        // a delay starts then.
        if (receiveMessageData.Count == 0) return;

        chatClient?.SendPublicMessage(id, InitSendMessage(message));
        curChatDelay = ChatDelay;
    }

    public void GetBlockPlayerInfo(Action<string>? progress)
    {
        // The list stays empty until the answer arrives, so a reader in between sees nobody
        // blocked.
        blockPlayerData = [];
        NanooManager.instance.Ask(new ReadBlockList(), progress, list => blockPlayerData = list.Players);
    }

    /// <summary>
    /// The list is read again from the service afterwards instead of being edited here.
    /// </summary>
    public void BlockPlayer(string userId, string userName, Action<string>? progress) =>
        NanooManager.instance.Ask(new BlockPlayer(userId, userName), NanooManager.Then(GetBlockPlayerInfo, progress));

    public void UnBlockPlayer(string userId, Action<string>? progress) =>
        NanooManager.instance.Ask(new UnblockPlayer(userId), NanooManager.Then(GetBlockPlayerInfo, progress));

    internal static void OnError(Failure failure) => Log.Warning($"Got Chatting Error : {(int)failure.Code} : {failure.Message}");

    internal void Service()
    {
        if (curChatDelay > 0) curChatDelay -= Clock.DeltaTime;
        chatClient?.Service();
    }

    internal void OnConntected() => ChannelSubscribe();

    internal void OnPublicMessage(string id, ChatLine line)
    {
        if (!receiveMessageData.TryGetValue(id, out var queue)) return;
        if (PlainJson.Read<MessageData>(line.Text) is not { message.Length: > 0 } data)
        {
            Log.Warning($"Dropped a chat message from {line.UserId} that is not an envelope.");
            return;
        }

        // Who is speaking is never the sender's to say.
        (data.userId, data.userName) = (line.UserId, line.UserName);
        // Replaces the type in the envelope: only an id in this game's own list is marked as a
        // game master.
        data.messageUserType = UserTypeText(NanooManager.instance.remoteConfigManager.gameMasterUidList.Contains(line.UserId));
        data.message = OneLine(data.message, MaxMessageLength);
        data.chatTime = OneLine(data.chatTime, "HH:mm:ss".Length);

        // Makes room before adding, so a queue holds at most 30 messages.
        if (queue.Count >= MaxMessageCount) queue.Dequeue();
        queue.Enqueue(data);
        // Must be set before the event: an open guild tab clears it in its handler, and setting it
        // afterwards would leave the mark on a message already shown. The |= keeps a public
        // message from clearing it.
        isGetGuildMessage |= id == GuildChannel;
        MessageReceived?.Invoke(id, data);
    }

    /// <summary>
    /// Leaves userId and userName empty, since OnPublicMessage fills them from the service's line.
    /// The profile is JSON inside a JSON string, so it is written separately first.
    /// </summary>
    private static string InitSendMessage(string message) => PlainJson.Write(new MessageData
    {
        messageUserType = UserTypeText(Manager.CheckIsGameMaster()),
        data = PlainJson.Write(GetPersonalAdditionalDataInfo()),
        message = message,
        chatTime = TimeManager.serverTime.ToString("HH:mm:ss", CultureInfo.InvariantCulture),
    });

    private static string UserTypeText(bool isGameMaster) =>
        isGameMaster ? nameof(MessageUserType.GameMaster) : nameof(MessageUserType.Normal);

    /// <summary>Holds what a sender wrote to what this game's own input allows.</summary>
    private static string OneLine(string text, int maxLength)
    {
        // Counts text elements, not chars, so an emoji made of several chars counts once and is
        // not cut apart. With a limit of 100, a text of 105 elements keeps its first 100.
        var line = new StringInfo(text.ReplaceLineEndings(" "));
        return line.LengthInTextElements > maxLength ? line.SubstringByTextElements(0, maxLength) : line.String;
    }
}
