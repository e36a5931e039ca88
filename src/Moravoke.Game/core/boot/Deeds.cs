namespace Moravoke.Game.Core;

/// <summary>What the player did, as the layers under the features see it, and how much of it.</summary>
internal readonly record struct Deed(Deed.Kind What, double Amount = 1)
{
    internal enum Kind
    {
        /// <summary>A fighter fell; <see cref="Side"/> says on which side it fought.</summary>
        Fell,

        /// <summary>The hero reached a stage further than ever before.</summary>
        NewBestStage,

        HeroLevelUp,

        /// <summary>A second of play went by on the stage.</summary>
        PlayedSecond,

        /// <summary>The player flipped a switch that a guide goal reads, such as the automatic boss or skills.</summary>
        Switched,

        /// <summary>The player spent <see cref="Amount"/> of <see cref="Money"/>.</summary>
        Spent,
    }

    public MoneyManager.Money Money { get; init; }

    public Entity.EntityType Side { get; init; }
}

/// <summary>On a static method that takes a <see cref="Deed"/>: hears each deed that the layers tell.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class HearsAttribute : Attribute;

/// <summary>
/// Tells whoever counts what the player does, the missions, the statistics and the rankings, without the layers naming them: they
/// hear it from their own folders.
/// </summary>
[ProcessWide]
internal static class Deeds
{
    private static readonly Action<Deed>[] Listeners =
        [.. Registration.Methods<HearsAttribute>().Select(listener => listener.Method.CreateDelegate<Action<Deed>>())];

    public static void Tell(Deed deed)
    {
        foreach (var listener in Listeners)
            listener(deed);
    }
}
