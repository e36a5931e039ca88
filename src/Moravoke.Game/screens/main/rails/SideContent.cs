/*
 * Describes the game contents offered outside the bottom bar as one static record each, pairing
 * what a button shows with the lock that governs it, the action a tap runs and the red dots that
 * light it. The right rail builds its shortcuts from these records and tests the lock itself,
 * while some actions here make further checks of their own. Simple contents go straight to one of
 * the two Show overloads, for a popup or for a page; guild, farm, work, world boss and the ranking
 * content first ask whether their unlock has been shown, and answer with a notice if not.
 */
using static Moravoke.Game.Screens.ContentUnlockPopup;
using static Moravoke.Game.Screens.LockContentManager;
using static Moravoke.Game.Screens.MainBattleCanvas;
using Dot = Moravoke.Game.Screens.RedDot.CheckType;

namespace Moravoke.Game.Screens;

/// <summary>A content that has no place on the bottom bar, as the right rail and the more-contents popup both offer it.</summary>
/// <param name="Icon">Below "Sprite/".</param>
internal sealed record SideContent(string Name, string Icon, Phrase Caption, LockContent Lock, Action Open, params Dot[] Dots)
{
    /// <summary>
    /// The lambda looks up the canvas at the tap, not when this static field is set, so the record
    /// can exist before any canvas does.
    /// </summary>
    public static readonly SideContent CheckIn =
        new(nameof(CheckIn), "Icon/Gift", Word.CheckIn, LockContent.None, () => Show(Popup.DailyGiftPopup), Dot.DailyRewardAll);

    public static readonly SideContent PostBox =
        new(nameof(PostBox), "Icon/Mail", Word.PostBox, LockContent.None, () => Show(Popup.PostBox), Dot.Mail);

    public static readonly SideContent Option =
        new(nameof(Option), "Icon/Settings", WordDis.Settings, LockContent.None, () => Show(Popup.OptionPopup), Dot.ChangeNickname);

    public static readonly SideContent Mission = new(
        nameof(Mission), "Icon/Mission", Word.Mission, LockContent.Mission, () => Show(Popup.MissionPopup),
        Dot.DailyMissionAll, Dot.RepeatMissionAll);

    public static readonly SideContent Notice =
        new(nameof(Notice), "Icon/Notice", Word.Notice, LockContent.None, () => Show(Popup.NoticePopup));

    public static readonly SideContent TitleContent =
        new(nameof(TitleContent), "Icon/Title", WordName.TitleContent, LockContent.Title, () => Show(Popup.TitlePopup), Dot.TitleMission);

    public static readonly SideContent Achievement = new(
        nameof(Achievement), "Icon/Achievement", Word.Achievement, LockContent.Achievement, () => Show(Popup.CollectionPopup),
        Dot.AchievementAll);

    public static readonly SideContent Ranking =
        new(nameof(Ranking), "Icon/Ranking", Word.Ranking, LockContent.None, () => Show(MenuPopup.Ranking));

    /// <summary>
    /// Finger is set here alone, so only this shortcut can be wanted on the rail because the guide
    /// points at it; the rest keep None, which the rail's IsTaught turns down.
    /// </summary>
    public static readonly SideContent DiaGacha =
        new(nameof(DiaGacha), "Money/DiamondTicket", WordName.DiaGacha, LockContent.DiaGacha, () => Show(Popup.DiaGacha), Dot.DiaGacha)
        {
            Finger = GuideFinger.FingerType.DiaGachaIcon,
        };

    public static readonly SideContent Guild = new(
        nameof(Guild), "Icon/Guild", Word.Guild, LockContent.Guild, OpenGuild,
        Dot.GuildEmpty, Dot.GuildLobby, Dot.GuildAltarAll, Dot.GuildSubdue, Dot.GuildArena);

    public static readonly SideContent Farm = new(
        nameof(Farm), "Icon/Farm", Word.Farm, LockContent.Farm, OpenFarm, Dot.FarmHarvestButton, Dot.IncubatorFreeSummon, Dot.IncubatorUpgrade,
        Dot.SheepMergeAll);

