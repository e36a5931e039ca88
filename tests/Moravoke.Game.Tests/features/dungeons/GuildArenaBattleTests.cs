/*
 * Fights guild arena matches from the founding of the guild to the return to the main screen.
 * Found creates the guild and reads it back, and must come before Enter, which opens the guild
 * menu and starts the match. The number of matches played decides the side: with 0 the player is
 * away, with 1 at home. The tests then wait on the arena manager's state and compare the side, the
 * animations, the buffs and what was spent and paid.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;
using static Moravoke.Game.BattleView.UnitAnimation;

namespace Moravoke.Game.Tests;

/// <summary>Guild arena matches against the dummy, entered by taps from a guild of one.</summary>
public sealed class GuildArenaBattleTests : GameTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each one starts from its own game and a fresh
    /// mid-game save.
    /// </summary>
    public GuildArenaBattleTests() : base(new() { ComputerPlayers = false })
    {
        game.FrameLength = 0.1f;
        game.Play(Saves.MidGame);
    }

    private static LeaderBoardManager Boards => NanooManager.instance.leaderBoardManager;

    private static GuildArenaDungeonManager Arena => (GuildArenaDungeonManager)GameManager.instance!;

    /// <summary>
    /// The shared parent of the floor pieces; its turn about the Y axis shows which side the player
    /// fights on.
    /// </summary>
    private static Node Floor => Arena.background.backFloorList[0].Parent!;

    private static double GuildCoins => MoneyManager.instance.GetMoney(MoneyManager.Money.GuildCoin);

    [Fact]
    public void A_won_match_away_lowers_their_standard_scores_pays_spends_a_ticket_and_turns_the_side()
    {
        Found();
        var coins = GuildCoins;
        Enter();
        Assert.Equal(GuildManager.GuildBattleType.Away, Arena.guildBattleType);
        // Waits for either outcome, so a lost match fails at once with the message below instead
        // of running into the time limit.
        game.WaitUntil(() => Arena.isWin || Arena.isDefeat, within: 40);
        Assert.True(Arena.isWin, "a mid-game build beats a new player's");
        game.WaitUntil(() => game.Scene == SceneName.MainBattle, within: 20);
        game.WaitUntil(() => mainBattleCanvas!.FindOpenPopup<GuildArenaPopup>() is not null);

        var away = (int)GuildManager.GuildBattleType.Away;
        // One of three tickets is spent, and the win is counted under the side that was played,
        // not the one that comes next.
        Assert.Equal((2, 1, 1), (Save.guildBattleContentTicket, Save.guildBattlePlayCount, Save.guildSeasonWinCount[away]));
        Assert.False(Save.guildArenaRematchLock);
        // Money and contribution come from two tables, and both must use the amount for the away
        // side.
        Assert.Equal(coins + CsvReader.guildArenaWinReward[0].AmountFor(GuildManager.GuildBattleType.Away), GuildCoins, 6);
        Assert.Equal(CsvReader.guildArenaWinScoreReward[0].ScoreFor(GuildManager.GuildBattleType.Away), Save.guildContribution);
        Assert.Equal(GuildManager.GuildBattleType.Home, GuildManager.GetGuildArenaBattleType());
        game.See("HOME");
    }

    [Fact]
    public void Away_the_mounted_hero_rides_in_at_rest_over_a_turned_floor_and_runs_as_usual_once_landed()
    {
        Found();
        Enter();
        game.WaitUntil(() => Arena.enemyChar is not null);
        // Long enough for the ride-in to be under way, but before the battle starts.
        game.Wait(0.5);
        var hero = Arena.character!;
        Assert.True(hero.IsRiding, "a mid-game hero rides");
        Assert.Equal(180, Floor.LocalEuler.Y, 3);
        // During the ride-in the run animation is replaced by the resting one and the mount has
        // none, so the hero glides in without running. The followers get the same treatment below.
        Assert.Equal((RidingIdle1, RidingIdle1, None), (hero.spineUnit.idleAni, hero.spineUnit.runAni, hero.ridingUnit.runAni));
        Assert.NotEqual(Run1, hero.ridingUnit.PlayingAni);
        Assert.All(hero.Team, follower => Assert.Equal(Idle1, follower.spineUnit.runAni));

        game.WaitUntil(() => Arena.battleType == GameManager.BattleType.Battle, within: 10);
        // Once the battle starts the mount runs again, while its rider keeps sitting. The
        // followers must have lost their resting pose as well.
        Assert.Equal((RidingIdle1, Run1), (hero.spineUnit.runAni, hero.ridingUnit.runAni));
        Assert.DoesNotContain(hero.Team, follower => follower.spineUnit.runAni == Idle1);
    }

    [Fact]
    public void A_save_that_fails_at_the_end_warns_and_returns_with_nothing_spent_or_paid()
    {
        Found();
        var coins = GuildCoins;
        Enter();
        game.WaitUntil(() => Arena.gameEnd, within: 40);
        // Saving is broken only after the match has ended, so entering still works. Other requests
        // get through, which leaves the closing write as the one that fails.
        game.Network.LostAs = ErrorCode.StorageFull;
        game.Network.Loses = request => request is WriteStorage ? Loss.Request : Loss.None;
        game.See(WordDis.GuildInfoLoadError, within: 20);
        game.Tap("ConfirmPopup/Frame/Row/Yes");
        game.WaitUntil(() => game.Scene == SceneName.MainBattle, within: 20);

        // These are the values from before the match: three tickets, no match played and no
        // contribution.
        Assert.Equal((3, 0, 0d), (Save.guildBattleContentTicket, Save.guildBattlePlayCount, Save.guildContribution));
        Assert.Equal(coins, GuildCoins);
    }

    [Fact]
    public void At_home_the_players_guild_ramps_its_fighter_and_hurts_the_one_who_rides_in()
    {
        Found();
        // One match already played puts the player at home.
        Save.guildBattlePlayCount = 1;
        var pair = new LeaderBoardManager.GuildLeaderboardCustomData
        {
            guildSkill01 = (int)GuildManager.GuildBuff.AllDamageUpPerSecond,
            guildSkill02 = (int)GuildManager.GuildBuff.StartDamage,
        };
        // The choice is answered through a callback, and Result stays empty until then. Entering
        // earlier could start the match without the two skills.
        var chosen = Reply.To(done => Boards.ChangePersonalGuildSkillInfo(pair, done));
        game.WaitUntil(() => chosen.Result != "");
        Enter();
        Assert.Equal(GuildManager.GuildBattleType.Home, Arena.guildBattleType);
        Assert.Equal(0, Floor.LocalEuler.Y, 3);
        game.WaitUntil(() => Arena.enemyChar is not null);
        var enemy = Arena.enemyChar!;
        // StartDamage has already taken 30% before the battle starts, which leaves 0.7 of full
        // health.
        Assert.Equal(0.7, (double)(enemy.entityInfo.hp.currentValue / enemy.entityInfo.hp.value), 3);

        game.WaitUntil(() => Arena.battleType == GameManager.BattleType.Battle, within: 10);
        // At 0.1 seconds a frame this lets the battle run for more than one frame, so the buff
        // that grows by the second can be in place.
        game.Wait(0.15);
        var hero = Arena.character!;
        Assert.NotNull(hero.FindBuff(BuffName.AllDamagePerSecond));
    }

    [Theory]
    [InlineData(0)] // away
    [InlineData(1)] // at home
    public void The_players_guild_stands_on_the_left_on_either_side_and_a_dummy_fights_for_the_dummy_guild(int played)
    {
        Found();
        Save.guildBattlePlayCount = played;
        Enter();
        // The nodes are named after the side and not after the player, so the player's own guild
        // is AwayGuild in an away match and HomeGuild at home. It must be on the left in both.
        var (own, other) = (played == 0 ? "AwayGuild" : "HomeGuild", played == 0 ? "HomeGuild" : "AwayGuild");
        Assert.True(game.Find(own).ScreenRect.Center.X < Screen.Width / 2);
        Assert.True(game.Find(other).ScreenRect.Center.X > Screen.Width / 2);
        Assert.Equal("Acorns", game.Find($"{own}/Name").Require<Label>().Text);
        Assert.True(GuildArenaOpponent.IsDummy);
        Assert.Equal(WordName.DummyGuild.Text(), game.Find($"{other}/Name").Require<Label>().Text);
    }

    private void Enter()
    {
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.Guild);
        // The guild menu loads its data first; the arena button is tapped only when no loading
        // action is left.
        game.WaitUntil(() => LoadPopup.GetPopupActionCount() == 0);
        game.Tap("GuildUI/Arena");
        game.Tap("GuildArenaPopup/Start");
        game.WaitUntil(() => game.Scene == SceneName.GuildArenaDungeon, within: 10);
    }

    private void Found()
    {
        var guilds = NanooManager.instance.guildManager;
        var made = Reply.To(done => guilds.CreateGuild("Acorns", false, GuildManager.ParseGuildDataToString(new GuildManager.GuildCustomData()), done));
        game.WaitUntil(() => made.Result != "");
        // Creating the guild is not enough for the menu: its data is read back as well, and only
        // after the creation has been answered.
        var read = Reply.To(guilds.GetPersonalGuildInfo);
        game.WaitUntil(() => read.Result != "");
    }
}
