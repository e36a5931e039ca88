/*
 * Registers a builder for each pooled object under a key of folder, type and variant number.
 * Register drives it all: RegisterDrawn finds variants by probing the assets, RegisterItem serves
 * the shots whose look is a skin, and hits and remains are added directly. Shot, Animated and
 * Remains put the nodes together when a builder is called, so registering alone creates none of
 * them.
 */
using static Moravoke.Game.BattleView.EffectManager;

namespace Moravoke.Game.BattleView;

/// <summary>
/// What the pools are filled from. A key has a template for each of its drawings: "Shark" is variant 0, "Shark_1" variant 1, and so on,
/// so a new look needs no code.
/// </summary>
internal static class EffectTemplates
{
    public const string Figures = "Skeleton/Effect";

    /// <summary>The figure of a key's variant, in one of the folders under <see cref="Figures"/>.</summary>
    public static string FigureOf<TKey>(string folder, TKey key, int index) => index == 0 ? $"{folder}/{key}" : $"{folder}/{key}_{index}";

    [TemplateSource]
    private static void Register()
    {
        Templates.Register($"{MeleeBulletFolder}/{MeleeBulletType.Normal}/0", () => new Node("Strike").Add(new MeleeBullet()));
        RegisterDrawn<RangeBulletType>(RangeBulletFolder, $"{Figures}/Bullet", Shot);
        // One template does for a whole kind of item, since its members differ in the skin that
        // ItemView sets and not in the figure.
        RegisterItem<SpecialBullet.BulletType>(RangeBulletType.SpecialBullet, "Bullet", body => new SpecialBullet(body));
        RegisterItem<StarBullet.StarType>(RangeBulletType.StarBullet, "Star", body => new StarBullet(body));
        RegisterItem<SynergyStarBullet.StarType>(RangeBulletType.SynergyStarBullet, "SynergyStar", body => new SynergyStarBullet(body));

        RegisterDrawn<SpineEffectType>(SpineEffectFolder, Figures, Animated);
        RegisterDrawn<AttachEffectType>(AttachEffectFolder, $"{Figures}/Attach", (type, path) => new SpineEffect(path, $"{type}"));
        RegisterDrawn<SkillBackGroundType>(
            BackGroundEffectFolder, $"{Figures}/BackGround", (type, path) => new BackGroundEffectUnit(path, $"{type}"));

        for (var index = 0; Assets.HasParticles($"Particle/Hit{index}"); index++)
        {
            // The lambda captures this local and not index, which the loop shares between rounds:
            // run after the loop, it would read the final number.
            var path = $"Particle/Hit{index}";
            Templates.Register($"{NormalEffectFolder}/{NormalEffectType.Hit}/{index}", () => new Effect(path).Sorted(BattleLayer.Hits));
        }

        // Two looks of one key: number 0 is the bone and number 1 the skull.
        Templates.Register($"{DropObjectFolder}/{DropObjectType.Bone}/0", () => Remains("Bone"));
        Templates.Register($"{DropObjectFolder}/{DropObjectType.Bone}/1", () => Remains("Skull"));
    }

    private static void RegisterDrawn<TKey>(string templates, string figures, Func<TKey, string, IElement> build) where TKey : struct, Enum
    {
        foreach (var key in Enum.GetValues<TKey>())
        {
            // Counting stops at the first gap. With Shark and Shark_2 but no Shark_1, only variant
            // 0 is registered; a key with no plain figure gets no template at all.
            for (var index = 0; FigureOf(figures, key, index) is var path && Assets.HasFigure(path); index++)
                Templates.Register($"{templates}/{key}/{index}", () => build(key, path));
        }
    }

    /// <summary>
    /// The item component is handed the body that it will dress, so the body is made first, anew
    /// for each object built. RangeBullet and the item share one node, which lets SpecialBullet
    /// find itself on a copy that it has fired.
    /// </summary>
    private static void RegisterItem<TItem>(RangeBulletType type, string figure, Func<ItemView<TItem>, Component> item)
        where TItem : struct, Enum =>
        Templates.Register($"{RangeBulletFolder}/{type}/0", () =>
        {
            var body = new ItemView<TItem>($"{Figures}/Item/{figure}");
            return new Node($"{type}").Sorted(BattleLayer.Bullets).Having(new RangeBullet()).Having(item(body)).With(body);
        });

    /// <summary>A shot's drawing is the effect at "Bullet/Effect", where a skill can size and dress it.</summary>
    private static IElement Shot(RangeBulletType type, string path)
    {
        // For these two the effect is itself the root and carries the bullet component, with no
        // separate node around it.
        if (type is RangeBulletType.AirCraft or RangeBulletType.UfoBeam)
        {
            var craft = new SpineEffect(path, $"{type}");
            return craft.Having(new SpineRangeBullet(craft));
        }

        // The default name, Effect, completes the path "Bullet/Effect"; giving another name here
        // would break that lookup. Idle1 is not among SpineEffect's animations, so the figure is
        // told to play it directly.
        var body = new SpineEffect(path);
        body.Figure.Play(nameof(UnitAnimation.Idle1), loop: true);
        return new Node($"{type}").Sorted(BattleLayer.Bullets).Having(new RangeBullet()).With(new Node("Bullet").With(body));
    }

    private static DropObject Remains(string name) =>
        new(new SpriteRenderer(name, ResourceManager.GetSprite($"Sprite/Drop/{name}")) { ArtPerUnit = Figure.ArtPerWorldUnit });

    private static IElement Animated(SpineEffectType type, string path)
    {
        // The choice goes by key, so every variant of DragonEffect gets the camera-tracking class.
        var effect = type == SpineEffectType.DragonEffect ? new CameraTrackingSkillUnit(path, $"{type}") : new SpineEffect(path, $"{type}");
        return type == SpineEffectType.SynergyBullet ? effect.Having(new SynergySpecialBullet(effect)) : effect;
    }
}
