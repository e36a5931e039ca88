namespace Moravoke.Engine.Tests;

/// <summary>Gives each test a world of its own, and fails it on any fault that it did not take out of <see cref="Faults"/>.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly Runtime runtime = new(new Random(1));

    protected EngineTest() => Log.Written += Note;

    protected List<LogEntry> Faults { get; } = [];

    protected List<string> Seen { get; } = [];

    public void Dispose()
    {
        runtime.Dispose();
        Log.Written -= Note;
        Assert.Empty(Faults);
        GC.SuppressFinalize(this);
    }

    protected static T Spawn<T>(T element) where T : IElement => Scenes.Root.AddChild(element);

    protected static Node Ui(params IElement[] children) => Spawn(new Node("Canvas").Having(new UiRoot()).With(children));

    protected void Step(int frames = 1, float seconds = 0.1f)
    {
        for (var frame = 0; frame < frames; frame++)
            runtime.Step(seconds);
    }

    /// <summary>Steps frames until every task that the world waits on has been answered, as a world left alone for a while.</summary>
    protected void StepUntilAnswered()
    {
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (runtime.IsAwaiting && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(2);
            Step();
        }

        Assert.False(runtime.IsAwaiting, "tasks still unanswered after 30 s");
    }

    /// <inheritdoc cref="Runtime.Fit"/>
    protected void Fit(int width, int height, Rect? safeArea = null) => runtime.Fit(width, height, safeArea);

    /// <summary>Draws the screen as the window would, at half the canvas's size.</summary>
    protected void Render(DrawSurface surface) => runtime.Render(surface, 720, 1480);

    /// <summary>Asserts what was seen since the last such assertion, as words with spaces between.</summary>
    protected void AssertSeen(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Seen));
        Seen.Clear();
    }

    protected Probe NewProbe(string name, int startOrder = 0) => new(name, Seen, startOrder);

    private void Note(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception)
            Faults.Add(entry);
    }

    /// <summary>Writes its hooks down as "name.hook", and runs whatever a test hangs on them.</summary>
    protected sealed class Probe(string name, List<string> seen, int startOrder) : Component(name)
    {
        public Dictionary<string, Action> On { get; } = [];

        public override int StartOrder => startOrder;

        protected override void OnCreated() => Hook("created");

        protected override void OnEnabled() => Hook("enabled");

        protected override void OnStart() => Hook("start");

        protected override void OnFrame() => Hook("frame");

        protected override void OnDisabled() => Hook("disabled");

        protected override void OnDestroyed() => Hook("destroyed");

        private void Hook(string hook)
        {
            seen.Add($"{Node.Name}.{hook}");
            On.GetValueOrDefault(hook)?.Invoke();
        }
    }

    /// <summary>A component with no hooks, to own routines and calls.</summary>
    protected sealed class Owner() : Component("Owner");
}
