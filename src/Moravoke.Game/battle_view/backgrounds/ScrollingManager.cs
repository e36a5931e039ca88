namespace Moravoke.Game.BattleView;

/// <summary>
/// Makes the field endless. The far layers drift while the hero walks, and whenever the camera has travelled one tile, it and all that
/// is in the battle are moved back by one tile: the landscape repeats, so the picture does not change.
/// </summary>
internal sealed class ScrollingManager(TrackingCamera camera, IReadOnlyList<ScrollingManager.Layer> layers, float objectDistance) : Component
{
    /// <summary>Further things that are to keep their place on the field.</summary>
    public readonly List<Node> customScrollObject = [];

    /// <summary>Set by the scene on every frame.</summary>
    public bool scrolling;

    /// <summary>The scene calls <see cref="ResetObjectPos"/> itself.</summary>
    public bool lockAutoResetObject;

    /// <summary>Raised with the offset by which the world has just been moved.</summary>
    public event Action<Vector3>? Shifted;

    public void ResetObjectPos()
    {
        var offset = new Vector3(-objectDistance, 0, 0);
        camera.Node.Position += offset;
        var moved = new HashSet<Node>();
        foreach (var actor in Actors())
        {
            if (moved.Add(actor.Node))
                actor.Node.Position += offset;
        }

        foreach (var node in customScrollObject)
        {
            if (moved.Add(node))
                node.Position += offset;
        }
        foreach (var pickup in GameManager.instance?.dropItemList ?? [])
            pickup.Shift(offset);
        EffectManager.instance.Shift(offset);
        DamageFontManager.instance?.Shift(offset);
        Shifted?.Invoke(offset);
    }

    protected override void OnFrame()
    {
        if (!scrolling)
            return;

        camera.StopShaking();
        for (var i = 0; i < layers.Count; i++)
            Scroll(layers[i]);
        if (!lockAutoResetObject && camera.pos.X >= objectDistance)
            ResetObjectPos();
    }

    private static List<Entity> Actors()
    {
        if (GameManager.instance is not { } battle)
            return [];
        List<Entity> actors = [.. battle.gameEntityList, .. battle.summonEntityList];
        if (battle.character is { } hero)
            actors.AddRange([hero, .. hero.useCompanionInfo, .. hero.useSynergyInfo, .. hero.useSubSynergyInfo]);
        return actors;
    }

    private void Scroll(Layer layer)
    {
        var tiles = layer.Root.Children;
        var (step, span) = (Math.Clamp(layer.Speed * Manager.GetDeltaTime(), 0, 1), tiles.Count * objectDistance);
        for (var i = 0; i < tiles.Count; i++)
        {
            // A tile that wraps keeps what it overshot by, or a gap would open beside it.
            var x = tiles[i].LocalPosition.X + step;
            tiles[i].LocalPosition = tiles[i].LocalPosition with { X = x >= span / 2 ? x - span : x };
        }
    }

    /// <param name="Root">Its children are the tiles.</param>
    /// <param name="Speed">World units a second, in the hero's direction.</param>
    public readonly record struct Layer(Node Root, float Speed);
}
