namespace Moravoke.Game.Core;

/// <summary>A moment that the features take part in from their own folders, by <see cref="AtAttribute"/>.</summary>
internal enum Moment
{
    /// <summary>A day on which the player signs in counts: each new day, and the first day of a save that has never seen one begin.</summary>
    LoginDay,

    /// <summary>After a new day's resets, for what is in sight to show them.</summary>
    NewDayShown,

    MonthBegins,

    /// <summary>Another save has taken the place of the one that was played: what was drawn from the old one goes.</summary>
    SaveReplaced,

    /// <summary>The player is signed in and the game starts: what the service keeps for the player is asked for.</summary>
    GameStarts,
}

/// <summary>On a static method without arguments: runs it at that moment, where the layers' own part of it leaves off.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
internal sealed class AtAttribute(Moment moment) : Attribute
{
    public Moment Moment { get; } = moment;
}

/// <summary>Runs what the features do at each moment, in the order of their classes' names and then as written.</summary>
[ProcessWide]
internal static class Moments
{
    private static readonly ILookup<Moment, Action> Hooks =
        Registration.Methods<AtAttribute>().ToLookup(hook => hook.Attribute.Moment, hook => hook.Method.CreateDelegate<Action>());

    /// <summary>One hook that fails is logged, and the others still run.</summary>
    public static void Run(Moment moment)
    {
        foreach (var hook in Hooks[moment])
            Log.Guard(hook);
    }
}
