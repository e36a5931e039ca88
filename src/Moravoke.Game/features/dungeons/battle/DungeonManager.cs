using Moravoke.Game.Missions;
using Moravoke.Game.Team;
using static Moravoke.Game.Combat.Entity;

namespace Moravoke.Game.Dungeons;

/// <summary>
/// What every dungeon's fight shares: the hero walks to its place while the countdown runs, then the clock counts battle time up to
/// its limit while the scene tests its end, and the run ends once, with its record, its price and its rewards, before the way back to
/// the dungeon page.
/// </summary>
internal abstract partial class DungeonManager : GameManager
{
    /// <summary>In battle seconds.</summary>
    public const float ContentMaxLimitTime = 20;

    /// <summary>The rewards close by themselves after so many seconds, of real time.</summary>
    protected const float RewardSeconds = 3;

    /// <summary>How far left of its spawn point the hero starts to walk in, in world units.</summary>
    protected const float WalkInDistance = 30;

    protected readonly Node enemySpawnPoint = new Node("EnemySpawnPoint").Placed(14, BattleField.PathY);

    private Call? gameEndAction;

    protected DungeonManager() => this.With(enemySpawnPoint);

    /// <summary>Battle seconds spent in this run.</summary>
    public float contentLimitTime { get; protected set; }

    /// <summary>The battle seconds that a run may last.</summary>
    public virtual float LimitTime => ContentMaxLimitTime;

    /// <summary>Set once the end of the run has begun; nothing ends it twice, and the way out is closed.</summary>
    public bool gameEnd { get; protected set; }

    /// <summary>The line-up that the hero brings.</summary>
    protected abstract PresetPopup.PresetContent Preset { get; }

    /// <summary>The tab of the dungeon page to come back to; none keeps the one that the page opens on.</summary>
    protected abstract ContentUI.RectType? ReturnTab { get; }

    protected abstract DungeonBattleUI Hud { get; }

    /// <summary>The countdown of a wait, in battle seconds.</summary>
    protected virtual float WaitSeconds => 2;

    /// <summary>The hero walks in to its spawn point under a still camera; otherwise it stands there, and the camera follows it.</summary>
    protected virtual bool WalksIn => true;

    public override void SummonChar(PresetPopup.PresetContent presetContent)
    {
        base.SummonChar(presetContent);
        if (WalksIn) PlaceForWalkIn(WalkInDistance);
    }

    public override void ChangeBattleType(BattleType type)
    {
        base.ChangeBattleType(type);
        if (type == BattleType.Wait)
        {
            battleCheckTime = WaitSeconds;
            OnWait();
        }
        else if (type == BattleType.End)
        {
            if (Hero.entityInfo.isAlive) Hero.StopMoving();
            OnEnd();
        }
        else
        {
            OnBattle();
        }

        Hud.UpdateTime();
    }

    /// <summary>The defeat banner, and then the end of the run.</summary>
    public override void Defeat()
    {
        ChangeBattleType(BattleType.End);
        Hud.DefeatDirect(GameEnd);
    }

    /// <summary>Ends the run, once; what it pays is the dungeon's own.</summary>
    public abstract void GameEnd();

    /// <summary>The run-away button: leaves without a result, unless the run has already ended.</summary>
    public void Retreat()
    {
        if (gameEnd) return;

        gameEnd = true;
        MoveToMain();
    }

    /// <summary>Back to the main screen, with the dungeon page open on this dungeon's tab, or whatever else leads back to it.</summary>
    public void MoveToMain()
    {
        // The dialog outlives the scene, which an error may have ended meanwhile.
        if (IsDestroyed) return;

        OnWayBack(LoadManager.instance);
        LoadManager.instance.MoveScene(SceneName.MainBattle);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SummonChar(Preset);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!WalksIn) return;

