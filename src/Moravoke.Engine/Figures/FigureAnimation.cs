namespace Moravoke.Engine;

/// <summary>A named moment of an animation; <paramref name="Time"/> is in seconds from its start.</summary>
public readonly record struct FigureEvent(string Name, float Time);

public sealed class FigureAnimation
{
    /// <summary>
    /// Every bone's tracks, one after another, and all their keys likewise: posing reads them straight through, every frame, for
    /// every figure on the field. <see cref="bones"/> gives where each bone's tracks begin and how many there are.
    /// </summary>
    private readonly (int First, int Count)[] bones;
    private readonly FlatTrack[] tracks;
    private readonly TrackKey[] keys;
    private readonly FigureEvent[] events;

    internal FigureAnimation(string name, float length, FigureEvent[] events, Track[][] tracksByBone)
    {
        (Name, Length, Events, this.events) = (name, length, events, events);
        bones = new (int, int)[tracksByBone.Length];
        tracks = new FlatTrack[tracksByBone.Sum(each => each.Length)];
        keys = new TrackKey[tracksByBone.Sum(each => each.Sum(track => track.Keys.Length))];
        var (trackAt, keyAt) = (0, 0);
        for (var bone = 0; bone < tracksByBone.Length; bone++)
        {
            bones[bone] = (trackAt, tracksByBone[bone].Length);
            foreach (var track in tracksByBone[bone])
            {
                tracks[trackAt++] = new(track.Channel, track.Repeats, keyAt, track.Keys.Length);
                track.Keys.CopyTo(keys, keyAt);
                keyAt += track.Keys.Length;
            }
        }
    }

    public string Name { get; }

    /// <summary>In seconds; always above 0.</summary>
    public float Length { get; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<FigureEvent> Events { get; }

    /// <summary><see cref="Events"/>, for the player's every step.</summary>
    internal ReadOnlySpan<FigureEvent> EventSpan => events;

    public int CountEvents(string name) => Events.Count(key => key.Name == name);

    internal IEnumerable<string> LooksShown(int bone)
    {
        var (first, count) = bones[bone];
        for (var track = first; track < first + count; track++)
        {
            for (var key = tracks[track].FirstKey; key < tracks[track].FirstKey + tracks[track].KeyCount; key++)
            {
                if (keys[key].Look is { } look) yield return look;
            }
        }
    }

    internal PartPose Sample(int bone, PartPose rest, float time, bool loop)
    {
        float at = time / Length;
        if (at < 0) at = loop ? at - MathF.Floor(at) : 0;
        var (first, count) = bones[bone];
        foreach (ref readonly var track in tracks.AsSpan(first, count))
            Track.Apply(ref rest, at, track.Channel, track.Repeats, keys.AsSpan(track.FirstKey, track.KeyCount));
        return rest;
    }

    private readonly record struct FlatTrack(Channel Channel, int Repeats, int FirstKey, int KeyCount);
}
