using Moravoke.Game.Screens;
using static Moravoke.Game.Combat.Entity;

namespace Moravoke.Game.Stage;

/// <summary>The idle battle of the main screen: the waves of one stage without end, and its boss when the player asks for it.</summary>
internal sealed partial class MainContentManager : GameManager
{
    /// <summary>Battle seconds in which a boss must fall.</summary>
    public const float MaxLimitTime = 20;

    /// <summary>Long enough for the warning to be read.</summary>
    private const float MaxBossSummonDelayTime = 1.2f;

    /// <summary>The boss is beaten, and the fade to the next stage runs.</summary>
    private bool clearStage;

    /// <summary>The stage is fading out to start over. What happens in the old fight no longer counts.</summary>
    private bool isRestarting;

    /// <summary>A wave was summoned, and its end has not been handled yet.</summary>
    private bool checkSummoning = true;

    private float summonDelayTime;

    /// <summary>The normal waves summoned since the stage began.</summary>
    private int clearWave;

    public MainBattleUI mainBattleUI => field ??= Scenes.Require<MainBattleUI>();

    public int nowStage { get; private set; } = Save.nowStage;

    /// <summary>From the boss's summon until the stage starts over or the next one starts.</summary>
    public bool nowBoss { get; private set; }

    /// <summary>Battle seconds left to beat the boss.</summary>
    public float nowLimitTime { get; private set; }

    /// <summary>The boss that was summoned last.</summary>
    public Entity? bossEntity { get; private set; }

    private static DataManager.Data Save => DataManager.localData;

    private bool IsFightingBoss => nowBoss && !clearStage;

    private bool IsBossDue => Save.stageBossAuto && clearWave > 0;

    /// <summary>Gives the boss fight up, as if its time had run out.</summary>
    public void CancelBoss()
    {
        if (!IsFightingBoss)
            return;

        nowLimitTime = 0;
        CheckEntity();
    }

    protected override void OnStart()
    {
        base.OnStart();
        SummonChar();
        ShowChapter();
        battleCamera.SetCameraPos();
        ChangeBattleType(BattleType.Battle);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        scrollingManager.scrolling = battleCamera.isTracking;
    }

    protected override void CheckBattleType()
    {
        base.CheckBattleType();
        if (battleType == BattleType.Battle)
            CheckEntity();
    }

    /// <summary>One of 0.4, 0.5 … 0.8 seconds.</summary>
    private static float DrawWaveDelay() => Rng.Range(4, 9) / 10f;

    /// <summary>Before the canvas, whose currency boards enlist with the battle as they are created.</summary>
    [ScenePart(SceneName.MainBattle, Order = -10)]
    private static MainContentManager Build() => new MainContentManager();

    private void CheckEntity()
    {
        if (IsFightingBoss && !isRestarting)
            CheckBossTime();

        if (isRestarting || HasAliveEntity(EntityType.Enemy))
            return;

        RemoveFirstAttackBuff();
        Hero.entityInfo.invincibility = true;
        if (IsFightingBoss)
            ClearStage();

        if (checkSummoning)
            EndWave();
        else if (summonDelayTime > 0)
            summonDelayTime -= Manager.GetDeltaTime();
        else if (!clearStage)
            StartWave();
    }

    private void CheckBossTime()
    {
        // The guide's dialogue covers the fight: the boss's clock waits until the player sees it again.
        if (MainBattleCanvas.mainBattleCanvas?.IsPopupOpen(MainBattleCanvas.Popup.TutorialZofPopup) == true) return;

        if (nowLimitTime > 0)
        {
            nowLimitTime -= Manager.GetDeltaTime();
            mainBattleUI.UpdateBattleTime();
        }
        else
        {
            Hero.HitDamage(Hero.entityInfo.hp.currentValue);
        }
    }

    private void EndWave()
    {
        checkSummoning = false;
        summonDelayTime = nowBoss || Save.stageBossAuto ? MaxBossSummonDelayTime : DrawWaveDelay();
        Hero.HealHpPer(100, font: false);
        if (!Save.stageBossAuto)
            return;

        if (!nowBoss && IsBossDue && !GameTools.IsDifficultyEnd(nowStage))
            mainBattleUI.BossAppearUI();

        mainBattleUI.UpToBossButton();
    }

    private void StartWave()
    {
        if (IsBossDue && GameTools.IsDifficultyEnd(nowStage))
            Save.stageBossAuto = false;

        if (IsBossDue)
            SummonBoss();
        else
            SummonWave();

        checkSummoning = true;
        Hero.entityInfo.invincibility = false;
        mainBattleUI.UpdateStageText(nowStage);
        mainBattleUI.SetBossUI();
        mainBattleUI.UpdateDirectBossButton();
    }
}
