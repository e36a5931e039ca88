/*
 * Plays the plan's days one after another through a single Player. Each day signs in anew, then
 * takes chores until the diary's time for today reaches the sitting, and the time between sittings
 * passes in a restart. The diary is fed from two sides: the Player calls its Observe after every
 * tap and pause and MarkPlayed for daily content, while Play brackets each day with BeginDay and
 * EndDay.
 */
using static Moravoke.Game.Missions.MissionManager.GuideMissionType;

namespace Moravoke.Dev;

/// <summary>A new player's days: at each sitting he does whichever chore is due, and otherwise watches the fight.</summary>
internal sealed class Playthrough(HeadlessGame game, Plan plan, Diary diary)
{
    /// <summary>The slower of the game's two frame rates.</summary>
    private const float FrameSeconds = 1 / 30f;

    private const double GlanceSeconds = 1;

    private readonly Player player = new(game, diary.Observe, diary.MarkPlayed);

    public void Play()
    {
        game.FrameLength = FrameSeconds;
        for (var day = 1; day <= plan.Days; day++)
        {
            // The first day starts in the fresh game. Before each later one the rest of the 24
            // hours passes: a sitting of 1 hour leaves 23, or 82,800 seconds.
            if (day > 1)
                game.Restart((TimeSpan.FromDays(1) - plan.Sitting).TotalSeconds);

            diary.BeginDay();
            player.EnterGame();
            // The chores are built anew each day, so nothing that a chore object remembers reaches
            // the next day.
            Sit(Chores());
            diary.EndDay();
        }
    }

    /// <summary>The most pressing first. A newcomer leaves alone what the guide has not shown him yet.</summary>
    private Chore[] Chores() => plan.BuysNothing
        ? [new OpenChest(), new ChallengeBoss()]
        :
        [
            new CollectGuideReward(),
            new FollowFingers(),
            new ChallengeBoss { TaughtBy = StageBossAuto },
            new OpenChest { TaughtBy = SummonEquipmentCount },
            new UpgradeChest { TaughtBy = BagEnhanceCount },
            new Train { TaughtBy = GrowthAttackLevel },
            new BuyGrowthOption { TaughtBy = GrowthOptionOpenCount },
            new EnhanceGear { TaughtBy = CanonEnhanceLevel },
            new RerollOptions { TaughtBy = ChangeEquipmentOption },
            new StartBuff { TaughtBy = ActiveAdBuff },
            new SummonItems { TaughtBy = SummonSkillCount },
            new DrawDiamonds { TaughtBy = UseDiamondTicketCount },
            new WorkTools(),
            new VisitFarm(),
            new EnterDungeons { TaughtBy = ClearKeyDungeon },
            new SweepDungeons { TaughtBy = ClearKeyDungeon },
            new ClaimTrainBonus(),
            new FightWorldBoss(),
            new PlayRankingMatch(),
            new FightInArena { TaughtBy = OpenArenaUI },
            new JoinGuild(),
            new ClaimGuildAltar(),
            new RaidGuild(),
            new FightInGuildArena(),
            new WatchShopGift(),
            new LevelItems { TaughtBy = SkillLevel },
            new PickTeam { TaughtBy = EquippedSkillCount },
            new RaiseArtifacts { TaughtBy = SummonArtifactCount },
            new ClaimMissions(),
            new RaiseCollections(),
            new TakeTitles(),
            new ClaimDailyGift(),
        ];

    private void Sit(Chore[] chores)
    {
        // The time is checked only between chores, so one begun just before the end still runs to
        // its end.
        while (diary.Today < plan.Sitting)
        {
            player.GoHome();
            // List order is priority: the first due chore wins, and the search starts from the top
            // again after it.
            if (chores.FirstOrDefault(chore => chore.IsDue) is { } due)
                due.Do(player);
            else
                player.Wait(GlanceSeconds);
        }
    }
}
