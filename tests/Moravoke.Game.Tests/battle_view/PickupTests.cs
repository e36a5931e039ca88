/*
 * Follows dropped items from their first bounce until they are taken or fade. Place puts a field
 * item 8 units beside the hero before it is started, so it has a way to travel, and AssertTaken
 * accepts it when its node is inactive at the hero's hit point.
 */
namespace Moravoke.Game.Tests;

public sealed class PickupTests : ActorTest
{
    private readonly MainCharacter hero;

    public PickupTests() => hero = Hero();

    [Fact]
    public void APickupOfAnyLookBouncesAndEndsAtTheHero()
    {
        BounceItem[] pickups = [new DropImage(null), new DropEffect("Particle/Hit0"), new DropSpine(new($"Skeleton/{Slime}", "Look"))];
        Array.ForEach(pickups, pickup => Place(pickup).Init());

        game.Wait(4);

        Assert.All(pickups, AssertTaken);
    }

    [Fact]
    public void AnItemLiesOnTheGroundUntilItIsSentFor()
    {
        var item = Place(new DropItem(new SpriteRenderer("Look")));
        item.Init();
        // Four seconds are enough for the pickups above to be taken, so an item still active here
        // is truly waiting for SetDropAbsorb.
        game.Wait(4);
        Assert.Equal((true, hero.pos.Y), (item.Node.Active, item.Node.Position.Y));

        item.SetDropAbsorb(hero.hitPoint);
        game.Wait(1);

        AssertTaken(item);
    }

    [Fact]
    public void AnItemInTheInterfaceFadesWhereItRests()
    {
        var item = game.Show(new DropItemUI(null));
        item.targetPos = item.Node.Position.XY() - new Vector2(0, 3);

        item.Init();
        game.WaitUntil(() => !item.Node.Active, within: 4);

        Assert.Equal(item.targetPos.Y, item.Node.Position.Y, tolerance: 0.01);
    }

    [Fact]
    public void AHoppingItemHalvesEachHopAndThenEndsAtTheHero()
    {
        var (item, heights) = (Place(new DropItem2(null)), new List<float>());
        item.InitDropItem(jumpHeight: 8);
        game.Wait(1.05);

        // The limit of 600 frames ends the loop if the item is never taken.
        for (var frame = 0; frame < 600 && item.Node.Active; frame++, game.Step())
            heights.Add(item.Node.Position.Y - BattleField.PathY);

        // A top is a sample higher than both its neighbours. Frames seldom meet the exact peak,
        // hence the rounding to 8, 4 and 2.
        var tops = heights.Zip(heights.Skip(1), heights.Skip(2)).Where(run => run.Second > run.First && run.Second > run.Third);
        Assert.Equal([8, 4, 2], tops.Select(run => MathF.Round(run.Second)));
        AssertTaken(item);
    }

    private T Place<T>(T pickup) where T : Component
    {
        ring.Node.AddChild(pickup).Node.Position = hero.Node.Position + new Vector3(8, 0, 0);
        return pickup;
    }

    private void AssertTaken(Component pickup)
    {
        Assert.False(pickup.Node.Active);
        Assert.InRange(Vector2.Distance(pickup.Node.Position.XY(), hero.hitPoint.Position.XY()), 0, 0.2f);
    }
}
