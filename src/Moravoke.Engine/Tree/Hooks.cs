/*
 * Calls the frame, late-frame and fixed-step hooks of live components, passing over those that do
 * not override them. Add queues a component for its start hook and lists it under the repeating
 * hooks its type overrides; RunStarts works off the queue, and Run walks one list. A component's
 * Slots hold its index in those lists, so Remove needs no search, and Compact must keep the two in
 * step.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Moravoke.Engine;

/// <summary>The first three repeat, and index the lists of <see cref="Hooks"/>.</summary>
internal enum Hook { Frame, LateFrame, FixedStep, Created, Enabled, Start, Disabled, Destroyed }

[InlineArray(Hooks.Repeating)]
internal struct HookSlots
{
    private int first;
}

/// <summary>The live components that want each repeating hook. Leaving empties a slot, so the lists may change during a walk.</summary>
internal sealed class Hooks
{
    public const int Repeating = 3;

    [ProcessWide]
    private static readonly Dictionary<Type, bool[]> WantedByType = [];

    private readonly List<Component?>[] lists = [[], [], []];
    private readonly List<Component> unstarted = [];
    private readonly List<Component> starting = [];

    public void Add(Component component)
    {
        // A component disabled and enabled again before its start is queued twice; the HasStarted
        // test in RunStarts lets only the first through.
        if (!component.HasStarted)
            unstarted.Add(component);

        var wanted = Wanted(component.GetType());
        for (var hook = 0; hook < Repeating; hook++)
        {
            // The count before adding is the index it will get: a fifth entry gets 4, an unwanted
            // hook -1.
            component.Slots[hook] = wanted[hook] ? lists[hook].Count : -1;
            if (wanted[hook])
                lists[hook].Add(component);
        }
    }

    public void Remove(Component component)
    {
        // Slots keep their old values here, so a second removal with no Add between could clear
        // another component's place; Component.Refresh calls this only when liveness changes.
        for (var hook = 0; hook < Repeating; hook++)
        {
            if (component.Slots[hook] >= 0)
                lists[hook][component.Slots[hook]] = null;
        }
    }

    public void RunStarts()
    {
        // Start hooks may bring more components to life; these form another batch in the same
        // call, sorted only among themselves.
        while (unstarted.Count > 0)
        {
            // Inserted from the back, so that equal orders stay as they came.
            foreach (var component in unstarted)
            {
                var place = starting.Count;
                while (place > 0 && starting[place - 1].StartOrder > component.StartOrder)
                    place--;
                starting.Insert(place, component);
            }

            unstarted.Clear();
            foreach (var component in starting)
            {
                if (component is { IsLive: true, HasStarted: false, IsDestroyed: false })
                    component.Run(Hook.Start);
            }

            starting.Clear();
        }
    }

    public void Run(Hook hook)
    {
        var list = lists[(int)hook];
        Compact(list, (int)hook);
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (list[i] is { HasStarted: true, IsDestroyed: false } component)
                component.Run(hook);
        }
    }

    /// <summary>
    /// [A, null, C] becomes [A, C], with C's slot changed from 2 to 1.
    /// </summary>
    private static void Compact(List<Component?> list, int hook)
    {
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is not { } component)
                continue;
            if (kept != i)
            {
                component.Slots[hook] = kept;
                list[kept] = component;
            }

            kept++;
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    private static bool[] Wanted(Type type)
    {
        if (!WantedByType.TryGetValue(type, out var wanted))
            WantedByType[type] = wanted = [Overrides(type, Hook.Frame), Overrides(type, Hook.LateFrame), Overrides(type, Hook.FixedStep)];
        return wanted;
    }

    /// <summary>
    /// GetMethod finds the most derived version, so an override inherited from an intermediate
    /// class counts too.
    /// </summary>
    private static bool Overrides(Type type, Hook hook) =>
        type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
