namespace Moravoke.Engine;

/// <summary>
/// Plays one clip. Whether it is playing follows the game's clock and not the device, so the game runs alike without one.
/// </summary>
public sealed class SoundSource
{
    private readonly Voice voice;
    private double endsAt = double.NegativeInfinity;

    public SoundSource(SoundClip clip, bool loops = false)
    {
        Clip = clip;
        Loops = loops;
        voice = new Voice(this);
    }

    public SoundClip Clip { get; }

    public bool Loops { get; }

    /// <summary>From 0 to 1. A change, like one of <see cref="Muted"/>, reaches what is already sounding.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool Muted { get; set; }

    public bool IsPlaying => Clock.Time < endsAt;

    /// <summary>Plays a one-shot from its start, or a loop from where it was paused.</summary>
    public void Play()
    {
        endsAt = Loops ? double.PositiveInfinity : Clock.Time + Clip.Length;
        Mixer.Output?.Start(voice);
    }

    /// <summary>Falls silent. The mixer then lets go of the source, so this is also how one is disposed of.</summary>
    public void Pause()
    {
        endsAt = double.NegativeInfinity;
        voice.FadeOut();
    }
}
