using Moravoke.Game.Screens;

namespace Moravoke.Game.Stage;

// How one stage gives way to another, or to itself.
internal sealed partial class MainContentManager
{
    private const float FadeSeconds = 0.8f;

    /// <summary>After a fade, the hero runs in from this far behind the spawn point.</summary>
    private const float RunInDistance = 25;

    /// <summary>A new best stage reaches the cloud within so many seconds.</summary>
    private const float BestStageSaveSeconds = 30;

    /// <summary>Starts that stage from its beginning, also when it is the one being played.</summary>
    public void MoveToStage(int stage)
    {
        Save.nowStage = nowStage = stage;
        ResetStage();
        mainBattleUI.UpdateStageText(stage);
    }

    public void ResetStage()
    {
        isRestarting = true;
        mainBattleUI.UpdateDirectBossButton();
        FadeToReset(delay: 0.3f);
    }

    public override void Defeat()
    {
        foreach (var enemy in GetEntityWithoutTypeList(Entity.EntityType.Normal))
            enemy.entityInfo.invincibility = true;

        Save.stageBossAuto = false;
        ResetStage();
        mainBattleUI.DefeatDirect();
    }

    public override void ResetGame()
    {
        base.ResetGame();
        nowBoss = clearStage = isRestarting = false;
        (clearWave, summonXPos, summonDelayTime) = (0, InitXPos, DrawWaveDelay());
        EffectManager.instance.ResetEffect();
        RemoveEntityType(Entity.EntityType.Enemy);
        RemoveDropItem();
        RemoveStageClearBuff();

        SummonChar();
        Hero.SetPosition(charSpawnPoint.Position - Hero.GetDirection() * RunInDistance);
        battleCamera.trackingObj = Hero;
        battleCamera.SetCameraPos(charSpawnPoint.Position);
        ShowChapter();

        mainBattleUI.UpdateStageText(nowStage);
        mainBattleUI.SetBossUI();
        mainBattleUI.UpdateDirectBossButton();
    }

    private void ClearStage()
    {
        clearStage = true;
        nowStage = Math.Min(nowStage + 1, GameTools.GetMaxChapterStage());
        if (GameTools.IsDifficultyEnd(nowStage))
            Save.stageBossAuto = false;

        // The hero runs on, out of the picture.
        mainBattleUI.VictoryDirect();
        FadeToReset(delay: 0.5f);
        (battleCamera.trackingObj, battleCamera.isTracking) = (null, false);

        if (ReachStage(nowStage))
            CelebrateBestStage();

        StageClearBuff();
        Hero.HealHpPer(100);
        SaveLocalData();
    }

    private void CelebrateBestStage()
    {
        SoundManager.instance.PlaySfx(Sfx.Buff_Sound2, SoundManager.SfxType.Battle);
        mainBattleUI.skillUI.CheckLockSkillSlot();
        MainBattleCanvas.mainBattleCanvas?.UpdateAfterStageClear();
        MainBattleCanvas.mainBattleCanvas?.CheckToStageUnlockContent();
        TimeManager.SetSaveTime(BestStageSaveSeconds);
    }

    private void FadeToReset(float delay)
    {
        battleCamera.LockShakeCamera(true);
        mainBattleUI.FadeImage(FadeSeconds, delay, () =>
        {
            ResetGame();
            battleCamera.LockShakeCamera(false);
        });
    }

    /// <summary>The landscape and its music. An open page has the music to itself, and starts the battle's as it closes.</summary>
    private void ShowChapter()
    {
        int chapter = GameTools.GetChapterToDifficulty(nowStage) + 1;
        background.ChangeChapterBackGround(chapter);
        if (Tools.TryParseEnum($"Stage{chapter:00}", out BGM music))
            SetBgm(music);

        if (MainBattleCanvas.mainBattleCanvas?.menuOpenInfo is null or MainBattleCanvas.MenuPopup.None)
            PlayMainBgm();
    }
}
