namespace Moravoke.Engine;

/// <summary>The two roots of the tree: what lasts, and the current scene.</summary>
public sealed class Scenes
{
    private readonly Queue<SceneLoad> loads = [];
    private readonly Node lasting = new Node("Lasting").MakeRoot();
    private Node root = new Node("").MakeRoot();

    internal Scenes()
    {
    }

    /// <summary>The parent of the nodes that survive scene changes.</summary>
    public static Node Lasting => Runtime.Current.Scenes.lasting;

    /// <summary>The current scene's root, which bears the scene's name.</summary>
    public static Node Root => Runtime.Current.Scenes.root;

    /// <summary>
    /// On a later frame: destroys the current scene, lets <paramref name="build"/> fill a new root, and brings it to life.
    /// </summary>
    public static SceneLoad Load(string name, Action<Node> build)
    {
        var load = new SceneLoad(name, build);
        Runtime.Current.Scenes.loads.Enqueue(load);
        return load;
    }

    /// <summary>The first such component anywhere, active or not. It walks the whole tree: keep what it finds.</summary>
    public static T? Find<T>() where T : class => Root.GetAllBelow<T>().FirstOrDefault() ?? Lasting.GetAllBelow<T>().FirstOrDefault();

    /// <summary>For a part that the scene cannot do without.</summary>
    public static T Require<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{Root.Name} has no {typeof(T).Name}.");

    internal void Update()
    {
        if (!loads.TryPeek(out var load) || !load.Advance())
            return;

        loads.Dequeue();
        root.DestroyNow();
        Runtime.Current.FinishFrame();
        root = new Node(load.Name);
        Log.Guard(load.Build, root);
        root.MakeRoot();
        load.Complete();
    }

    internal void DestroyAll()
    {
        root.DestroyNow();
        lasting.DestroyNow();
    }
}

public sealed class SceneLoad
{
    /// <summary>The progress at which a held load waits.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(string name, Action<Node> build) => (Name, Build) = (name, build);

    /// <summary>Raised after the new scene's created hooks and before its start hooks.</summary>
    public event Action? Completed;

    public string Name { get; }

    public float Progress { get; private set; }

    /// <summary>While set, the old scene stays.</summary>
    public bool Held { get; set; }

    public bool IsDone => Progress >= 1;

    internal Action<Node> Build { get; }

    internal bool Advance()
    {
        Progress = Ready;
        return !Held;
    }

    internal void Complete()
    {
        Progress = 1;
        Log.Guard(Completed);
    }
}
