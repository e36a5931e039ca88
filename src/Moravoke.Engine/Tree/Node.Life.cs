namespace Moravoke.Engine;

public sealed partial class Node
{
    // Hooks switch other nodes while they run, so each switch uses the top of this stack and leaves the rest alone.
    private static readonly List<Component> Switching = [];

    private bool active = true;
    private bool isRoot;

    /// <summary>The node's own flag, whatever its ancestors say.</summary>
    public bool Active
    {
        get => active;
        set
        {
            IsLeaving &= !value;
            if (active == value)
                return;
            active = value;
            Parent?.RequestLayout();
            if (!IsDestroyed)
                RefreshActivity();
        }
    }

    public bool ActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Takes the node out of the tree at once. Its disabled and destroyed hooks run at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        LeaveParent();
        MarkDestroyed();
        Runtime.Current.AtFrameEnd(FinishDestruction);
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    /// <summary>Brings a parentless node, and all that was built under it, to life.</summary>
    internal Node MakeRoot()
    {
        isRoot = true;
        RefreshActivity();
        return this;
    }

    internal void DestroyNow()
    {
        LeaveParent();
        MarkDestroyed();
        FinishDestruction();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    private void FinishDestruction()
    {
        var doomed = GetAllBelow<Component>().ToList();
        RefreshActivity();
        foreach (var component in doomed)
            component.Finish();
    }

    private void RefreshActivity()
    {
        var first = Switching.Count;
        Spread(isRoot || Parent is { ActiveInTree: true });
        var end = Switching.Count;
        for (var i = first; i < end; i++)
            Switching[i].CreateIfDue();
        for (var i = first; i < end; i++)
            Switching[i].Refresh();
        Switching.RemoveRange(first, end - first);
    }

    private void Spread(bool parentActive)
    {
        var now = parentActive && active && !IsDestroyed;
        if (now == ActiveInTree)
            return;

        ActiveInTree = now;
        foreach (var component in components)
        {
            if (!now)
                component.StopAllRoutines();
            Switching.Add(component);
        }

        foreach (var child in children)
            child.Spread(now);
    }
}
