using Moravoke.Game.Work;
using static Moravoke.Game.Screens.ContentUnlockPopup;
using static Moravoke.Game.Screens.LockContentManager;

namespace Moravoke.Game.Screens;

// Decides when a newly opened content gets its show. A show that cannot play now stays due for the next check.
internal sealed partial class MainBattleCanvas
{
    /// <summary>In the order in which shows that fall due together are played.</summary>
    private static readonly (LockContent Lock, UnlockContent Show)[] StageShows =
    [
        (LockContent.TeamRidingTab, UnlockContent.Riding),
        (LockContent.Guild, UnlockContent.Guild),
        (LockContent.TeamBulletTab, UnlockContent.Bullet),
        (LockContent.SpecialCostume, UnlockContent.SpecialCostume),
        (LockContent.SpecialDungeon, UnlockContent.SpecialDungeon),
        (LockContent.TeamStarTab, UnlockContent.Star),
        (LockContent.SpecialCostume02, UnlockContent.SpecialCostume02),
        (LockContent.TrainDungeon, UnlockContent.TrainDungeon),
        (LockContent.Farm, UnlockContent.Farm),
        (LockContent.SpecialCostume03, UnlockContent.SpecialCostume03),
        (LockContent.WorkMine, UnlockContent.Work),
        (LockContent.SpecialCostume04, UnlockContent.SpecialCostume04),
        (LockContent.WorldBoss, UnlockContent.WorldBoss),
        (LockContent.WorkFactory, UnlockContent.WorkFactory),
        (LockContent.SpecialCostume05, UnlockContent.SpecialCostume05),
        (LockContent.RankingContent, UnlockContent.RankingContent),
        (LockContent.SpecialCostume06, UnlockContent.SpecialCostume06),
    ];

    private static readonly (LockContent Lock, UnlockContent Show)[] GuideShows =
    [
        (LockContent.ArenaDungeon, UnlockContent.Arena),
        (LockContent.AutoSummon, UnlockContent.AutoSummon),
        (LockContent.Title, UnlockContent.Title),
        (LockContent.Achievement, UnlockContent.Achievement),
    ];

    public void CheckToStageUnlockContent() => PlayDueShows(StageShows);

    /// <summary>The player learns what has opened before being told how to use it: a dialogue that is due waits for the shows' end.</summary>
    public void CheckToGuideUnlockContent()
    {
        PlayDueShows(GuideShows);
        TutorialManager.CheckToOpenPopup();
    }

    public void ContentUnlockDirect(UnlockContent content)
    {
        if (WasShown(content) || IsPopupOpen(Popup.ContentUnlockPopup)) return;

        if (content is UnlockContent.Work or UnlockContent.WorkFactory)
        {
            (content == UnlockContent.Work ? Workplace.Mine : Workplace.Factory).WorkTime = 0;
            TimeManager.SetSaveTime(0);
        }

        OpenPopup<ContentUnlockPopup>().StartUnlock(content);
        DataManager.localData.contentUnlock[(int)content] = true;
    }

    private void PlayDueShows((LockContent Lock, UnlockContent Show)[] shows)
    {
        foreach (var (content, show) in shows)
        {
            if (!CheckCustomLock(content)) ContentUnlockDirect(show);
        }

        CheckLockObject();
    }
}
