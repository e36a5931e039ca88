/*
 * Shows the old power counting over to the new one, with the difference beside it. Callers go
 * through the static ShowChange, which drops changes not worth showing and hands the rest to the
 * live instance. SetAttackPowerText then restarts the animations and forgets the cached placement,
 * and OnLateFrame keeps placing the banner for as long as it is active.
 */
namespace Moravoke.Game.Screens;

/// <summary>
/// The banner that announces a change of the combat power. It stays up until a second after the last one, and stands where it hides
/// nothing that the player reads or taps meanwhile (see <see cref="Place"/>).
/// </summary>
internal sealed partial class AttackPowerRect : Component
{
    /// <summary>
    /// Set when the component is created and cleared when it is destroyed; while it is null,
    /// ShowChange does nothing.
    /// </summary>
    public static AttackPowerRect? instance;

    private const float FadeSeconds = 0.25f;

    private const float Width = 900, Height = 190;

    /// <summary>Over a page's title the banner may shrink by a quarter, which leaves this at the least size of a text.</summary>
    private const float CaptionSize = 46;

    /// <summary>Any less would be announced as "0.00".</summary>
    private const double LeastChange = 0.01;

    /// <summary>
    /// Carries the fade and the pop in scale, while Place moves and scales the component's own
    /// node, so the two never overwrite each other.
    /// </summary>
    private readonly Node attackPowerMainRect;
    private readonly Label attackPowerResultText;
    private readonly Label attackPowerAddText;
    private readonly Node rising;
    private readonly Node falling;

    private readonly MainBattleCanvas canvas;

    public AttackPowerRect(MainBattleCanvas canvas) : base("AttackPower")
    {
        this.canvas = canvas;
        this.Sized(Width, Height).CenteredOn(Anchor.Top, 0, -650).Untouchable().With(
        attackPowerMainRect = new Node("Banner").Fill().Hidden().With(
            Kit.Icon(Kit.Art("Glow"), 420).Tinted(Palette.Gold.WithAlpha(0.6f)).CenteredOn(Anchor.Left, 80),
            Kit.Board(Surface.NightCard).Fill(40, 10, 0, 10),
            rising = Decoration("Up", "Icon/ArrowUp", Surface.PinePill, Rgba.White),
            falling = Decoration("Down", "Icon/ArrowDown", Surface.Card, Rgba.Hex(0xa9a3c0)),
            Kit.Text(Word.AttackPower, CaptionSize).Tinted(Palette.Sand).Aligned(Anchor.Left).Wide(320).At(Anchor.Left, 200, 44),
            attackPowerResultText = Kit.Outlined(size: 76).Named("Power").Tinted(Palette.Gold).Aligned(Anchor.Left)
                .Wide(320).At(Anchor.Left, 200, -18),
            attackPowerAddText = Kit.Outlined(size: 52).Named("Difference").Wide(220).At(Anchor.Right, -126)));
    }

    /// <summary>The first value that is worked out, from 0, is no change.</summary>
    public static void ShowChange(HugeNumber before, HugeNumber after)
    {
        var change = after - before;
        // From 100 to 100.005 the change is 0.005, under the least change, so nothing is shown; a
        // drop is held to the same limit.
        if (before > 0 && !Mathematics.CloseTo(before, after) && (change >= LeastChange || change <= -LeastChange))
            instance?.SetAttackPowerText(before, after, change);
    }

    public void SetAttackPowerText(HugeNumber defaultValue, HugeNumber resultValue, HugeNumber addValue)
    {
        if (!Manager.startGame) return;
        // Without this, the delayed fade-out of an earlier change would hide the banner while it
        // shows the new one.
        attackPowerMainRect.KillTweens();
        (attackPowerMainRect.Active, attackPowerMainRect.Opacity) = (true, 0);
        attackPowerMainRect.TweenOpacity(1, FadeSeconds);
        // Counted from this change: the fade starts at 1 second and ends at 1.25, and going
        // inactive also stops the placing in OnLateFrame.
        attackPowerMainRect.TweenOpacity(0, FadeSeconds).SetDelay(1).OnComplete(() => attackPowerMainRect.Active = false);
        attackPowerMainRect.Scaled(1.8f).TweenScale(1, FadeSeconds).SetEase(Ease.InCubic);
        (placedOver, hubRows) = (null, null);
        // The caches are cleared first, since Place returns early over a popup it has already
        // placed the banner for.
        Place();

        (rising.Active, falling.Active) = (addValue > 0, addValue <= 0);
        attackPowerAddText.Text = Short(addValue);
        attackPowerAddText.Color = addValue > 0 ? new(0, 1, 0) : new(1, 0, 0);
        attackPowerResultText.Text = Short(defaultValue);
        // The count belongs to the label, not to the banner node, so it is stopped separately; an
        // older one would go on writing its own numbers.
        Tween.Kill(attackPowerResultText);
        Tween.Between(attackPowerResultText, 0, 1, 0.15f, CountOver).SetDelay(0.2f);

        // Halfway from 12,480 with a difference of 2,540 it shows 13,750. The last step takes the
        // result itself, so no rounding of the sum remains.
        void CountOver(float part) => attackPowerResultText.Text = Short(part < 1 ? defaultValue + addValue * part : resultValue);
    }

    protected override void OnCreated() => instance = this;

    /// <summary>
    /// Follows popups and pages that open, close or move while the banner is up.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (attackPowerMainRect.Active) Place();
    }

    /// <summary>
    /// Clears the reference only if it is still this one, so a newer banner that has already
    /// registered stays reachable.
    /// </summary>
    protected override void OnDestroyed() => instance = instance == this ? null : instance;

    private static string Short(HugeNumber power) => WordManager.GetSplitStringNumber(power, useDigit: true);

    /// <summary>
    /// Both directions fill the same area, so only one of the two may be active at a time.
    /// </summary>
    private static Node Decoration(string name, string arrow, Surface board, Rgba swordTint) => new Node(name).Fill().With(
        Kit.Board(board).Sized(340, 116).At(Anchor.Right, -26),
        Kit.Icon("Icon/Sword", 200).Tinted(swordTint).CenteredOn(Anchor.Left, 80, 6),
        Kit.Icon(arrow, 76).At(Anchor.Right, -48));
}
