using Moravoke.Game.Guilds;
using Moravoke.Game.Ranking;
using Moravoke.Game.Team;
using static Moravoke.Game.Guilds.GuildManager;

namespace Moravoke.Game.Dungeons;

/// <summary>
/// The guild arena: the hero against a member of another guild, for 20 seconds. The sides take turns: away, the hero rides in on a
/// siege engine against the other guild's standard; at home, the other rides in against the player's. The defending guild's two
/// buffs are in force for its fighter. A finished match is saved, scores for the guild and pays by its side and result.
/// </summary>
internal sealed partial class GuildArenaDungeonManager : SnapshotDuelManager
{
    private const double HpTimes = 100;
    private const double RangeBuff = 30;
    private const float BuffSeconds = 999;

    /// <summary>World units from the fighters' spot at which the siege engine sets out, and its speed.</summary>
    private const float SiegeStart = 22, SiegeSpeed = 7;

    /// <summary>How far behind the defender its standard is planted: clear of a mount, in the middle of its yard.</summary>
    private const float FlagBehind = 4.5f;

    /// <summary>What the defender's guild takes from the attacker's health before the fight.</summary>
    private const double StartDamageShare = 0.7;

    private readonly SpineUnit siegeUnit = new SpineUnit("Skeleton/GuildArena/SiegeEngine", "SiegeEngine").Scaled(0.5f);
    private readonly SpineUnit guildFlag = new SpineUnit("Skeleton/GuildArena/GuildFlag", "GuildFlag").Scaled(0.5f);
    private readonly BoneFollower siegeFollowObject;
    private readonly HashSet<CharacterEntity> stoodStill = [];
    private readonly List<Action> standDown = [];
    private bool siegeLanded;

    private GuildArenaDungeonManager()
    {
        this.With(siegeUnit, guildFlag);
        siegeFollowObject = siegeUnit.Node.AddChild(new Node("Follow")).Add(new BoneFollower(siegeUnit.Figure, "Follow"));
    }

    public GuildBattleType guildBattleType { get; } = GetGuildArenaBattleType();

    public GuildArenaDungeonBattleUI guildArenaDungeonBattleUI => field ??= Scenes.Require<GuildArenaDungeonBattleUI>();

    protected override PresetPopup.PresetContent Preset => PresetPopup.PresetContent.GuildArenaDungeon;

    protected override ContentUI.RectType? ReturnTab => null;

    protected override DungeonBattleUI Hud => guildArenaDungeonBattleUI;

    protected override float WaitSeconds => 3.5f;

    protected override bool WalksIn => true;

    private bool Away => guildBattleType == GuildBattleType.Away;

    /// <summary>Whoever rides the siege engine in: the hero away, the opponent at home.</summary>
    private CharacterEntity? Rider => Away ? character : enemyChar;

    /// <summary>The pair of the defending guild: the opponent's away, the player's own at home.</summary>
    private LeaderBoardManager.GuildLeaderboardCustomData DefendersBuffs => GuildArenaOpponent.HomeBuffs(guildBattleType);

    private static DataManager.Data Save => DataManager.localData;

    public override void SummonChar(PresetPopup.PresetContent presetContent)
    {
        base.SummonChar(presetContent);
        ReadyHero(presetContent, HpTimes, guildArenaDungeonBattleUI);
    }

    /// <summary>The way out asks first; leaving is a defeat.</summary>
    public void GiveUp()
    {
        if (!gameEnd) Defeat();
    }

    public override void Defeat()
    {
        if (gameEnd) return;

        gameEnd = isDefeat = true;
        StandOpponent();
        if (!Away) LowerFlag();
        ChangeBattleType(BattleType.End);
        guildArenaDungeonBattleUI.DefeatDirect(GameEnd);
    }

    protected override void OnStart()
    {
        base.OnStart();
        background.SetBackGround(BackGroundManager.BackGroundName.GuildArenaDungeon);
        TurnFloor();
        InitSiege();
        UpdateFlag();
        SetBgm(BGM.GuildContents);
        PlayMainBgm();
        ChangeBattleType(BattleType.Wait);
        After(0.6f, () => guildArenaDungeonBattleUI.FightDirect());
    }

    protected override void WaitStep()
    {
        if (!Away) base.WaitStep();
        float stop = Away ? charSpawnPoint.Position.X - 1 : enemySpawnPoint.Position.X + 1;
        var at = siegeUnit.Node.Position;
        float step = SiegeSpeed * Manager.GetDeltaTime() * (Away ? 1 : -1);
        bool rolling = Away ? at.X < stop : at.X > stop;
        if (rolling) siegeUnit.Node.Position = at with { X = Away ? Math.Min(stop, at.X + step) : Math.Max(stop, at.X + step) };
        siegeUnit.SetAnimation(rolling ? UnitAnimation.Run1 : UnitAnimation.Idle1, loop: true);
        StandStill(character);
        StandStill(enemyChar);
        Ride();
    }

    protected override void OnBattle()
    {
        LandRider();
        foreach (var side in new CharacterEntity?[] { enemyChar, character })
        {
            if (!side.Exists() || SkillManager.instance?.skillInfoManager is not { } skills) continue;
            foreach (Entity member in side.Team.Prepend<Entity>(side))
            {
                skills.AddAttackRangeBuff(side, member, RangeBuff);
                skills.AddSiteRangeBuff(side, member, RangeBuff);
            }
        }

        GuildBuffSetting();
    }

