namespace Moravoke.Game;

/// <summary>The hero firing volleys of a synergy's bullets.</summary>
internal sealed class BulletFan : SynergyShow
{
    private const float DegreesApart = 20;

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

    private void Fire(BulletSynergyRow row)
    {
        while (bulletList.Count < row.BulletCount) bulletList.Add(charMuzzle.AddChild(new UIUnit("Skeleton/UI/SynergyShot", "Bullet")));
        foreach (var (index, bullet) in bulletList.Index())
        {
            bullet.SetActive(index < row.BulletCount);
            bullet.Turned(DegreesApart * (index - (row.BulletCount - 2) / 2f)).ChangeSkin(row.key);
            bullet.SetAnimation(UIUnit.UiAnimation.Skill1);
        }

        onFirstVolley?.Invoke();
        onFirstVolley = null;
        After(Rest, Play);
    }
}
