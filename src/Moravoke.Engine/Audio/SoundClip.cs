using Moravoke.Engine.Synthesis;

namespace Moravoke.Engine;

/// <summary>An effect or a tune. Its length is known at once; its samples are made only when something is to hear them.</summary>
public sealed class SoundClip
{
    private readonly Arrangement arrangement;

    internal SoundClip(string name, string file, Arrangement arrangement)
    {
        Name = name;
        File = file;
        this.arrangement = arrangement;
    }

    /// <summary>The name of its recipe, which is not the name asked for if that was an alias.</summary>
    public string Name { get; }

    public string File { get; }

    /// <summary>In seconds.</summary>
    public double Length => arrangement.Length;

    /// <summary>A score, which loops; otherwise an effect.</summary>
    public bool IsTune => arrangement.Loops;

    internal Arrangement Arrangement => arrangement;

    /// <summary>Synthesises the clip, which for a tune takes far longer than a frame.</summary>
    public Waveform Render() => Synthesiser.Render(arrangement);

    /// <summary>Synthesises the clip to be kept: in one channel where both speakers play it alike.</summary>
    internal Waveform RenderToKeep() => Synthesiser.Render(arrangement, oneChannelWhereAlike: true);
}
