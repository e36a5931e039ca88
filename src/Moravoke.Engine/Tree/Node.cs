namespace Moravoke.Engine;

/// <summary>
/// A named place in the scene tree. It comes to life once it hangs, active, under one of the roots of <see cref="Scenes"/>.
/// </summary>
public sealed partial class Node(string name) : IElement
{
    private static readonly List<Node> NoChildren = [];

    private List<Node> children = NoChildren;
    private Component[] components = [];

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    /// <summary>In draw and layout order; inactive ones too.</summary>
    public IReadOnlyList<Node> Children => children;

    public ReadOnlySpan<Component> Components => components;

    /// <summary>The names from below the scene's root down to this node.</summary>
    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || !Parent.children.Remove(this))
                return;
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.RequestLayout();
        }
    }

    Node IElement.Node => this;

    internal ReadOnlySpan<Node> ChildSpan => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(children);

    internal Graphic? Graphic { get; private set; }

    /// <summary>The first <see cref="UiRoot"/> among the components, which drawing asks of every node that it walks.</summary>
    internal UiRoot? InterfaceRoot { get; private set; }

    /// <summary>This node or one above it is the top of an interface tree.</summary>
    internal bool IsInInterface
    {
        get
        {
            for (var node = this; node is not null; node = node.Parent)
            {
                if (node.InterfaceRoot is not null)
                    return true;
            }

            return false;
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    public T AddChild<T>(T child) where T : IElement
    {
        child.Node.SetParent(this);
        return child;
    }

    /// <summary>Moves this node to the end of another's children. It keeps its local pose, or else its place in the world.</summary>
    public void SetParent(Node parent, bool keepWorldPose = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent.IsUnder(this))
            throw new InvalidOperationException($"{Name} cannot be placed under itself.");

        var pose = keepWorldPose ? (Position, Rotation, LossyScale, Size) : default;
        LeaveParent();
        Parent = parent;
        if (parent.children == NoChildren)
            parent.children = [];
        parent.children.Add(this);
        InvalidateRect();
        if (keepWorldPose)
            SetWorldPose(pose.Position, pose.Rotation, pose.LossyScale, pose.Size);
        parent.RequestLayout();

        if (parent.IsDestroyed)
            Destroy();
        else
            RefreshActivity();
    }

    /// <summary>True for <paramref name="ancestor"/> itself and everything below it.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    public T Add<T>(T component) where T : Component
    {
        if (component is Graphic graphic)
            Graphic = Graphic is null ? graphic : throw new InvalidOperationException($"{Name} already draws a {Graphic.GetType().Name}.");
        if (component is UiRoot root)
            InterfaceRoot ??= root;

        components = [.. components, component];
        component.AttachTo(this);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>All such components on this node and below it, in tree order.</summary>
    /// <remarks>An iterator of its own rather than a query, whose iterators and lambda would make several classes for each kind.</remarks>
    public IEnumerable<T> GetAllBelow<T>() where T : class
    {
        foreach (var node in SelfAndDescendants())
        {
            foreach (var component in node.components)
            {
                if (component is T found)
                    yield return found;
            }
        }
    }

    /// <summary>A direct child by name, or a deeper one by a path such as "Gauge/Fill".</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    public IEnumerable<Node> SelfAndDescendants()
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                waiting.Push(node.children[i]);
        }
    }

    public override string ToString() => Path;

    internal void Remove(Component component)
    {
        components = Array.FindAll(components, other => other != component);
        if (Graphic == component)
            Graphic = null;
        if (InterfaceRoot == component)
            InterfaceRoot = Get<UiRoot>();
        if (Arranger == component)
            Arranger = null;
    }

    private void LeaveParent()
    {
        if (Parent?.children.Remove(this) == true)
            Parent.RequestLayout();
    }
}
