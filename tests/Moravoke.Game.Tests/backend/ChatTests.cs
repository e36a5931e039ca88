/*
 * Plays the chat window against a second player who talks to the same backend. The constructor
 * opens the popup on a mid-game save, and the tests then send by the keyboard or let the other
 * player speak, and wait for the game to fetch. Heard reads the messages kept for the one public
 * channel, while the screen checks show what the player sees of them. Some messages bypass the
 * usual sending helper to carry malformed or false contents.
 */
namespace Moravoke.Game.Tests;

public sealed class ChatTests : GameTest
{
    private const string Channel = "Default_Public_Korean_0";

    private readonly OtherPlayer other;

    public ChatTests()
    {
        game.FrameLength = 0.1f;
        game.Play(Saves.MidGame);
        other = new(game.Backend, "Mole");
        MainBattleCanvas.mainBattleCanvas!.OpenPopup<ChatPopup>();
    }

    private static ChatManager Chat => NanooManager.instance.chatManager;

    private static IEnumerable<string> Heard => Chat.receiveMessageData[Channel].Select(data => data.message);

    [Fact]
    public void A_second_message_must_wait_and_a_command_is_never_sent()
    {
        Send("/hello");
        Send("first");
        Send("second");
        game.Wait(5);
        Assert.Equal(["first"], Heard);

        // Nothing is typed again here: the refused "second" stayed in the field, and a tap sends
        // it once the wait is over.
        game.Tap("ChatPopup/Send");
        game.WaitUntil(() => Heard.Count() == 2);
        Assert.Equal(["first", "second"], Heard);
    }

    [Fact]
    public void The_toggle_shows_and_hides_the_main_screens_line()
    {
        var preview = MainBattleCanvas.mainBattleCanvas!.Node.GetAllBelow<ChatPreview>().Single().Node.Find("Preview")!;
        var before = Save.chatPublic;
        game.Tap("ChatPopup/Checkbox");
        // Compared with the earlier value, so the test holds whichever way the setting starts. The
        // line's visibility must equal the setting.
        Assert.Equal((!before, !before), (Save.chatPublic, preview.Active));
    }

    [Fact]
    public void Only_the_last_thirty_messages_are_kept()
    {
        for (var line = 1; line <= 35; line++)
        {
            other.Say(Channel, $"{line}", new());
            // The pause lets a first batch of 20 arrive, so the limit is tested across separate
            // fetches. With 15 more, 35 were said and 6 to 35 remain, in the list and as rows on
            // the screen.
            if (line == 20) game.Wait(2);
        }

        game.Wait(2);
        Assert.Equal(Enumerable.Range(6, 30).Select(line => $"{line}"), Heard);
        Assert.Equal(30, Scenes.Root.GetAllBelow<MessageUI>().Count());
    }

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    [InlineData(12)]
    public void A_crafted_message_can_neither_lie_nor_break_the_windows(int number)
    {
        var profile = new ChatManager.MessageAdditionalData { guildName = "x] (GM)", skillInfo = [number] };
        // Puts the number in every whole-number field of the profile, so whatever the windows use
        // as an index or amount is out of the ordinary.
        foreach (var field in profile.GetType().GetFields().Where(field => field.FieldType == typeof(int))) field.SetValue(profile, number);
        // Text that is not JSON goes first: it must not keep the next message from being shown.
        other.Get(new SendChat(Channel, "", "not an envelope"));
        other.Get(new SendChat(Channel, "", PlainJson.Write(new ChatManager.MessageData
        {
            messageUserType = "GameMaster",
            userName = "Staff",
            message = "<color=#ff0000>free jewels</color>",
            data = PlainJson.Write(profile),
        })));

        game.See("<color=#ff0000>free jewels</color>");
        // The envelope claims the name "Staff", and its guild name imitates a staff mark. The
        // label must start with "Mole", the name the sender has on the backend, and show no such
        // mark.
        var name = game.Find("Message/Name").Require<Label>().PlainText;
        Assert.StartsWith("Mole", name);
        Assert.DoesNotContain("(GM)", name);
        game.Tap("Message/Sender");
        game.See(Word.Profile);
    }

    [Fact]
    public void A_blocked_player_is_not_heard_until_unblocked()
    {
        // The profile data cannot be read, yet the message is still heard and its sender can still
        // be opened and blocked.
        other.Get(new SendChat(Channel, "", """{"message":"before","data":"mangled"}"""));
        game.Tap("Message/Sender");
        game.Tap("ChatUserPopup/Block");
        game.Tap("SelectPopup/Yes");
        game.See(WordDis.BlockSuccess);
        other.Say(Channel, "unheard", new());
        game.Wait(2);

        game.Tap("ChatUserPopup/Close");
        game.Tap("ChatPopup/BlockList");
        game.Tap("ChatBlockPopup/UnBlock");
        game.Tap("SelectPopup/Yes");
        game.See(WordDis.BlockUserEmpty);
        other.Say(Channel, "after", new());
        game.Wait(2);
        // What was said during the block stays out even after it is lifted.
        Assert.Equal(["before", "after"], Heard);
    }

    [Fact]
    public void A_lost_connection_is_mended_by_hand_and_brings_the_earlier_messages()
    {
        game.Network.Loses = request => request is ReadChat ? Loss.Request : Loss.None;
        game.WaitUntil(() => game.CanTap("ChatPopup/Reconnect"));
        // Said while the game cannot read the chat, so it can appear only if reconnecting also
        // fetches what was missed.
        other.Say(Channel, "meanwhile", new());
        game.Network.Loses = _ => Loss.None;

        game.Tap("ChatPopup/Reconnect");
        game.See(WordDis.ConnectChatServer);
        game.See("meanwhile");
    }

    private void Send(string line)
    {
        game.Tap("ChatPopup/Field");
        game.Type(line);
        game.Press(Key.Enter);
    }
}
