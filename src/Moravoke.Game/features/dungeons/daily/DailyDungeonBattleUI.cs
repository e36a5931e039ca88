namespace Moravoke.Game.Dungeons;

/// <summary>The weekday dungeon's HUD: the guardian's name and floor, its health and the time left, and the dip between floors.</summary>
internal sealed class DailyDungeonBattleUI : DungeonBattleUI
{
    /// <summary>Seconds in the dark before the screen clears again.</summary>
    private const float DarkSeconds = 0.5f;

    private readonly Solid fadeImage;

    public DailyDungeonBattleUI() => this.With(fadeImage = new Solid("Fade").Tinted(Rgba.Clear).Fill().Untouchable().Hidden());

    private DailyDungeonManager dailyDungeonManager => field ??= Scenes.Require<DailyDungeonManager>();

    public override void UpdateBossName()
    {
        int key = CsvReader.dailyDungeonTypeInfo.First(row => row.key == $"{dailyDungeonManager.dungeonType}").BossKey;
        bossNameText.Text = LevelledName(key, dailyDungeonManager.Floor + 1);
    }

    public override void UpdateBossHpBar() => gauges.ShowHp(dailyDungeonManager.boss, drainSeconds: 0);

    /// <summary>Darkens the screen, runs the action in the dark, and clears again.</summary>
    public void FadeImage(float fadeTime, float delayTime, Action fadeAction)
    {
        fadeImage.Node.KillTweens();
        fadeImage.Tinted(Rgba.Clear).SetActive(true);
        fadeImage.TweenAlpha(1, fadeTime).SetDelay(delayTime).OnComplete(() =>
        {
            fadeAction();
            fadeImage.TweenAlpha(0, fadeTime).SetDelay(DarkSeconds).OnComplete(() => fadeImage.SetActive(false));
        });
    }
}
