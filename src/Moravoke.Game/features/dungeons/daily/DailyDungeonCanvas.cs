namespace Moravoke.Game;

/// <summary>The weekday dungeon's canvas, with the switch that leads from a won floor straight into the next.</summary>
public sealed class DailyDungeonCanvas : DungeonCanvas
{
    private readonly Checkbox auto;

    private DailyDungeonCanvas() : base(SceneName.DailyDungeon, new DailyDungeonBattleUI()) =>
        safeArea.With(auto = Kit.Checkbox(WordDis.AutoStart, _ => ChangeAutoStart()).Named("Auto").Wide(480).At(Anchor.Bottom, 0, 300));

    public void UpdateAutoButton()
    {
        auto.SetWithoutNotify(DataManager.localData.dailyDungeonAuto);
        auto.Label.Tinted(DataManager.localData.dailyDungeonAuto ? Palette.Gain : Palette.Loss);
    }

    public void ChangeAutoStart()
    {
        DataManager.localData.dailyDungeonAuto = !DataManager.localData.dailyDungeonAuto;
        UpdateAutoButton();
    }

    protected override void OnStart()
    {
        base.OnStart();
        UpdateAutoButton();
    }

    [ScenePart(SceneName.DailyDungeon)]
    private static IElement Build() => new DailyDungeonCanvas();
}
