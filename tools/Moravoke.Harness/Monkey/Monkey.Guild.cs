using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Harness;

// The guild's own screens are out of reach of random taps: a guild is founded or joined by a few dozen steps in the right order.
internal sealed partial class Monkey
{
    /// <summary>In seconds: long enough for a computer-run player or two to ask to join a guild that has just been founded.</summary>
    private const int ApplicantsArrive = 12 * 3_600;

    /// <summary>From the hall to the master's administration.</summary>
    private static IEnumerable<(string, Enum[], Func<bool>)> GuildWays =>
    [
        .. Way([Popup.GuildEditPopup, Popup.GuildIntroduceEditPopup, Popup.GuildNotificationEditPopup, Popup.GuildMemberRequestInfo],
            "Hub/RightRail/Guild", "GuildUI/Page/Body/Entries/List"),
        .. Way([Popup.GuildEditPopup, Popup.GuildIntroduceEditPopup], "PersonalGuildInfoPopup/Frame/Row/Edit"),
        .. Way([Popup.GuildIntroduceEditPopup], "GuildEditPopup/Frame/Row/EditIntroduce"),
        .. Way([Popup.GuildNotificationEditPopup], "PersonalGuildInfoPopup/Frame/NoticeHead/EditNotice"),
        .. Way([Popup.GuildMemberRequestInfo], "PersonalGuildInfoPopup/Frame/Row/Accept"),
    ];

    /// <summary>
    /// The late-game player starts as a founder, with the master's screens, and a night later with applicants at the door. The game
    /// master does so on even seeds only, and looks for a guild by itself on odd ones.
    /// </summary>
    private void PrepareGuild(string save)
    {
        if (save != "late" || (asGameMaster && seed % 2 != 0))
            return;

        Do("guild found Bananas");
        Do($"away {ApplicantsArrive}");
    }
}
