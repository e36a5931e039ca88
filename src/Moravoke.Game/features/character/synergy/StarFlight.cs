/*
 * Loops a star's fall, its impact and a rest, in the routine Fall. Show must set the skin and tint
 * for a level before the flight is seen. Play starts the loop plainly, while Unveil shows the
 * panel at once and hands releaseLock to the loop, to be called after the first impact.
 */
namespace Moravoke.Game.Character;

/// <summary>A synergy's star falling, again and again.</summary>
internal sealed class StarFlight : SynergyShow
{
    /// <summary>
    /// Serves both the tween and the wait after it, so the star vanishes just as it arrives.
    /// </summary>
    private const float FlightSeconds = 0.35f;

    /// <summary>
    /// From here the star travels 770 across and 620 down to its target.
    /// </summary>
    private static readonly Vector2 From = new(-815, 580);
    private static readonly Vector2 To = new(-45, -40);

    private readonly UIUnit starUnit;
    private readonly UIUnit impactUnit;

    /// <summary>Lies where the star fell, so that the stage is not empty between two flights.</summary>
    private readonly Image fallen;

    public StarFlight() => this.With(
        fallen = Kit.Icon(sprite: null, 340).Named("Fallen").At(0, Ground + 170).Hidden(),
        starUnit = new UIUnit("Skeleton/Effect/Item/SynergyStar", "Star").Turned(51).Playing(UIUnit.UiAnimation.Idle1),
        impactUnit = new UIUnit("Skeleton/Effect/SynergyStarEffect", "Impact").At(0, -100).Hidden());

    public override void Show(int level, Rgba tint)
    {
        fallen.Tinted(tint).Sprite = Assets.Sprite($"Sprite/UI/StarIcon/{CsvReader.synergyStarInfo[level].key}");
        // Star and impact share one skin key, so that the impact matches the star that fell.
        foreach (var unit in (UIUnit[])[starUnit, impactUnit])
        {
            unit.ChangeSkin(CsvReader.synergyStarInfo[level].key);
            unit.SetColor(tint);
        }
    }

    public override void Play() => StartRoutine(Fall(null));

    public override void Unveil(Action showPanel, Action releaseLock)
    {
        showPanel();
        StartRoutine(Fall(releaseLock));
    }

    /// <summary>
    /// Has no end of its own and runs until the routine is stopped. The callback may be null, as it
    /// is from Play.
    /// </summary>
    private IEnumerator<Wait> Fall(Action? afterFirstImpact)
    {
        while (true)
        {
            impactUnit.SetActive(false);
            fallen.SetActive(false);
            starUnit.At(From.X, From.Y).SetActive(true);
            starUnit.Node.TweenAnchored(To, FlightSeconds);
            yield return Wait.Seconds(FlightSeconds);
            starUnit.SetActive(false);
            fallen.SetActive(true);
            fallen.Alpha = 0;
            // Waits 0.5 seconds and fades in over 0.3, so the fallen star is fully seen 0.8
            // seconds after the impact begins.
            fallen.TweenAlpha(1, 0.3f).SetDelay(0.5f);
            impactUnit.SetActive(true);
            impactUnit.SetAnimation(UIUnit.UiAnimation.Skill1);
            // Lasts as long as the animation just set, so SetAnimation has to come first.
            yield return Wait.Seconds(impactUnit.AnimDuration);
            impactUnit.SetActive(false);
            afterFirstImpact?.Invoke();
            // Cleared so that later rounds do not call it again.
            afterFirstImpact = null;
            yield return Wait.Seconds(Rest);
        }
    }
}