        // The field stands still: the boss comes to no one.
        scrollingManager.scrolling = false;
        battleCamera.trackingObj = null;
    }

    protected override void CheckBattleType()
    {
        base.CheckBattleType();
        if (battleType == BattleType.Battle)
        {
            contentLimitTime += Manager.GetDeltaTime();
            CheckEntity();
            Hud.UpdateTime();
        }
        else if (battleType == BattleType.Wait)
        {
            if (battleCheckTime <= 0) ChangeBattleType(BattleType.Battle);
            else WaitStep();
        }
    }

    /// <summary>Each frame of a wait that goes on: the hero walks to its spawn point.</summary>
    protected virtual void WaitStep()
    {
        if (Hero.pos.X < charSpawnPoint.Position.X) Hero.Move();
        else Hero.StopMoving();
    }

    /// <summary>A wait summons the run's opponents, unless they stand already.</summary>
    protected virtual void OnWait()
    {
        if (!gameEntityList.Exists(entity => entity.entityInfo.entityType == EntityType.Enemy))
            SummonStageEnemy();
    }

    protected virtual void OnBattle()
    {
    }

    /// <summary>What the main screen opens on arrival: by default, the dungeon page on this dungeon's tab.</summary>
    protected virtual void OnWayBack(LoadManager loads)
    {
        var tab = ReturnTab;
        loads.AddSceneLoadDelayAction(SceneName.MainBattle, () => ContentUI.OpenOnTab(tab), 0);
    }

    /// <summary>Begins the end of the run, unless it has begun already.</summary>
    /// <returns>Whether the run has reached something that pays: otherwise it has gone back to the main screen.</returns>
    protected bool EndRun(int reached)
    {
        if (gameEnd) return false;

        gameEnd = true;
        ChangeBattleType(BattleType.End);
        if (reached >= 1) return true;

        MoveToMain();
        return false;
    }

    /// <summary>Lays the dungeon's backdrop, starts the music and the first state, and counts the entry.</summary>
    /// <param name="entered">None for a dungeon that counts its entry elsewhere.</param>
    protected void Begin(BackGroundManager.BackGroundName backdrop, BGM music, BattleType first, ContentUI.ContentType? entered)
    {
        background.SetBackGround(backdrop);
        SetBgm(music);
        PlayMainBgm();
        ChangeBattleType(first);
        if (entered is { } content) MissionManager.instance.AddContentEnterMissionData(content);
    }

    /// <summary>Places this run's opponents.</summary>
    protected abstract void SummonStageEnemy();

    /// <summary>Tests the end of the run, once a battle frame.</summary>
    protected abstract void CheckEntity();

    /// <summary>What else the end of a run does to the field.</summary>
    protected virtual void OnEnd()
    {
    }

    /// <summary>Makes every actor on the field invincible, so that nothing more happens to the result.</summary>
    protected void ProtectEveryone()
    {
        foreach (var entity in gameEntityList) entity.entityInfo.invincibility = true;
    }

    /// <summary>Brings a boss of the dungeon's monster table onto its spawn point, at the strength of a stage counted from 1.</summary>
    protected Entity? SummonBoss(IReadOnlyList<MonsterRow> monsters, int key, int stage) =>
        monsters.FirstOrDefault(row => row.IntKey == key) is { } monster
            ? SummonMonster(monster, CsvReader.GetStageDataStat(StageRow(stage)), enemySpawnPoint.Position)
            : null;

    /// <summary>A table's stage, counted from 1, as a row of the stage table.</summary>
    protected static int StageRow(int stage) => Math.Max(stage - 1, 0);

    /// <summary>
    /// The reward dialog, which closes itself after <paramref name="closeAfter"/> seconds; its closing runs the action. It shows what
    /// <see cref="Reward.Grant"/> paid.
    /// </summary>
    protected void ShowRewards(IEnumerable<RewardPopup.Item> rewards, float closeAfter, Action onClose, bool fireWork = false)
    {
        var dialogs = DefaultCanvas.instance;
        gameEndAction = After(closeAfter, GameEndAction);
        dialogs.SetRewardPopup(rewards, WordDis.GetReward.Text(), fireWork);
        dialogs.AddPopupAction(DefaultCanvas.Popup.RewardPopup, () =>
        {
            gameEndAction?.Cancel();
            onClose();
        });
    }

    /// <summary>The end of a run that has reached something: its entry is spent, its clear counted, and its rewards paid and shown.</summary>
    /// <param name="ticket">Taken from the day's free entries first; none for a dungeon that is free.</param>
    /// <param name="onClose">What the dialog's closing does; by default, the way back.</param>
    protected void PayRun(
        IReadOnlyList<Reward> rewards, MoneyManager.Money? ticket, ContentUI.ContentType content,
        float closeAfter = RewardSeconds, Action? onClose = null)
    {
        if (ticket is { } spent) MoneyManager.instance.UseMoney(spent, 1);
        MissionManager.instance.AddContentCompleteMissionData(content, 1);
        ShowRewards(Reward.Grant(rewards), closeAfter, onClose ?? MoveToMain);
    }

    /// <summary>The end of a run that pays the step it reached by the dungeon's table, and keeps the best step reached.</summary>
    /// <param name="rewards">What the table pays for a step; asked only for a run that has reached one.</param>
    protected void PayReached(
        int reached, ref int best, Func<int, IReadOnlyList<Reward>> rewards, MoneyManager.Money ticket,
        ContentUI.ContentType content)
    {
        if (!EndRun(reached)) return;

        best = Math.Max(best, reached);
        PayRun(rewards(reached), ticket, content);
    }

    /// <summary>
    /// What follows the backend's answer to a result of the run: the taken result's way on, or the refused one's, unless the gateway
    /// has answered the refusal itself (a blocked account, a withdrawal) or the scene has gone meanwhile.
    /// </summary>
    /// <param name="otherwise">When neither follows.</param>
    protected Action<string> Answered(Action taken, Action refused, Action? otherwise = null)
    {
        var gateway = NanooManager.instance;
        int reactions = gateway.standingReactions;
        return result =>
        {
            if (IsDestroyed) otherwise?.Invoke();
            else if (result == NanooManager.ProgressComplete) taken();
            else if (gateway.standingReactions == reactions) refused();
            else otherwise?.Invoke();
        };
    }

    /// <summary>The player confirms what the run came to, and goes back; nothing else can be tapped meanwhile.</summary>
    protected void ConfirmAndReturn(Word title, string text)
    {
        DefaultCanvas.defaultPopupLock = true;
        DefaultCanvas.instance.SetConfirmPopup(title.Text(), text, () =>
        {
            DefaultCanvas.defaultPopupLock = false;
            MoveToMain();
        });
    }

    private static void GameEndAction() => DefaultCanvas.instance.CloseLastPopup();
}
