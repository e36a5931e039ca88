namespace Moravoke.Game.Character;

/// <summary>The hero firing volleys of a synergy's bullets.</summary>
internal sealed class BulletFan : SynergyShow
{
    private const float DegreesApart = 20;

    // The aim runs from the hero's feet through the muzzle. The first bullet turns from it by a step less a quarter turn, each further
    // one by a step more, so the volley sweeps up from its muzzle whatever the hero's stance.
    private static readonly Vector2 AimFrom = new(60, -120);

    private readonly EntityUIUnit charUnit;
    private readonly Node charMuzzle;
    private readonly List<UIUnit> bulletList = [];
    private int level;
    private Action? onFirstVolley;

    public BulletFan() => this.With(
        charUnit = new EntityUIUnit().Mirrored().Scaled(1.5f).At(-220, Ground),
        charMuzzle = new Node("Muzzle").At(-20, Ground + 150));

    public override void Show(int level, Rgba tint) => this.level = level;

    public override void Play()
    {
        CancelCalls();
        var row = CsvReader.synergyBulletInfo[level];
        charUnit.DressAsPlayer().AttackOnce(() => Fire(row));
    }

    public override void Unveil(Action showPanel, Action releaseLock)
    {
        onFirstVolley = showPanel + releaseLock;
        Play();
    }

    protected override void OnDisabled() => CancelCalls();

    /// <summary>The k-th bullet of a volley, counted from 1, turns so many degrees.</summary>
    internal float BulletAngle(int k)
    {
        var aim = charMuzzle.AnchoredPosition - (charUnit.Node.AnchoredPosition + AimFrom);
        return float.RadiansToDegrees(MathF.Atan2(aim.Y, aim.X)) - 90 + DegreesApart * k;
    }

    private void Fire(BulletSynergyRow row)
    {
        while (bulletList.Count < row.BulletCount) bulletList.Add(charMuzzle.AddChild(new UIUnit("Skeleton/UI/SynergyShot", "Bullet")));
        foreach (var (index, bullet) in bulletList.Index())
        {
            bullet.SetActive(index < row.BulletCount);
            bullet.Turned(BulletAngle(index + 1)).ChangeSkin(row.key);
            bullet.SetAnimation(UIUnit.UiAnimation.Skill1);
        }

        onFirstVolley?.Invoke();
        onFirstVolley = null;
        After(Rest, Play);
    }
}
