/*
 * Plays the guild hall by taps on a headless game and checks what the player sees, pays and
 * belongs to. Founding rules, the join wait and the arena's opening time are checked by direct
 * calls on table rows. The other tests first call Hall, which loads a mid-game save and opens the
 * guild page, then act by taps or by manager calls wrapped in Succeed. Answers come back over
 * several frames, so a test waits for a popup, a reply or an empty LoadPopup before it asserts.
 * OtherPlayer acts on the same backend as a second person, and game.Network drops chosen messages.
 */
using System.Globalization;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Tests;

/// <summary>The hall's screens, played by taps in a world of players alone.</summary>
public sealed class GuildHallTests : GameTest
{
    /// <summary>
    /// With no computer players, the guilds in a list are those a test has founded, which is why
    /// tests can rely on row Guild0 and on Single().
    /// </summary>
    public GuildHallTests() : base(new() { ComputerPlayers = false }) => game.FrameLength = 0.1f;

    private static GuildManager Guilds => NanooManager.instance.guildManager;

    private static double Jewels => MoneyManager.instance.GetMoney(MoneyManager.Money.Jewel);

    /// <summary>
    /// A null objection means the guild may be founded. The last row breaks two rules, no name and
    /// no jewels, and expects the money objection, so the price is checked before the name. Exactly
    /// 30,000 is enough. Names of 2 and 7 characters pass, while 1 and 8 are refused.
    /// </summary>
    [Theory]
    [InlineData("Oaks", 29_999, "CreateGuildMoneyEnough")]
    [InlineData("", 30_000, "PleaseInputGuildName")]
    [InlineData("Old Oak", 30_000, "NotInputSpecialCharacter")]
    [InlineData("Oakwood1", 30_000, "GuildNameLengthWarning")]
    [InlineData("O", 30_000, "GuildNameMinLengthWarning")]
    [InlineData("Ok", 30_000, null)]
    [InlineData("Oakwood", 30_000, null)]
    [InlineData("", 0, "CreateGuildMoneyEnough")]
    public void Founding_refuses_by_the_first_rule_broken(string name, double jewels, string? objection) =>
        Assert.Equal(objection, CreateGuildPopup.Objection(name, jewels)?.ToString());

    /// <summary>
    /// The clock stands at 23:59:59 on 2 January. Leaving at 00:00 that day blocks until 00:00 on 3
    /// January, so 1 second is left; leaving a day earlier leaves nothing. Dates are read month
    /// first, and text that is no date blocks nobody.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("not a date", 0)]
    [InlineData("01/02/2030 00:00:00", 1)]
    [InlineData("01/01/2030 00:00:00", 0)]
    public void A_join_request_waits_a_day_after_leaving(string withdrawn, double secondsLeft)
    {
        var now = new DateTime(2030, 1, 2, 23, 59, 59);
        // An expired wait may come back negative, so it is raised to 0 before the comparison.
        Assert.Equal(secondsLeft, Math.Max(0, SearchGuildInfoPopup.JoinLockLeft(withdrawn, now).TotalSeconds));
    }

    /// <summary>
    /// Text that can't be read yields no opening time, so the pattern fails and the arena counts as
    /// closed, not as open since forever.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("soon", false)]
    [InlineData("01/01/2020 00:00:00", true)]
    [InlineData("01/01/2999 00:00:00", false)]
    public void The_guild_arena_opens_only_at_a_time_that_reads(string setting, bool open) =>
        Assert.Equal(open, GuildManager.GuildArenaOpensAt(setting) is { } opens && new DateTime(2030, 1, 1) >= opens);

    [Fact]
    public void A_founder_pays_once_for_a_double_tap_and_disbands_a_guild_of_one_with_its_record_after_it()
    {
        Hall(GuildManager.CreateGuildRequireValue);
        var before = Jewels;
        mainBattleCanvas!.OpenPopup(Popup.CreateGuild);
        game.Tap("CreateGuildPopup/Name");
        game.Type("Acorns");
        game.Tap("CreateGuildPopup/Create");
        game.Tap("Yes");
        // The second tap must find no button while the founding is still under way, or the player
        // could pay twice.
        Assert.False(game.TryTap("CreateGuildPopup/Create"));
        game.WaitUntil(() => mainBattleCanvas.FindOpenPopup<PersonalGuildInfoPopup>() is not null);
        Assert.Equal(before - GuildManager.CreateGuildRequireValue, Jewels);
        Assert.Null(mainBattleCanvas.FindOpenPopup<CreateGuildPopup>());
        // The id is kept here because leaving clears it from the local data, and the score lookup
        // at the end still needs it.
        var guild = Guilds.personalGuildData.guildData.guildUid;
        Assert.NotEqual("", guild);
        game.See("Acorns");

        game.Tap("PersonalGuildInfoPopup/Withdraw");
        game.Tap("Yes");
        game.WaitUntil(() => LoadPopup.GetPopupActionCount() == 0);
        Assert.Equal("", Guilds.personalGuildData.guildData.guildUid);
        var boards = NanooManager.instance.leaderBoardManager;
        // The answer is turned into a word that is never empty, because an empty Result is what
        // the next line takes for "not answered yet".
        var record = Reply.To(done => boards.GetGuildScoreInfo(guild, (_, found) => done(found is null ? "none" : "some")));
        game.WaitUntil(() => record.Result != "");
        Assert.Equal("none", record.Result);
    }

