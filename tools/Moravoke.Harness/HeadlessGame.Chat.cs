namespace Moravoke.Harness;

internal sealed partial class HeadlessGame
{
    private readonly Dictionary<string, OtherPlayer> speakers = [];

    /// <summary>
    /// Another player of that name, in the same world, says the words on the public channel that the game listens to, with a
    /// profile of a player in the middle of the game. Words that the service refuses (too long, say) are heard by nobody, and so
    /// is a name that somebody, the player perhaps, has taken already.
    /// </summary>
    public void Say(string nickname, string message)
    {
        var level = 40 + (nickname.Length * 37 % 300);
        var profile = new ChatManager.MessageAdditionalData
        {
            level = level,
            maxStage = level * 3,
            costumeIndex = nickname.Length % 3,
            skillInfo = [0, 1, 2],
            companionInfo = [0, 1],
        };
        try
        {
            if (!speakers.TryGetValue(nickname, out var speaker))
                speakers[nickname] = speaker = new OtherPlayer(Backend, nickname);

            speaker.Say(NanooManager.instance.chatManager.GetChannel(ChatManager.ChatChannel.Default_Public), message, profile);
        }
        catch (PlayException)
        {
            // Refused words are lost, as they would be for the other player's own game.
        }
    }
}
