/*
 * Polls for chat by request and answer. ChatManager makes a client for each connection and calls
 * Connect, whose success leads back to Subscribe; from then on its Service calls start a read for
 * each channel that is due. Lines, refusals and a lost connection go back to ChatManager, which in
 * turn calls Unsubscribe or Disconnect here.
 */
namespace Moravoke.Game.Backend;

/// <summary>One connection to the chat service, which it asks for each subscribed channel's news about once a second.</summary>
internal sealed class ChatClient(ChatManager listener)
{
    private const float PollSeconds = 1;

    /// <summary>Unanswered polls in a row that count as a lost connection.</summary>
    private const int Patience = 3;

    private readonly List<Subscription> subscriptions = [];
    /// <summary>
    /// Set by Disconnect and not reset, so reconnecting needs a new client.
    /// </summary>
    private bool closed;
    /// <summary>
    /// Shared by the channels: if two fail together, the third failure comes in the second round.
    /// </summary>
    private int silentPolls;

    public bool IsConnected { get; private set; }

    public void Connect() => Send(new CheckSession(), _ =>
    {
        // Must come first: ChannelSubscribe, which OnConntected calls, does nothing while this is
        // false.
        IsConnected = true;
        listener.OnConntected();
    });

    public void Disconnect()
    {
        (closed, IsConnected) = (true, false);
        subscriptions.Clear();
    }

    public void Subscribe(string channel, int earlierMessages) => subscriptions.Add(new(channel) { Wanted = earlierMessages });

    public void Unsubscribe(string channel) => subscriptions.RemoveAll(subscription => subscription.Channel == channel);

    public void SendPublicMessage(string channel, string text) => Send(new SendChat(channel, VersionManager.GetCurrentVersion(), text), _ =>
    {
        // The sender hears its own words like everybody else, so ask at once.
        foreach (var subscription in subscriptions) subscription.NextPoll = 0;
    });

    public void Service()
    {
        foreach (var subscription in subscriptions)
        {
            if (!subscription.IsWaiting && Clock.Time >= subscription.NextPoll) Poll(subscription);
        }
    }

    private void Poll(Subscription subscription)
    {
        subscription.IsWaiting = true;
        subscription.NextPoll = Clock.Time + PollSeconds;
        var request = new ReadChat(subscription.Channel, VersionManager.GetCurrentVersion(), subscription.Cursor, subscription.Wanted);
        NanooManager.instance.Send(request, answer =>
        {
            subscription.IsWaiting = false;
            // Compares by reference, so a late answer is dropped after Disconnect or Unsubscribe,
            // even if the same channel has been subscribed anew.
            if (!subscriptions.Contains(subscription)) return;

            if (answer.Succeeded)
            {
                // One answered channel resets the count for all. The first read asks for the
                // history given to Subscribe, later ones for MaxMessageCount from the new cursor.
                silentPolls = 0;
                (subscription.Cursor, subscription.Wanted) = (answer.Value.Cursor, ChatManager.MaxMessageCount);
                foreach (var line in answer.Value.Lines) listener.OnPublicMessage(subscription.Channel, line);
                return;
            }

            ChatManager.OnError(answer.Failure);
            // A refusal gives up this channel alone and does not count as silence; the other
            // channels go on.
            if (answer.Code == ErrorCode.Forbidden)
                listener.ChannelUnSubscribe(subscription.Channel);
            else if (++silentPolls >= Patience)
                listener.DisconnectChatServer();
        });
    }

    /// <summary>
    /// Drops answers that arrive after Disconnect, so a late session check cannot set IsConnected
    /// again.
    /// </summary>
    private void Send(IRequest<Done> request, Action<Done> succeeded) => NanooManager.instance.Send(request, answer =>
    {
        if (closed) return;

        if (answer.Succeeded)
            succeeded(answer.Value);
        else
            ChatManager.OnError(answer.Failure);
    });

    private sealed class Subscription(string channel)
    {
        public string Channel => channel;

        public long Cursor { get; set; }

        public int Wanted { get; set; }

        public double NextPoll { get; set; }

        public bool IsWaiting { get; set; }
    }
}
