namespace Moravoke.Game.Dungeons;

/// <summary>The weekday dungeon's canvas, with the switch that leads from a won floor straight into the next.</summary>
internal sealed class DailyDungeonCanvas : DungeonCanvas
{
    private readonly AutoStart auto = new(() => DataManager.localData.dailyDungeonAuto, isOn => DataManager.localData.dailyDungeonAuto = isOn);

    private DailyDungeonCanvas() : base(SceneName.DailyDungeon, new DailyDungeonBattleUI()) => safeArea.With(auto.Box);

    public void UpdateAutoButton() => auto.Update();

    public void ChangeAutoStart() => auto.Change();

    protected override void OnStart()
    {
        base.OnStart();
        UpdateAutoButton();
    }

    [ScenePart(SceneName.DailyDungeon)]
    private static DailyDungeonCanvas Build() => new DailyDungeonCanvas();
}
