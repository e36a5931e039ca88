using Moravoke.Game.Screens;

namespace Moravoke.Game.BattleView;

/// <summary>Flies currency icons to their displays. They are only a picture: whoever calls has paid the money already.</summary>
internal sealed class DropMoneyManager : Component
{
    public static DropMoneyManager? instance;

    // How far the flights from a kill bend to either side, in the interface's world units.
    private const float BattleBend = 7;

    private readonly List<DropMoneyUI> dropMoneyList = [];

    // Each is reported once: a line for every icon would fill the log of a game that is left running.
    private readonly HashSet<MoneyManager.Money> withoutDisplay = [];

    public DropMoneyManager() : base("DropMoney") => this.Fill().Untouchable();

    /// <summary>Flies icons from where a point of the battle field is seen, or from the edge of the picture nearest to it.</summary>
    public void SetMoneyFrom(MoneyManager.Money money, Vector3 worldPos, int count)
    {
        if (GameManager.instance?.battleCamera.cam is not { } camera)
            return;
        var seen = Vector2.Clamp(worldPos.XY(), camera.VisibleRect.Min, camera.VisibleRect.Max);
        var startPos = Screen.ToUiWorld(camera.WorldToScreen(seen.WithZ()));
        for (var i = 0; i < count; i++)
            SetMoney(money, startPos, -BattleBend, BattleBend);
    }

    /// <summary>Flies one icon. The start and the range of its bend are in the interface's world units.</summary>
    public void SetMoney(MoneyManager.Money money, Vector3 startPos, float minHeight, float maxHeight)
    {
        if (FindDisplay(money) is not { IsDestroyed: false } display)
            return;

        var icon = dropMoneyList.Find(static icon => !icon.Node.Active);
        if (icon is null)
            dropMoneyList.Add(icon = Node.AddChild(new DropMoneyUI()));
        icon.InitMoneyUI(money, startPos.XY(), display, Rng.Range(minHeight, maxHeight + 1));
    }

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed() => instance = instance == this ? null : instance;

    private Node? FindDisplay(MoneyManager.Money money)
    {
        if (GameManager.instance?.moneyRectDic.GetValueOrDefault(money) is [var first, ..])
            return first.moneyImage.Node;
        if (money == MoneyManager.Money.Experience)
            return GameUI.instance?.ExperienceGauge;
        if (money == MoneyManager.Money.FortunePoint)
            return MainBattleCanvas.mainBattleCanvas?.fortuneButton.Node;

        if (withoutDisplay.Add(money))
            Log.Warning($"화면 내 해당하는 MoneyRect 가 존재하지 않습니다. {money}");
        return MainBattleCanvas.mainBattleCanvas?.inventoryRect.Node;
    }
}
