namespace Moravoke.Game.Dungeons;

/// <summary>
/// The world boss's HUD: the boss of the season with its level, and a bar for each level that is what the whole world still has to
/// fell to pass it. A level passed during the run refills the bar in the next colour.
/// </summary>
internal sealed class WorldBossDungeonBattleUI : LayeredDungeonBattleUI
{
    private readonly Label killCount;

    public WorldBossDungeonBattleUI() => mainUI.With(Kit.Board(Surface.Pill).Named("Kills").Sized(520, 90).At(Anchor.Top, 0, -560).With(
        killCount = Kit.Outlined(size: 46).Named("KillCount").Tinted(Palette.Gold).Fill(24, 0, 24, 0)));

    private WorldBossDungeonManager Manager => field ??= Scenes.Require<WorldBossDungeonManager>();

    /// <summary>Past the last level there is nothing left to come.</summary>
    protected override int Remaining => Math.Max(CsvReader.worldBossLevelInfo.Count - Manager.GetBossLevel() - 1, 0);

    /// <summary>Everything at once, when the scene starts: the bar begins full and drains to what the world has left.</summary>
    public void ShowStart()
    {
        UpdateTime();
        UpdateBossName();
        UpdateBossHpBarColor();
        gauges.ShowShare(1, 0);
        UpdateBossHpBar();
        UpdateKillCount();
    }

    public override void UpdateBossName() =>
        bossNameText.Text = $"{WordManager.GetWordName(Manager.Boss.ToString())} Lv.{Manager.GetBossLevel() + 1}";

    /// <summary>A kill drains the bar; a level passed refills it at once, in the next colour. Past the last level it stays empty.</summary>
    public override void UpdateBossHpBar()
    {
        float share = (float)GameTools.GetWorldBossHealth(Manager.GetBossHp(), Manager.GetBossLevel());
        if (share > gauges.HpShare)
        {
            gauges.ShowShare(share, 0);
            AddBossHpColorIndex();
        }
        else
        {
            gauges.ShowShare(share, HpDrainSeconds);
            UpdateBossHpBarColor();
        }

        UpdateBossName();
    }

    public void UpdateKillCount() => killCount.Text = $"{WordDis.AmountDamage.Text()} : {Manager.nowGrade}";
}

/// <summary>
/// The world boss's canvas: the run's kills beside the way out, and a camera that takes in more of the field on a tall window than
/// the other fights, to show the boss behind its crowd.
/// </summary>
internal sealed class WorldBossDungeonCanvas : DungeonCanvas
{
    /// <summary>The narrowest and widest a window's width is taken to be, in pixels, when it decides how far the camera pulls back.</summary>
    private const float NarrowestWidth = 1080, WidestWidth = Screen.ReferenceWidth;

    private readonly Label killCount;

    private WorldBossDungeonCanvas() : base(SceneName.WorldBossDungeon, new WorldBossDungeonBattleUI()) =>
        safeArea.With(killCount = Kit.Outlined(size: 50).Named("KillCount").Tinted(Rgba.White).Aligned(Anchor.Left).Sized(400, 150)
            .At(Anchor.BottomRight, -24, LeaveRow));

    /// <summary>
    /// The size the camera pulls back to, on a window of that shape (height over width) and width in pixels: on a tall one it takes
    /// in a share of the reference width over the window's, all of it above 2.3 and two fifths of it above 2.15. A window narrower
    /// than a phone's is taken as a phone's, whose 1080 pixels the rule was made for.
    /// </summary>
    public static float PullBackSize(float referenceSize, float ratio, float pixelWidth)
    {
        float widening = Screen.ReferenceWidth / Math.Clamp(pixelWidth, NarrowestWidth, WidestWidth);
        return ratio switch
        {
            > 2.3f => referenceSize + (referenceSize * widening - referenceSize) / 1.5f,
            > 2.15f => referenceSize + (referenceSize * widening - referenceSize) / 2.5f,
            _ => referenceSize,
        };
    }

    protected override float FitSize(float referenceSize, float ratio, float widening) =>
        PullBackSize(referenceSize, ratio, Screen.Pixels.X);

    public void UpdateKillCount()
    {
        if (GameManager.instance is WorldBossDungeonManager manager) killCount.Text = $"{WordDis.KillCount.Text()} : {manager.nowGrade}";
    }

    [ScenePart(SceneName.WorldBossDungeon)]
    private static WorldBossDungeonCanvas Build() => new WorldBossDungeonCanvas();
}
