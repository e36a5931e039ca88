using System.Globalization;

namespace Moravoke.Game.GameMaster;

/// <summary>The frame time, smoothed, and the lowest rate seen since it was shown: a profiler for the game masters.</summary>
internal sealed class FPSCheck(Label text) : Component
{
    /// <summary>Of each new frame time, the share that moves the smoothed one.</summary>
    private const float Smoothing = 0.1f;

    private const float StartingRate = 60;

    private float deltaTime;

    public float minFps { get; private set; } = StartingRate;

    protected override void OnEnabled() => (deltaTime, minFps) = (1 / StartingRate, StartingRate);

    protected override void OnFrame()
    {
        deltaTime += (Clock.DeltaTime - deltaTime) * Smoothing;
        if (deltaTime <= 0) return;
        minFps = MathF.Min(minFps, 1 / deltaTime);
        text.Text = string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps {2:0.} minFps)", deltaTime * 1000, 1 / deltaTime, minFps);
    }
}
