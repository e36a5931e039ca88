using System.Diagnostics;
using Moravoke.Game.Backend;
using Moravoke.Game.Core;

namespace Moravoke.Desktop;

/// <summary>Reads input, steps the game and draws it, at the game's frame rate, until the window is closed.</summary>
/// <param name="audio">Held while the window is out of sight; null where there is no sound.</param>
/// <param name="firstFrameShown">Called once the first frame has been handed to the driver.</param>
internal sealed class FrameLoop(GameWindow window, Runtime runtime, DesktopDevice device, AudioDevice? audio, Action firstFrameShown)
{
    /// <summary>
    /// A window out of sight is not drawn, but the game plays on: it wakes this often, and plays the time since in steps of
    /// <see cref="LongestStep"/>, as it plays a hitch.
    /// </summary>
    private const int HiddenFrameRate = 10;

    /// <summary>A hitch is played in steps of at most this many seconds, so that no battle time is lost or skipped over.</summary>
    private const double LongestStep = 0.05;

    /// <summary>A gap of more seconds than this is not played: the game is told that it was away.</summary>
    private const double LongestHitch = 5;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private Node? scene;

    private double Now => watch.Elapsed.TotalSeconds;

    public void Run()
    {
        using var input = new WindowInput(window, device);
        GameMeters.Watch();
        var (last, lastWall, due) = (Now, device.WallClock.GetUtcNow(), Now);
        var firstFrame = true;
        while (!device.QuitRequested)
        {
            var (now, wall, began) = (Now, device.WallClock.GetUtcNow(), Stopwatch.GetTimestamp());
            FrameFigures.Current = default;
            input.Pump();
            var (size, safe) = (window.Size, window.SafeArea);
            runtime.Fit((int)size.X, (int)size.Y, safe);

            // On some systems the stopwatch sleeps with the machine, and only the wall clock shows the gap.
            if (Math.Max(now - last, (wall - lastWall).TotalSeconds) > LongestHitch)
                GameApp.StoodStill();
            else
            {
                Play(now - last);
                FrameFigures.Current.Step = Now - now;
            }

            if (firstFrame)
                StartSteps.Record("first step", began);

            (last, lastWall) = (now, wall);
            CollectBehindLoadingScreen();
            var (visible, painting) = (window.IsVisible, Stopwatch.GetTimestamp());
            audio?.Hold(!visible);
            if (visible)
                window.Draw(runtime);

            FrameFigures.Current.Seconds = Now - now;
            GameMeters.Record(FrameFigures.Current);
            FrameFigures.Ended?.Invoke();
            if (firstFrame)
            {
                StartSteps.Record("first paint", painting);
                firstFrameShown();
            }

            firstFrame = false;

            due = Math.Max(due + 1.0 / (visible ? Manager.TargetFrameRate : HiddenFrameRate), Now);
            Collector.UseWait(due - Now);
            SDL_DelayNS((ulong)(Math.Max(due - Now, 0) * 1e9));
        }
    }

    /// <summary>A new scene is megabytes of young objects. Moving them on takes a frame or two, which here nobody sees.</summary>
    private void CollectBehindLoadingScreen()
    {
        if (scene == Scenes.Root)
            return;

        scene = Scenes.Root;
        if (LoadManager.instance.IsCovering)
        {
            GC.Collect();
            GC.Collect(1);
        }
    }

    /// <remarks>
    /// A loop wakes a little late: a frame that is a twentieth longer than the longest step is played in one step all the same,
    /// or a window out of sight would take three steps of each of its tenths of a second where two will do.
    /// </remarks>
    private void Play(double seconds)
    {
        var steps = Math.Max(1, (int)Math.Ceiling(seconds / LongestStep - 0.05));
        for (var i = 0; i < steps; i++)
            runtime.Step((float)(seconds / steps));
    }
}
