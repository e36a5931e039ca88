namespace Moravoke.Engine;

/// <summary>A component that places its node's children or sizes the node itself. A node has at most one.</summary>
internal interface IArranger
{
    /// <summary>Must lay out the children's subtrees too, through <see cref="LayoutQueue.Arrange"/>.</summary>
    void Arrange();
}

internal sealed class LayoutQueue
{
    private readonly Queue<Node> requested = [];
    private bool rebuilding;

    public static void Arrange(Node node)
    {
        if (node.Arranger is Component { Enabled: true })
            node.Arranger.Arrange();
        else
            ArrangeChildren(node);

        // A node hears of a change of size only while its size is fresh.
        _ = node.Size;
        node.LayoutRequested = false;
    }

    public static void ArrangeChildren(Node node)
    {
        foreach (var child in node.ChildSpan)
        {
            if (child.Active)
                Arrange(child);
        }
    }

    public void Add(Node node)
    {
        if (rebuilding)
            return;
        node.LayoutRequested = true;
        requested.Enqueue(node);
    }

    public void Flush()
    {
        while (requested.TryDequeue(out var node))
        {
            if (node is { LayoutRequested: true, ActiveInTree: true })
            {
                Run(OutermostAround(node));
            }

            node.LayoutRequested = false;
        }
    }

    public void Rebuild(Node node)
    {
        Run(node);
        node.Parent?.RequestLayout();
    }

    /// <summary>Lays out the node together with the layouts that size it, so that its own size is fresh too.</summary>
    public void RebuildWithin(Node node) => Run(OutermostAround(node));

    /// <summary>A change of size ripples up for as long as layouts hold layouts.</summary>
    private static Node OutermostAround(Node node)
    {
        var top = node;
        while (top is { IgnoresLayout: false, Parent.Arranger: not null })
            top = top.Parent;
        return top;
    }

    private void Run(Node node)
    {
        rebuilding = true;
        Log.Guard(Arrange, node);
        rebuilding = false;
    }
}