    [Fact]
    public void A_failed_search_redraws_the_list_empty_and_a_failed_founding_spends_nothing()
    {
        Hall(GuildManager.CreateGuildRequireValue);
        // Bob's guild serves twice: as the row that the list shows at first, and as the taken name
        // on which the player's own founding fails.
        new OtherPlayer(game.Backend, "Bob").Get(new CreateGuild(Guilds.GetGuildTable(), "Elms", true, 15, ""));
        mainBattleCanvas!.OpenPopup(Popup.GuildListPopup);
        game.Tap("GuildListPopup/Refresh");
        game.See("Elms");

        // Only the next answer is dropped. The row drawn by the earlier refresh must then
        // disappear, since a stale Join button would still take taps.
        game.Network.Lose(Loss.Answer, 1);
        game.Tap("GuildListPopup/Refresh");
        game.WaitUntil(() => LoadPopup.GetPopupActionCount() == 0, within: 20);
        Assert.False(game.CanTap("Guild0/Join"));

        var before = Jewels;
        mainBattleCanvas.OpenPopup(Popup.CreateGuild);
        game.Tap("CreateGuildPopup/Name");
        game.Type("Elms");
        game.Tap("CreateGuildPopup/Create");
        game.Tap("Yes");
        game.WaitUntil(() => LoadPopup.GetPopupActionCount() == 0);
        Assert.Equal(before, Jewels);
        // The popup stays open after the refusal, so the player can try another name.
        Assert.NotNull(mainBattleCanvas.FindOpenPopup<CreateGuildPopup>());
    }

    [Fact]
    public void A_player_asks_to_join_waits_and_is_admitted_by_the_master()
    {
        Hall();
        var bob = new OtherPlayer(game.Backend, "Bob");
        // The false turns automatic joining off, so the request has to wait for the master. With
        // true the player would be a member at once.
        bob.Get(new CreateGuild(Guilds.GetGuildTable(), "Elms", false, 15, ""));
        mainBattleCanvas!.OpenPopup(Popup.GuildListPopup);
        game.Tap("GuildListPopup/SearchInput");
        game.Type("Elms");
        game.Tap("GuildListPopup/Search");
        game.Tap("Guild0/Join");
        game.Tap("SearchGuildInfoPopup/Join");
        game.WaitUntil(() => LoadPopup.GetPopupActionCount() == 0);
        Assert.Single(Guilds.requestGuildUid);
        game.See(WordDis.WaitingForJoin);

        var guild = Guilds.requestGuildUid.Single().guildUid;
        // The approval goes straight to the backend, so this game knows nothing of it until the
        // next line fetches the guild again.
        bob.Get(new ApproveApplicant(Guilds.GetGuildTable(), guild, NanooManager.instance.nanooUserId));
        Succeed(Guilds.GetPersonalGuildInfo);
        Assert.Equal(("Elms", false), (Guilds.personalGuildData.guildData.guildName, GuildManager.IsMaster()));
    }

    [Fact]
    public void A_request_taken_back_on_a_dropped_line_says_so_and_lets_go_and_goes_once_the_line_is_back()
    {
        Hall();
        var bob = new OtherPlayer(game.Backend, "Bob");
        bob.Get(new CreateGuild(Guilds.GetGuildTable(), "Elms", false, 15, ""));
        // The request is set up through the manager, as only taking it back is under test. The
        // search supplies the guild's id, and the last fetch fills requestGuildUid, which the
        // assertions below count.
        Succeed(done => Guilds.SearchGuild("Elms", done));
        var guild = Guilds.searchGuildDataList.Single().guildUid;
        Succeed(done => Guilds.GuildJoinRequest(guild, "", done));
        Succeed(Guilds.GetGuildRequestInfo);
        mainBattleCanvas!.OpenPopup(Popup.GuildListPopup);
        game.Tap("GuildListPopup/Requests");

        // Only cancellations are dropped, and every one of them until the rule is replaced, so a
        // repeated attempt fails too while other traffic goes through.
        game.Network.Loses = request => request is CancelApplication ? Loss.Request : Loss.None;
        game.Tap("GuildRequestInfoPopup/Cancel");
        game.WaitUntil(() => LoadPopup.GetPopupActionCount() == 0);
        game.See(WordDis.GuildRequestCancelError);
        // The request must stay in the list after the failure, otherwise there would be nothing
        // left to cancel on the second try.
        Assert.Single(Guilds.requestGuildUid);

        game.Network.Loses = _ => Loss.None;
        game.Tap("GuildRequestInfoPopup/Cancel");
        game.WaitUntil(() => LoadPopup.GetPopupActionCount() == 0);
        game.See(WordDis.RequestCancelComplete);
        Assert.Empty(Guilds.requestGuildUid);
        game.See(WordDis.GuildJoinRequestInfoNull);
    }