    /// <summary>The opponent's build, checked as it was at the entry: one that cannot be read is a new player's.</summary>
    protected override void SummonStageEnemy()
    {
        var build = GameTools.GetCharacterDataOrDefault(GuildArenaOpponent.Snapshot());
        var enemy = SummonSnapshot(build, enemySpawnPoint.Position, HpTimes);
        guildArenaDungeonBattleUI.UpdateEnemyInfo(enemy, PlayerNames.Shown(Save.guildBattleMatchUserInfo, build.userName));
        enemy.entityHitAction = () => guildArenaDungeonBattleUI.UpdateEnemyHp(enemy);
        StartAttack();
    }

    /// <summary>Back to the guild hall, with the arena's entry open on it.</summary>
    protected override void OnWayBack(LoadManager loads) =>
        ReturnToGuildHall(loads, canvas => canvas.FindOpenPage<GuildUI>()?.OpenGuildArena());

    /// <summary>The engine sets out beyond the attacker's side, facing the walls it rolls to.</summary>
    private void InitSiege()
    {
        float x = Away ? charSpawnPoint.Position.X - SiegeStart : enemySpawnPoint.Position.X + SiegeStart;
        siegeUnit.Node.Position = new(x, BattleField.PathY, 1);
        siegeUnit.Node.LocalEuler = new(0, Away ? 180 : 0, 0);
        siegeUnit.SetAnimation(UnitAnimation.Run1, loop: true);
        Ride();
    }

    /// <summary>
    /// Away, the floor is given a half turn about the middle of the fight, so that the defender's paved yard lies about its
    /// standard on the right, as it lies on the left at home.
    /// </summary>
    private void TurnFloor()
    {
        if (background.backFloorList is not [{ Parent: { } floor }, ..]) return;

        float middle = (charSpawnPoint.Position.X + enemySpawnPoint.Position.X) / 2;
        floor.LocalEuler = new(0, Away ? 180 : 0, 0);
        floor.LocalPosition = floor.LocalPosition with { X = Away ? 2 * middle : 0 };
    }

    /// <summary>Keeps the attacker on the engine's platform, rising and falling with it as it rolls.</summary>
    private void Ride()
    {
        if (siegeLanded || Rider is not { } rider || !rider.Exists()) return;

        siegeFollowObject.Follow();
        rider.StopMoving();
        rider.SetPosition(siegeFollowObject.Node.Position);
    }

    /// <summary>
    /// Both sides stand still until the fight, and the riders do not run on the moving engine: the mount stays at rest under a
    /// mounted fighter, who sits in the saddle, and the companions glide along with their master.
    /// </summary>
    private void StandStill(CharacterEntity? fighter)
    {
        if (siegeLanded || !fighter.Exists() || !stoodStill.Add(fighter)) return;

        var view = fighter.spineUnit;
        var (idle, run, mountRun) = (view.idleAni, view.runAni, fighter.ridingUnit.runAni);
        var team = fighter.Team.Select(follower => (follower.spineUnit, follower.spineUnit.runAni)).ToList();
        standDown.Add(() =>
        {
            (view.idleAni, view.runAni, fighter.ridingUnit.runAni) = (idle, run, mountRun);
            foreach (var (unit, followerRun) in team) unit.runAni = followerRun;
        });

        view.runAni = UnitAnimation.Idle1;
        fighter.ridingUnit.runAni = UnitAnimation.None;
        foreach (var (unit, _) in team) unit.runAni = UnitAnimation.Idle1;
        if (fighter.characterInfo.ridingIndex < 0) return;

        view.idleAni = view.runAni = UnitAnimation.RidingIdle1;
        view.SetAnimation(UnitAnimation.RidingIdle1, loop: true, over: true);
    }

    /// <summary>The attacker jumps down to its spot when the fight begins, and everyone walks and runs as usual again.</summary>
    private void LandRider()
    {
        if (siegeLanded) return;

        siegeLanded = true;
        foreach (var restore in standDown) restore();
        if (Away && character.Exists()) Hero.SetPosition(charSpawnPoint.Position);
        if (!Away && enemyChar.Exists()) enemyChar.SetPosition(enemySpawnPoint.Position);
    }

    /// <summary>The defending guild's standard, with its flag and mark as on its emblem.</summary>
    private void UpdateFlag()
    {
        var own = NanooManager.instance.guildManager.personalGuildData.guildData.guildCustomData;
        var (flag, mark) = Away ? GuildArenaOpponent.Emblem() : (own.guildFlag, own.guildMark);
        float x = Away ? enemySpawnPoint.Position.X + FlagBehind : charSpawnPoint.Position.X - FlagBehind;
        guildFlag.Node.Position = new(x, BattleField.PathY, 2);
        guildFlag.ChangeAttachment("Flag", $"Flag{Math.Clamp(flag, 0, GuildEmblem.FlagCount - 1) + 1}");
        guildFlag.ChangeAttachment("Mark", $"Mark{Math.Clamp(mark, 0, GuildEmblem.MarkCount - 1) + 1}");
        guildFlag.SetAnimation(UnitAnimation.Idle1, loop: true);
    }

    private void LowerFlag()
    {
        guildFlag.lockCompleteIdle = true;
        guildFlag.SetAnimation(UnitAnimation.Dead1, loop: false, over: true);
    }

    protected override void Win()
    {
        if (gameEnd) return;

        gameEnd = isWin = true;
        Hero.SetPosition(charSpawnPoint.Position);
        Hero.entityInfo.invincibility = true;
        if (Away) LowerFlag();
        ChangeBattleType(BattleType.End);
        guildArenaDungeonBattleUI.VictoryDirect(GameEnd);
    }

    [ScenePart(SceneName.GuildArenaDungeon, Order = -10)]
    private static GuildArenaDungeonManager Build() => new GuildArenaDungeonManager();
}
