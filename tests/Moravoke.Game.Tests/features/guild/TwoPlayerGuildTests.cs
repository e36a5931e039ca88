/*
 * Follows a guild shared by two players, Ann as founder and Bob as member, who play one after the
 * other in the same hosted world. Each world.Play call is one turn, and what a player sees of the
 * other has come through the service. Hall opens a turn: with a nickname for a new player, without
 * one to go on from the last turn. The tests cover founding, admission and chat by taps, the
 * refusal of a member's administration requests, and the master's ban and hand-over.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Tests;

/// <summary>Two real players of one hosted world, who take turns at their games, found and share a guild.</summary>
public sealed class TwoPlayerGuildTests : IDisposable
{
    private readonly HostedWorld world = new();

    private static GuildManager Guilds => NanooManager.instance.guildManager;

    /// <summary>
    /// Holds what this player's game last fetched, so a change made by the other player shows only
    /// after a new fetch.
    /// </summary>
    private static GuildManager.GuildData Own => Guilds.personalGuildData.guildData;

    [Fact]
    public void One_founds_a_guild_the_other_asks_in_is_admitted_and_both_see_and_hear_each_other()
    {
        world.Play("ann", ann =>
        {
            Hall(ann, "Ann", GuildManager.CreateGuildRequireValue);
            ann.Tap("GuildUI/Lobby");
            ann.Tap("GuildListPopup/Create");
            ann.Tap("CreateGuildPopup/Name");
            ann.Type("Acorns");
            ann.Tap("CreateGuildPopup/Create");
            ann.Tap("Yes");
            ann.WaitUntil(() => mainBattleCanvas!.FindOpenPopup<PersonalGuildInfoPopup>() is not null);
            // A guild founded from the popup as it opens does not admit by itself. Bob's waiting
            // and Ann's approval in the next turns depend on that.
            Assert.False(Own.guildAutoJoin);
        });

        world.Play("bob", bob =>
        {
            Hall(bob, "Bob");
            bob.Tap("GuildUI/Lobby");
            bob.Tap("GuildListPopup/SearchInput");
            bob.Type("Acorns");
            bob.Tap("GuildListPopup/Search");
            bob.Tap("Guild0/Join");
            bob.Tap("SearchGuildInfoPopup/Join");
            bob.See(WordDis.WaitingForJoin);
        });

        world.Play("ann", ann =>
        {
            // Without a nickname the save is left alone, so Ann comes back as the master she was.
            Hall(ann);
            ann.Tap("GuildUI/Lobby");
            ann.Tap("PersonalGuildInfoPopup/Accept");
            ann.See("Bob");
            ann.Tap("GuildMemberRequestInfoPopup/Accept");
            ann.See(WordDis.GuildMemberRequestAccept);
            ann.Tap("GuildMemberRequestInfoPopup/Close");
            Assert.Equal(["Ann", "Bob"], MemberList());
        });

        world.Play("bob", bob =>
        {
            Hall(bob);
            // Bob finds himself a member, not the master, as soon as the hall has loaded: the
            // approval was given while he was away.
            Assert.Equal(("Acorns", false), (Own.guildName, GuildManager.IsMaster()));
            bob.Tap("GuildUI/Lobby");
            Assert.Equal(["Ann", "Bob"], MemberList());
            bob.Tap("PersonalGuildInfoPopup/Close");
            Say(bob, "Hello, Acorns");
        });

        world.Play("ann", ann =>
        {
            Hall(ann);
            // Chat is opened without writing anything, to show that Bob's words were kept for a
            // player who was not there when he sent them.
            Chat(ann);
            ann.See("Hello, Acorns");
            Say(ann, "Welcome, Bob");
        });

        world.Play("bob", bob =>
        {
            Hall(bob);
            Chat(bob);
            bob.See("Welcome, Bob");
        });
    }

    [Fact]
    public void A_member_is_refused_every_administration_whatever_the_client_sends()
    {
        // Both ids are carried out of Ann's turn because Bob's requests have to name her and her
        // guild.
        string annId = "", guild = "";
        world.Play("ann", ann =>
        {
            Hall(ann, "Ann", GuildManager.CreateGuildRequireValue);
            // Automatic joining is on, so Bob becomes a member with his request alone.
            Succeed(ann, done => Guilds.CreateGuild("Acorns", true, GuildManager.ParseGuildDataToString(new GuildManager.GuildCustomData()), done));
            Succeed(ann, Guilds.GetPersonalGuildInfo);
            (annId, guild) = (NanooManager.instance.nanooUserId, Own.guildUid);
        });

        world.Play("bob", bob =>
        {
            Hall(bob, "Bob");
            Succeed(bob, done => Guilds.GuildJoinRequest(guild, GuildManager.ParseGuildDataToString(GuildManager.GetPersonalCustomData()), done));
            Succeed(bob, Guilds.GetPersonalGuildInfo);
            Assert.Equal(guild, Own.guildUid);

            var table = Guilds.GetGuildTable();
            // These requests skip the popups, which could hide such buttons from a member, so the
            // refusal has to come from the service. Deleting comes last, as success there would
            // leave the others no guild to act on.
            IRequest<Done>[] attempts =
            [
                new EditGuild(table, guild, "Bobs", false, 15, ""),
                new HandOverGuild(table, guild, NanooManager.instance.nanooUserId),
                new BanMember(table, guild, annId),
                new DeleteGuild(table, guild),
            ];
            foreach (var attempt in attempts)
            {
                // Starts as null for each attempt, so an answer to the one before can't pass for
                // this one's.
                string? said = null;
                NanooManager.instance.Send(attempt, answer => said = answer.Succeeded ? "Complete" : $"{answer.Code}");
                bob.WaitUntil(() => said is not null);
                Assert.True(said != "Complete", $"{attempt.GetType().Name} was done");
            }
        });

        world.Play("ann", ann =>
        {
            Hall(ann);
            // A refusal must also leave no trace. The kept name speaks against the edit, Ann's
            // mastery against the hand-over, and the two members against the ban and the deletion.
            Assert.Equal(("Acorns", true), (Own.guildName, GuildManager.IsMaster()));
            Assert.Equal(2, Own.guildMemberData.Count);
        });
    }

    /// <summary>
    /// Both cases share one path through the edit popup and part at a single tap, so each
    /// expectation below is chosen by handOver.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    internal void The_master_bans_a_member_or_hands_the_mastery_over_from_the_edit_popup(bool handOver)
    {
        string guild = "";
        world.Play("ann", ann =>
        {
            Hall(ann, "Ann", GuildManager.CreateGuildRequireValue);
            Succeed(ann, done => Guilds.CreateGuild("Acorns", true, GuildManager.ParseGuildDataToString(new GuildManager.GuildCustomData()), done));
            Succeed(ann, Guilds.GetPersonalGuildInfo);
            guild = Own.guildUid;
        });

        world.Play("bob", bob =>
        {
            Hall(bob, "Bob");
            Succeed(bob, done => Guilds.GuildJoinRequest(guild, GuildManager.ParseGuildDataToString(GuildManager.GetPersonalCustomData()), done));
        });

        world.Play("ann", ann =>
        {
            Hall(ann);
            ann.Tap("GuildUI/Lobby");
            ann.Tap("PersonalGuildInfoPopup/Edit");
            // The same button on a member's row does either job: it bans as the popup opens, and
            // hands the mastery over after this tap.
            if (handOver) ann.Tap("GuildEditPopup/HandOver");
            // Rows count from 0, so Member1 is the second one, which is Bob.
            ann.Tap("GuildEditPopup/Member1/Act");
            ann.Tap("Yes");
            ann.See(handOver ? WordDis.ChangeGuildMasterSuccess : WordDis.GuildBanSuccess);
            ann.WaitUntil(() => LoadPopup.GetPopupActionCount() == 0);

            // A hand-over closes the popup, which is the master's alone; a ban leaves it open on the members left.
            Assert.Equal(handOver, mainBattleCanvas!.FindOpenPopup<GuildEditPopup>() is null);
            Assert.Equal(!handOver, GuildManager.IsMaster());
            // Sorted before comparing, so the check holds whichever of the two is listed first
            // after the hand-over.
            Assert.Equal(handOver ? ["Ann", "Bob"] : ["Ann"], MemberList().Order());
            // Only a ban is counted in the save; a hand-over leaves the count at 0.
            Assert.Equal(handOver ? 0 : 1, DataManager.localData.guildBanCount);
        });
    }

    public void Dispose() => world.Dispose();

    /// <summary>Into the guild's page, on a save that reaches it; the first time with a name and perhaps the jewels to found one.</summary>
    private static void Hall(HeadlessGame game, string? nickname = null, double jewels = 0)
    {
        // A null nickname passes no change to the save, so the player goes on where the last turn
        // ended. Otherwise a mid-game save is laid down, with the jewels added to its own.
        game.Play(nickname is null ? null : save =>
        {
            Saves.MidGame(save);
            save.inventoryInfo[(int)MoneyManager.Money.Jewel] += jewels;
        });
        // Comes after Play because the running game sends the name, and before the hall opens so
        // that the guild pages know the player by it.
        if (nickname is not null) Succeed(game, done => NanooManager.instance.ChangeNickname(nickname, done));
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.Guild);
        game.Wait(1.5);
        game.WaitUntil(() => LoadPopup.GetPopupActionCount() == 0);
    }

    /// <summary>The names on the rows of the member list, whether or not the list has been scrolled to them.</summary>
    private static List<string> MemberList() =>
    [
        .. mainBattleCanvas!.FindOpenPopup<PersonalGuildInfoPopup>()!.Node.SelfAndDescendants()
            .Where(node => node.Name.StartsWith("Member", StringComparison.Ordinal) && node.Name[^1] is >= '0' and <= '9' && node.ActiveInTree)
            .Select(row => row.Find("Name")!.Get<Label>()!.Text),
    ];

    /// <summary>
    /// The popup opens before its messages are in, so two more seconds are given for them to
    /// arrive.
    /// </summary>
    private static void Chat(HeadlessGame game)
    {
        game.Tap("GuildUI/Chat");
        game.WaitUntil(() => mainBattleCanvas!.FindOpenPopup<ChatPopup>() is not null);
        game.Wait(2);
    }

    /// <summary>
    /// Opens the chat only if it is not open yet, so it can follow Chat or stand alone. Waiting to
    /// see the words keeps the turn from ending before the message shows.
    /// </summary>
    private static void Say(HeadlessGame game, string words)
    {
        if (mainBattleCanvas!.FindOpenPopup<ChatPopup>() is null) Chat(game);
        game.Tap("ChatPopup/Field");
        game.Type(words);
        game.Tap("ChatPopup/Send");
        game.See(words, within: 5);
    }

    /// <summary>
    /// An empty Result means that no answer has come yet. A refusal ends the wait as well, then
    /// fails the comparison and shows its text.
    /// </summary>
    private static void Succeed(HeadlessGame game, Action<Action<string>> operation)
    {
        var reply = Reply.To(operation);
        game.WaitUntil(() => reply.Result != "", within: 20);
        Assert.Equal("Complete", reply.Result);
    }
}
