/*
 * Groups the part methods by scene once, sorted by order, then runs a scene's group at each build.
 */
namespace Moravoke.Game.Core;

/// <summary>The scenes, each put together from its <see cref="ScenePartAttribute"/> methods.</summary>
[ProcessWide]
internal static class SceneCatalog
{
    private static readonly ILookup<SceneName, Func<IElement>> Parts = Registration.Methods<ScenePartAttribute>()
        .OrderBy(part => part.Attribute.Order)
        .ToLookup(part => part.Attribute.Scene, part => part.Method.CreateDelegate<Func<IElement>>());

    public static bool Has(SceneName scene) => Parts.Contains(scene);

    public static SceneLoad Load(SceneName scene) => Scenes.Load(scene.ToString(), root => Build(scene, root));

    internal static void Build(SceneName scene, Node root)
    {
        // Each part joins the root before the next is built; one that throws is logged and the
        // rest still follow.
        foreach (var part in Parts[scene])
            Log.Guard(() => root.AddChild(part()));
    }
}
