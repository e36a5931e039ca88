namespace Moravoke.Game.UI;

/// <summary>
/// Keeps a screen's figures of some currencies true while it is in sight: the battle behind it, a drop or a sale may change them at
/// any moment. It listens only while its node is enabled.
/// </summary>
/// <param name="watches">Whether a change of that currency concerns the screen.</param>
/// <param name="changed">Redraws what shows it.</param>
internal sealed class MoneyWatch(Func<Money, bool> watches, Action changed) : Component
{
    public MoneyWatch(Money watched, Action changed) : this(money => money == watched, changed)
    {
    }

    protected override void OnEnabled() => MoneyManager.instance.Changed += OnChanged;

    protected override void OnDisabled() => MoneyManager.instance.Changed -= OnChanged;

    private void OnChanged(Money money, double? gain)
    {
        if (watches(money)) changed();
    }
}