    public static readonly SideContent Work = new(
        nameof(Work), "Icon/Work", Word.Work, LockContent.WorkMine, OpenWork, Dot.WorkMineReward, Dot.WorkFactoryReward);

    public static readonly SideContent WorldBoss = new(
        nameof(WorldBoss), "Icon/Boss", WordName.WorldBoss, LockContent.WorldBoss, OpenWorldBoss,
        Dot.WorldBossPlayCount, Dot.WorldBossKillRewardButton, Dot.WorldBossWorldRewardButton);

    public static readonly SideContent RankingContent = new(
        nameof(RankingContent), "Icon/Sword", WordName.RankingContent, LockContent.RankingContent, OpenRankingContent,
        Dot.RankingMatchStart, Dot.RankingCalculationStart);

    /// <summary>In the order of the more-contents popup.</summary>
    public static IEnumerable<SideContent> All =>
    [
        CheckIn, PostBox, Option, Mission, Notice, TitleContent, Achievement, Ranking, DiaGacha, Guild, Farm, Work, WorldBoss,
        RankingContent,
    ];

    /// <summary>
    /// The dots of all of them, in that order: gathered by a plain loop, as a query that flattens them into an array would have the
    /// runtime make and compile an array builder and a pool of arrays for this enumeration alone.
    /// </summary>
    public static Dot[] AllDots()
    {
        var dots = new List<Dot>();
        foreach (var content in All)
            dots.AddRange(content.Dots);

        return [.. dots];
    }

    public GuideFinger.FingerType Finger { get; private init; } = GuideFinger.FingerType.None;

    private static void Show(Popup popup) => mainBattleCanvas?.OpenPopup(popup);

    /// <summary>Pages lie under the popups, so the more-contents popup makes way.</summary>
    private static void Show(MenuPopup page)
    {
        mainBattleCanvas?.OpenMenuPopup(page);
        // Closes the popup only once the canvas reports this page as open, so a page that did not
        // open leaves the player where the tap was made. With no canvas the comparison is null
        // against a page, hence false, and the unguarded ClosePopup is not reached.
        if (mainBattleCanvas?.menuOpenInfo == page) mainBattleCanvas.ClosePopup(Popup.MoreInfo);
    }

    /// <summary>
    /// Whether the content may be opened, which hangs on its unlock having been shown; the
    /// condition only picks the warning. Callers can simply return on false, as the notice has been
    /// requested here.
    /// </summary>
    private static bool Admits(UnlockContent content, LockContent condition)
    {
        if (!WasShown(content)) CustomNoticeWarning(condition);
        return WasShown(content);
    }

    private static void OpenGuild()
    {
        // Bypasses Admits: the refusal here names the required stage, built from GuildStage.
        if (WasShown(UnlockContent.Guild)) Show(MenuPopup.Guild);
        else GlobalNotice.SetGlobalNotice(WordDis.StageRequire.Text(GameTools.GetBracketedStageLabel(GuildStage)));
    }

    private static void OpenFarm()
    {
        if (Admits(UnlockContent.Farm, LockContent.Farm)) LoadManager.instance.MoveScene(SceneName.FarmScene);
    }

    private static void OpenWork()
    {
        if (Admits(UnlockContent.Work, LockContent.WorkMine)) Show(MenuPopup.Work);
    }

    private static void OpenWorldBoss()
    {
        // The tests run from the player's own unlock to the time lock and then to the remote
        // switch, and the first that fails gives the only notice. A player with the unlock still
        // gets no page while the reset lock holds or worldBossOpen is false.
        if (!Admits(UnlockContent.WorldBoss, LockContent.WorldBoss)) return;
        if (GameTools.CheckWorldBossTimeLockFirstDay()) GlobalNotice.SetGlobalNotice(WordDis.ContentLockWhileReset.Text());
        else if (!NanooManager.instance.remoteConfigManager.worldBossOpen) GlobalNotice.SetGlobalNotice(WordDis.WorldBossLockNotice.Text());
        else Show(MenuPopup.WorldBoss);
    }

    private static void OpenRankingContent()
    {
        if (Admits(UnlockContent.RankingContent, LockContent.RankingContent)) Show(MenuPopup.RankingContent);
    }
}
