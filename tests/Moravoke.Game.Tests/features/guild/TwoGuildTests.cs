/*
 * Lets Ann, Bob and Cara take turns in one hosted world and checks that what one does for a guild
 * reaches the others through the service. Ann founds a guild and picks its buff, Bob joins, fights
 * and raids for it, and Cara founds a rival guild and fights a member of Ann's. The static
 * shortcuts point at the game of whoever is playing, so values needed in a later turn are carried
 * in locals of the test. Begin is for a player's first turn, and EnterArena and LeaveArena must be
 * called as a pair.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Tests;

/// <summary>Real players of one hosted world in two guilds, who take turns at their games: what a guild does together.</summary>
public sealed class TwoGuildTests : IDisposable
{
    private const GuildManager.GuildBuff Chosen = GuildManager.GuildBuff.ImmuneDeBuffPerHp;

    /// <summary>The master's guild starts with the score that the chosen buff asks for, in one addition.</summary>
    private readonly HostedWorld world = new(GamePlayBounds.Create() with { GuildScorePerPlay = 1_000_000 });

    private static GuildManager Guilds => NanooManager.instance.guildManager;

    private static LeaderBoardManager Boards => NanooManager.instance.leaderBoardManager;

    private static DataManager.Data Save => DataManager.localData;

    [Fact]
    public void The_masters_buffs_the_members_raids_and_a_rival_guilds_arena_all_meet_on_the_service()
    {
        // The buff is locked behind a guild score, so Ann's guild is given exactly the required
        // amount. It stays in the sum that is checked at the end.
        double setup = CsvReader.guildArenaBuffInfo[(int)Chosen].RequiredScore;
        string acorns = "";
        world.Play("ann", ann =>
        {
            Begin(ann, "Ann", Saves.MidGame, GuildManager.CreateGuildRequireValue);
            // The true switches automatic joining on, so Bob gets in later without Ann having to
            // approve him in a turn of her own.
            Succeed(ann, done => Guilds.CreateGuild("Acorns", true, GuildManager.ParseGuildDataToString(new GuildManager.GuildCustomData()), done));
            Succeed(ann, Guilds.GetPersonalGuildInfo);
            Succeed(ann, done => Boards.AddGuildScore(setup, done));
            acorns = Guilds.personalGuildData.guildData.guildUid;

            // The master picks the second buff at the altar.
            OpenHall(ann);
            ann.Tap("GuildUI/Altar");
            ann.Tap("GuildAltarPopup/ChangeBuff");
            ann.Tap($"BuffRow{(int)Chosen}/Button");
            ann.Tap("GuildBuffPopup/Frame/SelectBuff/Slot1");
            ann.Tap("GuildBuffPopup/Save");
            ann.See(WordDis.GuildBuffChangeComplete);
            mainBattleCanvas!.ClosePopup(Popup.GuildBuffPopup, forceClose: true);
            mainBattleCanvas.ClosePopup(Popup.GuildAltarPopup, forceClose: true);
        });

        double annsRaid = 0, bobsPart = 0;
        world.Play("bob", bob =>
        {
            Begin(bob, "Bob", Saves.MidGame);
            // Read before the arena and the raid, so that bobsPart covers both.
            double before = Save.guildContribution;
            Succeed(bob, done => Guilds.GuildJoinRequest(acorns, GuildManager.ParseGuildDataToString(GuildManager.GetPersonalCustomData()), done));
            Succeed(bob, Guilds.GetPersonalGuildInfo);
            // Bob's own game has fetched the buffs that Ann saved: the first slot as she left it,
            // the second as she chose it.
            Assert.Equal(((int)GuildManager.GuildBuff.AllDamageUp, (int)Chosen), (Boards.guildPersonalDataInfo.guildSkill01, Boards.guildPersonalDataInfo.guildSkill02));

            // At home his guild's buffs are his.
            Save.guildBattlePlayCount = 1;
            // The play count decides the side: the 1 set above makes this a home fight, while the
            // 0 in Cara's turn makes hers an away fight.
            var arena = EnterArena(bob);
            Assert.Equal(GuildManager.GuildBattleType.Home, arena.guildBattleType);
            Assert.NotNull(arena.character!.FindBuff(BuffName.ImmuneDeBuffPerHp));
            LeaveArena(bob, arena);

            Raid(bob);
            bobsPart = Save.guildContribution - before;
        });

        world.Play("ann", ann =>
        {
            // The empty callback leaves her save as her first turn ended it.
            ann.Play(_ => { });
            OpenHall(ann);
            annsRaid = Raid(ann);
            // Fetched again because Bob's additions were made in his game and hers has to read
            // them from the service.
            Succeed(ann, Guilds.GetPersonalGuildInfo);
            // Bob's part is his arena win and his raid.
            Assert.Equal(setup + annsRaid + bobsPart, GuildAltar.GuildScore);
        });

        world.Play("cara", cara =>
        {
            Begin(cara, "Cara", Saves.LateGame, GuildManager.CreateGuildRequireValue);
            Succeed(cara, done => Guilds.CreateGuild("Birches", true, GuildManager.ParseGuildDataToString(new GuildManager.GuildCustomData()), done));
            Succeed(cara, Guilds.GetPersonalGuildInfo);

            // The few real rivals are drawn among stand-ins: draw until one of them comes up.
            for (int draw = 0; Boards.guildMatchRecordInfo.recordId == "" && draw < 300; draw++)
                Succeed(cara, done => Boards.GetNewGuildArenaUserInfo(drawn => GuildArenaOpponent.Complete(() => done(drawn))));
            // A non-empty record id marks a real rival, whose character travels in the record's
            // extra data. Ann and Bob are both in Acorns, so the guild's name is checked and
            // either of them may be drawn.
            var rival = PlainJson.Read<CharacterReadData>(Boards.guildMatchRecordInfo.extraData)!.charInfo;
            Assert.Equal("Acorns", rival.guildName);

            Save.guildBattlePlayCount = 0;
            var arena = EnterArena(cara);
            Assert.Equal(GuildManager.GuildBattleType.Away, arena.guildBattleType);
            // The opponent in the fight must be the one that was drawn, so both the name and the
            // attack power computed from the two copies have to agree.
            Assert.Equal(rival.userName, GuildArenaOpponent.Snapshot().charInfo.userName);
            Assert.Equal(GameTools.GetCharAttackPower(rival), GameTools.GetCharAttackPower(GuildArenaOpponent.Snapshot().charInfo));
            // Away from home the buff belongs to the defender, so it sits on the enemy and not on
            // Cara's character.
            Assert.NotNull(arena.enemyChar!.FindBuff(BuffName.ImmuneDeBuffPerHp));
            LeaveArena(cara, arena);
        });
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The nickname is changed only after Play, since it is sent to the service by the running
    /// game. The jewels are added to those in the save.
    /// </summary>
    private static void Begin(HeadlessGame game, string nickname, Action<DataManager.Data> save, double jewels = 0)
    {
        game.Play(data =>
        {
            save(data);
            data.inventoryInfo[(int)MoneyManager.Money.Jewel] += jewels;
        });
        Succeed(game, done => NanooManager.instance.ChangeNickname(nickname, done));
    }

    /// <summary>
    /// The pause gives the page time to start its requests; a count of 0 before that would end the
    /// wait too early.
    /// </summary>
    private static void OpenHall(HeadlessGame game)
    {
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.Guild);
        game.Wait(1.5);
        game.WaitUntil(() => LoadPopup.GetPopupActionCount() == 0);
    }

    /// <summary>One run of the raid, ended on its first floor; the guild score that it added.</summary>
    private static double Raid(HeadlessGame game)
    {
        game.GoHome();
        OpenHall(game);
        double before = Save.guildContribution;
        game.Tap("GuildUI/Raid");
        game.Tap("GuildSubduePopup/Start");
        game.WaitUntil(() => GameManager.instance is GuildSubdueManager { battleType: GameManager.BattleType.Battle }, within: 15);
        var raid = (GuildSubdueManager)GameManager.instance!;
        // The starting floor is remembered so that the run is ended only after one floor has been
        // cleared. Ended earlier, it might score nothing, and the gain asserted below would fail.
        int floor = raid.subdueWave;
        foreach (var enemy in raid.GetAliveEntityTypeList(Entity.EntityType.Enemy)) enemy.HitDamage(enemy.entityInfo.hp.value * 2);
        game.WaitUntil(() => raid.subdueWave > floor, within: 15);
        raid.GameEnd();
        game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup), within: 15);
        game.Tap("RewardPopup/Board");
        // The scene can already be the main one while the loading cover still hides it, so both
        // are awaited before the next taps.
        game.WaitUntil(() => game.Scene == SceneName.MainBattle && !LoadManager.instance.IsCovering, within: 15);
        Assert.True(Save.guildContribution > before);
        return Save.guildContribution - before;
    }

    /// <summary>Into a guild arena fight, as it begins: the defender's buffs are then in force.</summary>
    private static GuildArenaDungeonManager EnterArena(HeadlessGame game)
    {
        game.GoHome();
        OpenHall(game);
        game.Tap("GuildUI/Arena");
        game.WaitUntil(() => mainBattleCanvas!.FindOpenPopup<GuildArenaPopup>() is not null && LoadPopup.GetPopupActionCount() == 0);
        game.Tap("GuildArenaPopup/Start");
        // The battle state alone is not enough: callers read the enemy's buffs and health, so it
        // must exist too.
        game.WaitUntil(() => GameManager.instance is GuildArenaDungeonManager { battleType: GameManager.BattleType.Battle, enemyChar: not null }, within: 20);
        return (GuildArenaDungeonManager)GameManager.instance!;
    }

    /// <summary>Wins the fight, if it is not won already, and takes the rewards home.</summary>
    private static void LeaveArena(HeadlessGame game, GuildArenaDungeonManager arena)
    {
        // The fight goes on while the caller checks the buffs, so the enemy may have fallen by
        // now; only a living one is struck, with a hundred times its health.
        if (arena.enemyChar!.entityInfo.isAlive) arena.enemyChar.HitDamage(arena.enemyChar.entityInfo.hp.value * 100);
        game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup), within: 20);
        game.Tap("RewardPopup/Board");
        game.WaitUntil(() => game.Scene == SceneName.MainBattle && !LoadManager.instance.IsCovering, within: 20);
    }

    /// <summary>
    /// The wait ends at the first non-empty reply, and a reply other than ProgressComplete fails
    /// with its own text.
    /// </summary>
    private static void Succeed(HeadlessGame game, Action<Action<string>> operation)
    {
        var reply = Reply.To(operation);
        game.WaitUntil(() => reply.Result != "", within: 20);
        Assert.Equal(NanooManager.ProgressComplete, reply.Result);
    }
}
