namespace Moravoke.Engine;

/// <summary>Behaviour on a node. It costs nothing per frame unless it is live and overrides a per-frame hook.</summary>
public abstract partial class Component : IElement
{
    private Node? node;
    private bool enabled = true;
    private bool created;
    private bool destroyed;
    private bool finished;

    /// <summary>For a component that is to be added to an existing node.</summary>
    protected Component()
    {
    }

    /// <summary>For a component that comes with a node of its own.</summary>
    protected Component(string nodeName) => new Node(nodeName).Add(this);

    public Node Node =>
        node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node: give it a name, or add it to one.");

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on a node that is active in the tree.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed => destroyed || node is { IsDestroyed: true };

    /// <summary>Among the start hooks due in one frame, lower numbers run first.</summary>
    public virtual int StartOrder => 0;

    internal bool HasStarted { get; private set; }

    private protected bool IsAttached => node is not null;

    /// <summary>Where the component stands in each list of <see cref="Hooks"/>.</summary>
    internal HookSlots Slots;

    /// <summary>Removes this component only; see <see cref="Node.Destroy"/> for the whole node.</summary>
    public void DestroyComponent()
    {
        if (IsDestroyed)
            return;
        destroyed = true;
        node?.Remove(this);
        Runtime.Current.AtFrameEnd(Finish);
    }

    /// <summary>Once, as the node first becomes active in the tree, with its whole subtree present.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, just before the first live frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame hook, call, routine and tween of the frame.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Every <see cref="Clock.FixedStep"/> seconds.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component whose created hook has run.</summary>
    protected virtual void OnDestroyed() { }

    internal void AttachTo(Node owner)
    {
        node = node is null ? owner : throw new InvalidOperationException($"This {GetType().Name} is already on {node.Path}.");
        OnAttached();
        CreateIfDue();
        Refresh();
    }

    internal void CreateIfDue()
    {
        if (created || node is not { ActiveInTree: true } || IsDestroyed)
            return;
        created = true;
        Run(Hook.Created);
    }

    internal void Refresh()
    {
        var live = created && enabled && !IsDestroyed && node is { ActiveInTree: true };
        if (live == IsLive)
            return;

        IsLive = live;
        if (live)
            Runtime.Current.Hooks.Add(this);
        else
            Runtime.Current.Hooks.Remove(this);
        Run(live ? Hook.Enabled : Hook.Disabled);
    }

    internal void Finish()
    {
        if (finished)
            return;
        finished = destroyed = true;
        Refresh();
        if (created)
            Run(Hook.Destroyed);
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.Start: HasStarted = true; OnStart(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{GetType().Name}.On{hook} at {Node.Path}");
        }
    }

    /// <summary>Runs as the component joins its node, live or not, and possibly before a subclass's constructor.</summary>
    private protected virtual void OnAttached() { }
}
