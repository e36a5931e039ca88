namespace Moravoke.Engine;

/// <summary>A named moment of an animation; <paramref name="Time"/> is in seconds from its start.</summary>
public readonly record struct FigureEvent(string Name, float Time);

public sealed class FigureAnimation
{
    private readonly Track[][] tracksByBone;

    internal FigureAnimation(string name, float length, FigureEvent[] events, Track[][] tracksByBone) =>
        (Name, Length, Events, this.tracksByBone) = (name, length, events, tracksByBone);

    public string Name { get; }

    /// <summary>In seconds; always above 0.</summary>
    public float Length { get; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<FigureEvent> Events { get; }

    public int CountEvents(string name) => Events.Count(key => key.Name == name);

    internal IEnumerable<string> LooksShown(int bone) =>
        tracksByBone[bone].SelectMany(track => track.Keys).Select(key => key.Look).OfType<string>();

    internal PartPose Sample(int bone, PartPose rest, float time, bool loop)
    {
        float at = time / Length;
        if (at < 0) at = loop ? at - MathF.Floor(at) : 0;
        foreach (var track in tracksByBone[bone]) track.Apply(ref rest, at);
        return rest;
    }
}
