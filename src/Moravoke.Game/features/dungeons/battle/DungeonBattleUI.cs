/*
 * Lays out the boss's name plate and gauges, and keeps the clock for each dungeon's HUD.
 * DungeonManager calls UpdateTime at every change of battle state and on each battle frame, while
 * subclasses supply the name and the health from their own manager.
 */
using Moravoke.Game.GameMaster;

namespace Moravoke.Game.Dungeons;

/// <summary>The HUD of a dungeon's boss fight: the boss's name, its health and the time that is left.</summary>
internal abstract class DungeonBattleUI : GameUI
{
    protected const float HpDrainSeconds = 0.1f;

    protected readonly Label bossNameText;
    protected readonly BossGauges gauges;

    protected DungeonBattleUI() : base(DungeonCanvas.FightDeskHeight) => mainUI.With(
        Kit.Board(Surface.Pill).Named("BossName").Sized(720, 110).At(Anchor.Top, 0, -270).With(
            bossNameText = Kit.Outlined(size: 58).Tinted(Palette.Rose).Fill(30, 0, 30, 0)),
        gauges = new BossGauges().Wide(1100).At(Anchor.Top, 0, -400));

    public override void UpdateTestUI()
    {
        base.UpdateTestUI();
        // The name plate's text follows the test switch here; the gauges are left as they are.
        bossNameText.SetActive(!TestManager.uiOff);
    }

    public virtual void UpdateTime()
    {
        // Shows nothing new unless a dungeon is running. With a limit of 20 and 5 seconds spent,
        // the gauge gets 15 of 20.
        if (GameManager.instance is DungeonManager manager)
            gauges.ShowTime(manager.LimitTime - manager.contentLimitTime, manager.LimitTime);
    }

    public abstract void UpdateBossName();

    public abstract void UpdateBossHpBar();

    /// <summary>"Name LV.3"</summary>
    protected static string LevelledName(int enemyKey, int level) => $"{WordManager.GetEnemyName(enemyKey)} LV.{level}";
}
