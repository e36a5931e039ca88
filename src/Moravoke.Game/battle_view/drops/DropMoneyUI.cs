/*
 * Flies one pooled currency icon along a bent path to a display and makes that display bounce.
 * InitMoneyUI sets the whole state of a flight, so an icon that has flown before starts afresh;
 * OnFrame then moves it until it lands. DropMoneyManager reuses an icon only once its node is
 * inactive, which Hide brings about at the end.
 */
namespace Moravoke.Game.BattleView;

/// <summary>One icon on its way to a currency's display, which it makes bounce as it lands.</summary>
internal sealed class DropMoneyUI : Component
{
    private const float Side = 72;
    private const float ArrivalDistance = 0.1f;

    private readonly Image dropMoneyImage;
    private Node? targetRect;
    private Vector2 startPos;
    private Vector2 bend;
    private float bezierTime;
    private float bezierSpeed;
    private float bezierHeightPer;
    private bool moveStart;

    public DropMoneyUI() : base("Money") =>
        dropMoneyImage = this.Sized(Side).Node.Add(new Image { KeepAspect = true, CatchesPointer = false });

    public void InitMoneyUI(MoneyManager.Money money, Vector2 start, Node target, float bezierHeight)
    {
        (dropMoneyImage.Sprite, dropMoneyImage.Color) = (ResourceManager.GetMoneyImage(money), Rgba.White);
        // Set on each flight, since a reused icon keeps the scale of its last one.
        Node.SetScale(money == MoneyManager.Money.DiamondTicket ? 2 : 1);
        (Node.Position, Node.Active) = (start.WithZ(), true);
        (startPos, targetRect, moveStart) = (start, target, true);
        (bezierTime, bezierSpeed, bezierHeightPer) = (0, Rng.Range(1.6f, 2.5f), Rng.Range(1f, 3f));

        // The path bends across the way that it mainly goes, to either side.
        var way = Vector2.Abs(target.Position.XY() - start);
        // A target 8 across and 3 up bends the path up or down; a tie bends it sideways.
        bend = (way.X > way.Y ? Vector2.UnitY : Vector2.UnitX) * (Rng.Value < 0.5f ? bezierHeight : -bezierHeight);
    }

    protected override void OnFrame()
    {
        if (!moveStart)
            return;
        if (!targetRect.Exists())
        {
            Hide();
            return;
        }

        // Read anew each frame, so the icon still lands on a display that moves.
        var end = targetRect.Position.XY();
        bezierTime += Manager.GetDeltaTime() * bezierSpeed;
        var point = Arc.Point(startPos, Node.Position.XY(), end, bezierHeightPer, bend, bezierTime);
        Node.Position = point.WithZ();
        if (Vector2.Distance(point, end) >= ArrivalDistance)
            return;

        // Cleared first, so that the landing runs once while the icon, still active, fades for a
        // quarter second.
        moveStart = false;
        Tween.Sequence().Append(targetRect.TweenScale(1.1f, 0.1f)).Append(targetRect.TweenScale(1, 0.1f)).SetTarget(targetRect);
        dropMoneyImage.TweenAlpha(0, 0.25f).OnComplete(Hide);
    }

    private void Hide() => Node.Active = false;
}
