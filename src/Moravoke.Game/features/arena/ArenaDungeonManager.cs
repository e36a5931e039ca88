using Moravoke.Game.Dungeons;
using Moravoke.Game.Missions;
using Moravoke.Game.Ranking;
using Moravoke.Game.Team;

namespace Moravoke.Game.Arena;

/// <summary>
/// The arena: the hero and its team against another player's build, for 20 seconds. A win pays its streak's row and meets the next
/// opponent; the last win of the list, or any loss, ends the list. The match fix turns a loss into a win for dark coins, and the
/// automatic start goes from a win straight into the next match.
/// </summary>
internal sealed partial class ArenaDungeonManager : SnapshotDuelManager
{
    /// <summary>The first wins of a player come easier: the hero takes less and the opponent deals less.</summary>
    public const int ArenaTutorialWinCount = 5;

    private const float FightBannerDelay = 0.6f;
    private const float AutoLossSeconds = 1.5f;
    private const float FadeSeconds = 0.4f;
    private const double RangeBuff = 15;
    private const double HpTimes = 50;

    private bool isPaid;

    private ArenaDungeonManager()
    {
    }

    /// <summary>The player gave up through the way out.</summary>
    public bool forceEnd { get; private set; }

    /// <summary>The match fix has turned this match into a win.</summary>
    public bool fixWin { get; private set; }

    public ArenaDungeonBattleUI arenaDungeonBattleUI => field ??= Scenes.Require<ArenaDungeonBattleUI>();

    protected override PresetPopup.PresetContent Preset => PresetPopup.PresetContent.ArenaDungeon;

    protected override ContentUI.RectType? ReturnTab => ContentUI.RectType.ArenaContent;

    protected override DungeonBattleUI Hud => arenaDungeonBattleUI;

    protected override float WaitSeconds => 2.7f;

    private static DataManager.Data Save => DataManager.localData;

    private static int SeriesLength => CsvReader.arenaWinReward.Count;

    public override void SummonChar(PresetPopup.PresetContent presetContent)
    {
        base.SummonChar(presetContent);
        ReadyHero(presetContent, HpTimes, arenaDungeonBattleUI, hero =>
        {
            // A newcomer's first matches are eased.
            if (Manager.GetUserData(UserData.ArenaWinCount) < ArenaTutorialWinCount) hero.SetStat(StatInfo.ReduceDamage, 80);
        });
    }

    /// <summary>The exit asks first, and then counts as a plain loss.</summary>
    public void GiveUp()
    {
        if (gameEnd) return;

        forceEnd = true;
        Defeat();
    }

    public override void Defeat()
    {
        if (gameEnd) return;

        if (!forceEnd && !fixWin && Save.arenaFix && MoneyManager.instance.GetMoney(Money.DarkCoin) >= ArenaFixPopup.MatchingFixRequire)
        {
            FixMatch();
            return;
        }

        gameEnd = isDefeat = true;
        StandOpponent();
        ChangeBattleType(BattleType.End);
        arenaDungeonBattleUI.DefeatDirect(GameEnd);
    }

    /// <summary>Pays the match once its banner has played, and leads on.</summary>
    public override void GameEnd()
    {
        Manager.gameSpeed = 1;
        if (isPaid || !(isWin || isDefeat)) return;

        isPaid = true;
        if (isWin) PayWin();
        else PayLoss();
    }

    protected override void OnStart()
    {
        base.OnStart();
        background.SetBackGround(BackGroundManager.BackGroundName.ArenaDungeon);
        SetBgm(BGM.Arena);
        PlayMainBgm();
        InitContent();
    }

    protected override void WaitStep()
    {
        base.WaitStep();
        if (!enemyChar.Exists()) return;
        if (enemyChar.pos.X > enemySpawnPoint.Position.X) enemyChar.Move();
        else enemyChar.StopMoving();
    }

    protected override void OnBattle()
    {
        // Both sides reach further in the arena, the opponent's first.
        if (SkillManager.instance?.skillInfoManager is not { } skills) return;
        foreach (var side in new CharacterEntity?[] { enemyChar, character })
        {
            if (!side.Exists()) continue;
            foreach (Entity member in side.Team.Prepend<Entity>(side))
            {
                skills.AddAttackRangeBuff(side, member, RangeBuff);
                skills.AddSiteRangeBuff(side, member, RangeBuff);
            }
        }
    }

