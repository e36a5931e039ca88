using Moravoke.Game.GameMaster;

namespace Moravoke.Game.Dungeons;

/// <summary>The HUD of a race through waves: the wave reached and the time left, over a screen that a defeat darkens.</summary>
internal abstract class WaveDungeonBattleUI : DungeonBattleUI
{
    private readonly Label waveText;
    private readonly Solid fadeImage;

    /// <param name="namesBoss">Each wave is one boss, whose name and health are shown, with the wave beside them.</param>
    protected WaveDungeonBattleUI(bool namesBoss = false)
    {
        bossNameText.Node.Parent!.Active = namesBoss;
        var wave = Kit.Board(Surface.Pill).Named("Wave").With(
            waveText = Kit.Outlined(size: 58).Named("WaveText").Tinted(Palette.Gold).Fill(30, 0, 30, 0));
        mainUI.With(namesBoss ? wave.Sized(300, 110).At(Anchor.TopLeft, 30, -270) : wave.Sized(520, 110).At(Anchor.Top, 0, -270));
        this.With(fadeImage = new Solid("Fade").Tinted(Rgba.Clear).Fill().Untouchable().Hidden());
        if (!namesBoss) gauges.ShowTimeOnly();
    }

    /// <summary>The row of the wave table being fought.</summary>
    protected abstract int Wave { get; }

    public override void UpdateTestUI()
    {
        base.UpdateTestUI();
        waveText.SetActive(!TestManager.uiOff);
    }

    public void UpdateWave() => waveText.Text = WordDis.WaveNumber.Text(Wave + 1);

    public override void UpdateBossName()
    {
    }

    public override void UpdateBossHpBar()
    {
    }

    /// <summary>Darkens the screen, and keeps it dark.</summary>
    public void FadeImage(float fadeTime, float delayTime)
    {
        fadeImage.Node.KillTweens();
        fadeImage.Tinted(Rgba.Clear).SetActive(true);
        fadeImage.TweenAlpha(1, fadeTime).SetDelay(delayTime);
    }
}
