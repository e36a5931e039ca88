using Moravoke.Game.GameMaster;

namespace Moravoke.Game.Stage;

/// <summary>The HUD of the main stage: its title, the boss's controls and gauges, the currencies, and the fade between stages.</summary>
internal sealed partial class MainBattleUI : GameUI
{
    private const float HpDrainSeconds = 0.3f;

    /// <summary>How long a fade stays dark.</summary>
    private const float DarkSeconds = 0.5f;

    private static readonly Rgba DifficultyColor = new(0, 1, 0);

    public MainContentManager mainContentManager => field ??= Scenes.Require<MainContentManager>();

    public override void UpdateTestUI()
    {
        base.UpdateTestUI();
        battleInfo.Active = !TestManager.uiOff;
    }

    public void UpdateStageText(int stage) => battleStage.Follow(() => GameTools.GetStageLabel(stage, DifficultyColor));

    public void UpdateBattleTime() => bossGauges.ShowTime(mainContentManager.nowLimitTime, MainContentManager.MaxLimitTime);

    public void UpdateBossHpHud() => bossGauges.ShowHp(mainContentManager.bossEntity, HpDrainSeconds);

    public void BossAppearUI() => bossAppearUiUnit.Show();

    /// <summary>Darkens the battle, runs the action unseen, and brightens again. A new fade replaces a running one.</summary>
    public void FadeImage(float fadeTime, float delayTime, Action? fadeAction)
    {
        Tween.Kill(fadeImage);
        fadeImage.SetActive(true);
        fadeImage.TweenAlpha(1, fadeTime).SetDelay(delayTime).OnComplete(() =>
        {
            fadeImage.TweenAlpha(0, fadeTime).SetDelay(DarkSeconds).OnComplete(() => fadeImage.SetActive(false));
            fadeAction?.Invoke();
        });
    }

    protected override void OnStart()
    {
        base.OnStart();
        UpdateDirectBossButton();
        UpdateStageText(mainContentManager.nowStage);
    }
}