    /// <summary>The opponent: the build at the streak's place of the list, or a new player's where it cannot be read.</summary>
    protected override void SummonStageEnemy()
    {
        var build = GameTools.GetCharacterDataOrDefault(NanooManager.instance.leaderBoardManager.ArenaOpponent(Save.arenaWinStreak));
        var enemy = SummonSnapshot(build, enemySpawnPoint.Position + CalVector.Right * 30, HpTimes, ease: enemy =>
        {
            if (Manager.GetUserData(UserData.ArenaWinCount) >= ArenaTutorialWinCount) return;

            enemy.SetStat(StatInfo.Strength, 5);
            enemy.SetStat(StatInfo.AllDamage, 0);
        });
        arenaDungeonBattleUI.UpdateEnemyInfo(enemy, PlayerNames.Shown(OpponentId, build.userName));
        enemy.entityHitAction = () => arenaDungeonBattleUI.UpdateEnemyHp(enemy);
    }

    private static string OpponentId =>
        Save.arenaWinStreak < Save.arenaUserInfo.Count ? Save.arenaUserInfo[Save.arenaWinStreak] : "";

    /// <summary>Prepares and starts a match: a fresh hero where there is none, the wait, and the banner.</summary>
    private void InitContent()
    {
        (fixWin, gameEnd, isDefeat, isWin, forceEnd, isPaid, contentLimitTime) = (false, false, false, false, false, false, 0);
        if (character is null) SummonChar(Preset);
        ChangeBattleType(BattleType.Wait);
        arenaDungeonBattleUI.HideMatchFix();
        After(FightBannerDelay, () => arenaDungeonBattleUI.FightDirect());
        MissionManager.instance.AddContentEnterMissionData(ContentUI.ContentType.ArenaDungeon);
    }

    protected override void Win()
    {
        if (gameEnd) return;

        gameEnd = isWin = true;
        Hero.SetPosition(charSpawnPoint.Position);
        Hero.entityInfo.invincibility = true;
        ChangeBattleType(BattleType.End);
        if (Save.arenaWinStreak + 1 < SeriesLength) arenaDungeonBattleUI.VictoryDirect(GameEnd);
        else arenaDungeonBattleUI.WinStreak10Direct(GameEnd);
    }

    /// <summary>Stops the fight, flips the dark coin, and fells the opponent at the strike's event: the next check then wins.</summary>
    private void FixMatch()
    {
        fixWin = true;
        contentLimitTime = -0.5f;
        var hero = Hero;
        hero.entityInfo.isAlive = true;
        hero.entityInfo.invincibility = true;
        if (hero.entityInfo.hp.currentValue <= 0) hero.entityInfo.hp.currentValue = hero.GetHpPercent(1);
        hero.Node.Active = true;
        hero.SetShadow(true);
        foreach (var side in new CharacterEntity?[] { hero, enemyChar })
        {
            if (side.Exists()) side.spineUnit.SetAnimation(side.spineUnit.idleAni, loop: true, over: true);
        }
        arenaDungeonBattleUI.UpdateMyHp(hero);
        Manager.gameSpeed = 0;
        EffectManager.instance.ResetEffect();
        arenaDungeonBattleUI.MatchFixDirect(StrikeOpponent);
    }

    private void StrikeOpponent()
    {
        EffectManager.instance.ResetEffect();
        if (enemyChar.Exists())
        {
            enemyChar.entityInfo.invincibility = false;
            enemyChar.HitDamage(enemyChar.entityInfo.hp.value * 1.1);
            enemyChar.Node.Active = false;
            gameEntityList.Remove(enemyChar);
            foreach (var member in enemyChar.Team) gameEntityList.Remove(member);
        }
        arenaDungeonBattleUI.UpdateEnemyHp(null);
        Manager.gameSpeed = 1;
    }
}

internal partial class ArenaDungeonManager { public const int dailyFreeCount = 4; }