    [Fact]
    public void A_notice_that_failed_to_save_is_sent_again_and_shows_only_once_saved()
    {
        Hall(GuildManager.CreateGuildRequireValue);
        Succeed(done => Guilds.CreateGuild("Acorns", false, GuildManager.ParseGuildDataToString(new GuildManager.GuildCustomData()), done));
        Succeed(Guilds.GetPersonalGuildInfo);
        game.Wait(1);
        mainBattleCanvas!.OpenPopup(Popup.GuildNotificationEditPopup);
        game.Wait(0.5);
        game.Tap("GuildNotificationEditPopup/Input");
        game.Type("Raid at nine");
        game.Network.Lose(Loss.Request, 1);
        game.Tap("GuildNotificationEditPopup/Confirm");
        game.WaitUntil(() => LoadPopup.GetPopupActionCount() == 0, within: 20);
        // The local copy must not run ahead of the service: a notice that was not saved is not
        // shown as if it were.
        Assert.Equal("", Guilds.personalGuildData.guildData.guildCustomData.guildNotification);

        game.Tap("GuildNotificationEditPopup/Confirm");
        game.WaitUntil(() => mainBattleCanvas.FindOpenPopup<GuildNotificationEditPopup>() is null);
        // Fetching again makes the assertion check the text that the service holds, not the one
        // that the popup left in memory.
        Succeed(Guilds.GetPersonalGuildInfo);
        Assert.Equal("Raid at nine", Guilds.personalGuildData.guildData.guildCustomData.guildNotification);
    }

    [Fact]
    public void The_arena_button_is_grey_with_a_countdown_until_the_arena_opens()
    {
        Hall();
        // Four seconds leave room to see the locked button first. The setting is fetched by hand
        // below so that the game takes it up within that time.
        var opens = TimeManager.serverTime.AddSeconds(4);
        game.Backend.Configure("config.server.guildArenaOpenTime", opens.ToString(CultureInfo.InvariantCulture));
        NanooManager.instance.remoteConfigManager.GetServerRemoteInfo(null);
        game.Wait(1.2);
        Assert.Equal(125 / 255f, ArenaFigure().GetColor().R, tolerance: 0.001);
        // Grey is only a look here: the button still takes taps while the countdown runs.
        Assert.True(game.CanTap("GuildUI/Arena"));
        Assert.Single(Sight.Find("GuildUI/Arena/Lock"));

        game.WaitUntil(() => TimeManager.serverTime >= opens.AddSeconds(1));
        game.Wait(1.2);
        Assert.Equal(Rgba.White, ArenaFigure().GetColor());
        Assert.Empty(Sight.Find("GuildUI/Arena/Lock"));

        // The picture is looked up anew at each call, and Assert.Single fails if it is missing or
        // there twice.
        static UIUnit ArenaFigure() => Assert.Single(Sight.Find("GuildUI/Arena/Picture")).Require<UIUnit>();
    }

    /// <summary>
    /// The jewels come on top of what the mid-game save already holds, so tests compare with a
    /// balance read beforehand. The fixed wait gives the page time to begin loading; without it the
    /// count could be 0 before any load has started.
    /// </summary>
    private void Hall(double jewels = 0)
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            save.inventoryInfo[(int)MoneyManager.Money.Jewel] += jewels;
        });
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.Guild);
        game.Wait(1.5);
        game.WaitUntil(() => LoadPopup.GetPopupActionCount() == 0);
    }

    /// <summary>
    /// Any non-empty reply ends the wait, but only "Complete" passes, so a refusal shows its own
    /// text in the failed assertion.
    /// </summary>
    private void Succeed(Action<Action<string>> operation)
    {
        var reply = Reply.To(operation);
        game.WaitUntil(() => reply.Result != "");
        Assert.Equal("Complete", reply.Result);
    }
}
