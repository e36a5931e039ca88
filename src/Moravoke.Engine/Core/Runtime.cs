using System.Collections.Concurrent;

namespace Moravoke.Engine;

/// <summary>
/// One running world. Its host steps it, draws it and feeds it <see cref="Pointer"/> and <see cref="Keyboard"/> input, all on one thread.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;

    private readonly ConcurrentQueue<Action> posted = [];
    private readonly List<(Task Task, Action Deliver)> awaited = [];
    private readonly Queue<Action> frameEnd = [];
    private float unsteppedTime;

    /// <summary>Takes the place of any earlier runtime.</summary>
    public Runtime(Random? random = null)
    {
        current?.Dispose();
        current = this;
        Collector.Release();
        Rng.Source = random ?? new();
        Clock.Reset();
        Screen.Fit(Screen.Reference);
        Scenes = new();
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime is running.");

    internal Scenes Scenes { get; }

    internal Hooks Hooks { get; } = new();

    internal Routines Routines { get; } = new();

    internal Calls Calls { get; } = new();

    internal ExactOrders ExactOrders { get; } = new();

    internal Tweens Tweens { get; } = new();

    internal LayoutQueue Layouts { get; } = new();

    internal List<UiRoot> UiRoots { get; } = [];

    internal Pointer Pointer { get; } = new();

    internal Keyboard Keyboard { get; } = new();

    internal Dictionary<string, Func<IElement>> Templates { get; } = [];

    /// <summary>Whether a task handed to <see cref="When"/> has yet to be answered.</summary>
    internal bool IsAwaiting => awaited.Count > 0;

    /// <summary>Runs the action on the main thread at the start of the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => current?.posted.Enqueue(action);

    /// <summary>Hands a task's outcome to the main thread, once, on a later frame. A failure without a handler is logged.</summary>
    public static void When<T>(Task<T> task, Action<T> done, Action<Exception>? failed = null) =>
        When((Task)task, () => done(task.Result), failed);

    /// <inheritdoc cref="When{T}"/>
    public static void When(Task task, Action done, Action<Exception>? failed = null)
    {
        Current.awaited.Add((task, Deliver));

        void Deliver()
        {
            if (task.IsCompletedSuccessfully)
                done();
            else if (failed is null)
                task.GetAwaiter().GetResult();
            else
                failed(task.Exception?.GetBaseException() ?? new TaskCanceledException(task));
        }
    }

    /// <summary>Plays one frame that is <paramref name="seconds"/> long.</summary>
    public void Step(float seconds)
    {
        Clock.Advance(seconds);
        DeliverAnswers();
        Scenes.Update();
        Hooks.RunStarts();
        for (unsteppedTime += seconds; unsteppedTime >= Clock.FixedStep; unsteppedTime -= Clock.FixedStep)
            Hooks.Run(Hook.FixedStep);
        Pointer.Update();
        Hooks.Run(Hook.Frame);
        Calls.Update();
        Routines.Update();
        Tweens.Update(seconds);
        Hooks.RunStarts();
        Hooks.Run(Hook.LateFrame);
        Layouts.Flush();
        Routines.UpdateEndOfFrame();
        FinishFrame();
        Collector.Update();
    }

    /// <summary>
    /// Fits the <see cref="Screen"/> to the window, whose size in pixels the host reports whenever it may have changed. The
    /// interface follows at once; the scenes' canvases notice on their next frame.
    /// </summary>
    /// <param name="safeArea">In pixels from the bottom left; the whole window when not given.</param>
    public void Fit(int width, int height, Rect? safeArea = null)
    {
        if (!Screen.Fit(new(width, height), safeArea))
            return;

        foreach (var root in UiRoots)
            root.FitScreen();
    }

    /// <summary>Draws the screen onto a surface of that many pixels, centred where its shape differs.</summary>
    public void Render(DrawSurface surface, int width, int height)
    {
        Layouts.Flush();
        Renderer.DrawScreen(surface, new Vector2(width, height), UiRoots);
        ArtCache.FrameDrawn();
    }

    /// <summary>Destroys every node, running its hooks.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        Scenes.DestroyAll();
        FinishFrame();
        Collector.Release();
        current = null;
    }

    internal void AtFrameEnd(Action action) => frameEnd.Enqueue(action);

    internal void FinishFrame()
    {
        while (frameEnd.TryDequeue(out var action))
            action();
    }

    /// <summary>Takes only what was waiting as the frame began: what the callbacks ask for is answered on a later one.</summary>
    private void DeliverAnswers()
    {
        var waiting = awaited.Count;
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Log.Guard(action);

        for (var i = 0; waiting > 0; waiting--)
        {
            var (task, deliver) = awaited[i];
            if (!task.IsCompleted)
            {
                i++;
                continue;
            }

            awaited.RemoveAt(i);
            Log.Guard(deliver);
        }
    }
}
