using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Harness;

// A world of one would have a silent chat, and the profile of another player behind a message would never be seen.
internal sealed partial class Monkey
{
    private static readonly string[] Speakers = ["Mole", "Vole", "두더지", "もぐら"];

    /// <summary>From the main screen's line of chat to the profile behind another player's message.</summary>
    private static IEnumerable<(string, Enum[], Func<bool>)> ChatWays => Way([Popup.ChatUserInfo], "Hub/ChatPreview/Chat", "ChatPopup/", "/Sender");

    private static readonly string[] Greetings = ["hi all", "anyone in a guild?", "gg", "stage 600 boss is hard", "안녕하세요"];

    /// <summary>Another player says something on the public chat: mostly small talk, and now and then what a player may type.</summary>
    private void Chatter() => Do($"say {Any(Speakers)} {Json(Chance(0.7) ? Any(Greetings) : Any(Junk))}");
}
