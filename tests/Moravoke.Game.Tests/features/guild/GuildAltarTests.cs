/*
 * Checks the guild altar's score rewards and its pair of buffs, by tapping through the popups of a
 * guild whose only member is the player. Found creates the guild, reads it back and gives it a
 * score, and OpenAltar then walks from the menu to the popup; tests call them in that order,
 * because the score decides which rungs and buffs are open. Succeed turns the managers' callbacks
 * into waits. Three theories check the time lock, the reset clock and the reading of a buff pair
 * directly, on plain values.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Tests;

/// <summary>The altar and the buffs of a guild of one, played by taps.</summary>
public sealed class GuildAltarTests : GameTest
{
    public GuildAltarTests() : base(new() { ComputerPlayers = false })
    {
        game.FrameLength = 0.1f;
        game.Play(Saves.MidGame);
    }

    private static GuildManager Guilds => NanooManager.instance.guildManager;

    private static LeaderBoardManager Boards => NanooManager.instance.leaderBoardManager;

    private static double GuildCoins => MoneyManager.instance.GetMoney(MoneyManager.Money.GuildCoin);

    /// <summary>
    /// The end counts as locked: with an end of 00:05:00 the altar is shut at five past and open at
    /// six past. A start or end that cannot be read as a time locks nothing.
    /// </summary>
    [Theory]
    [InlineData("00:00:00", "00:05:00", 0, 0, true)]
    [InlineData("00:00:00", "00:05:00", 0, 5, true)]
    [InlineData("00:00:00", "00:05:00", 0, 6, false)]
    [InlineData("01:00:00", "02:00:00", 0, 30, false)]
    [InlineData("soon", "00:05:00", 0, 1, false)]
    [InlineData("00:00:00", "", 0, 1, false)]
    public void The_first_of_the_month_locks_between_two_times_that_read(string start, string end, int hour, int minute, bool locked) =>
        Assert.Equal(locked, GuildAltar.IsTimeLocked(new DateTime(2030, 3, 1, hour, minute, 0), start, end));

    /// <summary>
    /// The first case is 93,900 seconds, one day, two hours and five minutes, and shows no seconds.
    /// Under a day the seconds appear, and a time already past shows as zero.
    /// </summary>
    [Theory]
    [InlineData(1 * 86400 + 2 * 3600 + 5 * 60, "Resets in : 01d 02h 05m")]
    [InlineData(59, "Resets in : 00h 00m 59s")]
    [InlineData(-3, "Resets in : 00h 00m 00s")]
    public void The_reset_clock_shows_days_until_the_last_day_and_then_seconds(int seconds, string shown) =>
        Assert.Equal(shown, GuildAltar.ResetClock(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void A_rung_pays_a_day_after_joining_once_a_month_and_the_month_closes_the_altar()
    {
        // The score is exactly what rung 1 requires, which tests the boundary: rungs 0 and 1 open
        // and rung 2 stays locked.
        Found(score: CsvReader.guildScoreRewardInfo[1].RequiredScore);
        OpenAltar();
        Assert.True(Shown("Rung1/Button"), "a score equal to the rung's opens it");
        Assert.True(Shown("Rung2/Lock"), "a score below the rung's keeps it shut");

        // The rung is open by score, but the player joined only now, so the tap must answer with
        // the time left and pay nothing.
        game.Tap("Rung0/Button");
        game.See(WordDis.GuildRewardDateError.Text(WordManager.GetRemainTimeString(GuildManager.GetGuildContentCheckTime(1), 3)));
        Assert.False(Save.guildScoreReward[0]);
        Assert.False(Dot(0));

        // Moves the clock on by precisely the time still to wait; the second that follows lets the
        // red dot catch up.
        TimeManager.serverTime += GuildManager.GetGuildContentCheckTime(1);
        game.Wait(1);
        Assert.True(Dot(0));
        var before = GuildCoins;
        game.Tap("Rung0/Button");
        // The claim is not settled within the tap, so the coins are compared only once the save
        // marks the rung as claimed.
        game.WaitUntil(() => Save.guildScoreReward[0]);
        Assert.Equal(before + CsvReader.guildScoreRewardInfo[0].Rewards[0].Amount, GuildCoins, 6);
        Assert.False(Shown("Rung0/Button"));
        game.Find("Rung0/Complete");

        // The new month closes the open popup and also clears the claims, so that the rungs can
        // pay again.
        TimeManager.instance.MonthReset();
        game.Wait(0.5);
        Assert.Null(mainBattleCanvas!.FindOpenPopup<GuildAltarPopup>());
        Assert.All(Save.guildScoreReward, claimed => Assert.False(claimed));
    }

    [Fact]
    public void A_failed_buff_save_keeps_the_held_pair_and_the_next_save_sends_it_again()
    {
        // CounterAttack is buff 4, and the score is just enough for it, so row 4 can be chosen
        // while row 5 is shut.
        Found(score: CsvReader.guildArenaBuffInfo[(int)GuildManager.GuildBuff.CounterAttack].RequiredScore);
        OpenAltar();
        game.Tap("GuildAltarPopup/ChangeBuff");
        Assert.False(Shown("BuffRow5/Button"), "a buff beyond the guild's score stays shut");
        game.Tap("BuffRow4/Button");
        game.Tap("GuildBuffPopup/Frame/SelectBuff/Slot1");
        // Loses exactly one request, so the first save fails and the second gets through.
        game.Network.Lose(Loss.Request, 1);
        game.Tap("GuildBuffPopup/Save");
        game.See(WordDis.GuildBuffChangeFailed);
        // The held pair is still 0 and 1: the choice of buff 4 counts only after the server has
        // accepted it.
        Assert.Equal((0, 1), (Boards.guildPersonalDataInfo.guildSkill01, Boards.guildPersonalDataInfo.guildSkill02));

        // The tap has to wait until no loading action is left. No buff is chosen again before it,
        // so the popup must have kept the choice through the failure.
        game.WaitUntil(() => LoadPopup.GetPopupActionCount() == 0);
        game.Tap("GuildBuffPopup/Save");
        game.See(WordDis.GuildBuffChangeComplete);
        Assert.Equal((0, 4), (Boards.guildPersonalDataInfo.guildSkill01, Boards.guildPersonalDataInfo.guildSkill02));
        Assert.Equal(ResourceManager.GetGuildBuffImage(GuildManager.GuildBuff.CounterAttack), AltarIcon(1));
    }

    /// <summary>
    /// A pair is taken whole or not at all. In the second case 2 is a valid buff, but 9 is not, so
    /// both fall back to 0 and 1; the same buff twice, a value of the wrong type and an empty text
    /// do so too.
    /// </summary>
    [Theory]
    [InlineData("""{"guildSkill01":3,"guildSkill02":5}""", 3, 5)]
    [InlineData("""{"guildSkill01":9,"guildSkill02":2}""", 0, 1)]
    [InlineData("""{"guildSkill01":2,"guildSkill02":2}""", 0, 1)]
    [InlineData("""{"guildSkill01":"x"}""", 0, 1)]
    [InlineData("", 0, 1)]
    public void A_buff_pair_from_another_game_is_the_default_unless_it_reads(string json, int first, int second)
    {
        var pair = GuildManager.ReadBuffPair(json);
        Assert.Equal((first, second), (pair.guildSkill01, pair.guildSkill02));
    }

    /// <summary>
    /// Answers false when the target is not in sight, so it can also test for absence.
    /// </summary>
    private static bool Shown(string target) => Sight.Find(target).Any();

    private bool Dot(int rung) => game.Find($"Rung{rung}/Button/RedDot").Get<RedDot>()!.IsLit;

    private Sprite? AltarIcon(int slot) => game.Find($"GuildAltarPopup/Frame/Buffs/Buff{slot}/SkillIcon").Get<Image>()!.Sprite;

    private void OpenAltar()
    {
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.Guild);
        // The guild page loads its data first, and the altar is tapped only when no loading action
        // remains.
        game.WaitUntil(() => LoadPopup.GetPopupActionCount() == 0);
        game.Tap("GuildUI/Altar");
        game.WaitUntil(() => mainBattleCanvas.FindOpenPopup<GuildAltarPopup>() is not null);
    }

    /// <summary>
    /// The order matters: a score can be added only once the player's own guild has been read.
    /// </summary>
    private void Found(double score)
    {
        Succeed(done => Guilds.CreateGuild("Acorns", false, GuildManager.ParseGuildDataToString(new GuildManager.GuildCustomData()), done));
        Succeed(Guilds.GetPersonalGuildInfo);
        Succeed(done => Boards.AddGuildScore(score, done));
    }

    private void Succeed(Action<Action<string>> operation)
    {
        var reply = Reply.To(operation);
        game.WaitUntil(() => reply.Result != "");
        Assert.Equal("Complete", reply.Result);
    }
}
