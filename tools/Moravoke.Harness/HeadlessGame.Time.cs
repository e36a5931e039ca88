using System.Runtime.CompilerServices;

namespace Moravoke.Harness;

internal sealed partial class HeadlessGame
{
    /// <summary>The seconds of a frame. Longer frames get through hours of play sooner.</summary>
    public float FrameLength { get; set; } = 1 / 60f;

    public void Step() => Step(FrameLength);

    /// <summary>Plays a single frame, however long.</summary>
    public void Step(float seconds)
    {
        Device.Now += TimeSpan.FromSeconds(seconds);
        Network.Advance(seconds);
        runtime.Step(seconds);
        ScenesSeen.Add(Scene);
        ThrowFaults();
    }

    /// <summary>Every scene that a frame has ended in, also those that a single long step passed through.</summary>
    public HashSet<SceneName> ScenesSeen { get; } = [];

    public void Wait(double seconds) => TryWaitUntil(() => false, seconds);

    /// <summary>Plays until the condition holds, and fails if that takes more than so many seconds of game time.</summary>
    public void WaitUntil(Func<bool> condition, double within = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, within))
            throw Failure($"Waited {within} s in vain for {what}.");
    }

    public bool TryWaitUntil(Func<bool> condition, double within)
    {
        for (var frames = Math.Ceiling(within / FrameLength - 1e-3); !condition(); frames--)
        {
            if (frames <= 0)
                return false;

            Step();
        }

        return true;
    }

    /// <summary>The machine sleeps for so many seconds with the game open, and wakes.</summary>
    public void Away(double seconds)
    {
        Device.Now += TimeSpan.FromSeconds(seconds);
        GameApp.StoodStill();
        Wait(1);
    }
}
