namespace Moravoke.Game.Shop;

/// <summary>Settles the store purchases that were left open when the game last stopped, as soon as the player is back in play.</summary>
internal sealed class StoreResume : Component
{
    private StoreResume() : base(nameof(StoreResume))
    {
    }

    protected override void OnStart() => PurchaseManager.instance.ResumeUnsettled();

    [ScenePart(SceneName.MainBattle)]
    private static StoreResume Build() => new StoreResume();
}
