namespace Moravoke.Game.Dungeons;

/// <summary>
/// The world boss's HUD: the boss of the season with its level, and a bar for each level that is what the whole world still has to
/// fell to pass it. A level passed during the run refills the bar in the next colour.
/// </summary>
public sealed class WorldBossDungeonBattleUI : LayeredDungeonBattleUI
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

public sealed class WorldBossDungeonCanvas : DungeonCanvas
{
    private readonly Label killCount;

    private WorldBossDungeonCanvas() : base(SceneName.WorldBossDungeon, new WorldBossDungeonBattleUI()) =>
        safeArea.With(killCount = Kit.Outlined(size: 52).Named("KillCount").Tinted(Rgba.White).Wide(900).At(Anchor.Bottom, 0, 300));

    public void UpdateKillCount()
    {
        if (GameManager.instance is WorldBossDungeonManager manager) killCount.Text = $"{WordDis.KillCount.Text()} : {manager.nowGrade}";
    }

    [ScenePart(SceneName.WorldBossDungeon)]
    private static WorldBossDungeonCanvas Build() => new WorldBossDungeonCanvas();
}
