namespace Moravoke.Engine;

internal enum Channel { X, Y, Rotation, Scale, ScaleX, ScaleY, Alpha, Show }

/// <summary>How a track arrives at a key.</summary>
internal enum KeyEase { Smooth, Linear, In, Out, Back, Step }

internal readonly record struct TrackKey(float At, float Value, KeyEase Ease, string? Look);

/// <summary>A part against its parent, in the file's terms: y is down and rotation is clockwise, in degrees.</summary>
internal record struct PartPose(Vector2 Offset, float Rotation, Vector2 Scale, float Alpha, string? Look)
{
    public static readonly PartPose Neutral = new(default, 0, Vector2.One, 1, null);

    public static PartPose Lerp(in PartPose from, in PartPose to, float t) => new(
        Vector2.Lerp(from.Offset, to.Offset, t),
        to.Rotation + float.Ieee754Remainder(from.Rotation - to.Rotation, 360) * (1 - t),
        Vector2.Lerp(from.Scale, to.Scale, t),
        float.Lerp(from.Alpha, to.Alpha, t),
        to.Look);
}

/// <summary>One channel of one part through an animation, whose time runs from 0 to 1.</summary>
internal sealed record Track(Channel Channel, int Repeats, TrackKey[] Keys)
{
    public static Channel? ChannelNamed(string word) => word switch
    {
        "x" => Channel.X,
        "y" => Channel.Y,
        "r" => Channel.Rotation,
        "s" => Channel.Scale,
        "sx" => Channel.ScaleX,
        "sy" => Channel.ScaleY,
        "a" => Channel.Alpha,
        "show" => Channel.Show,
        _ => null,
    };

    /// <summary>What a track with these keys adds to the pose; an animation keeps the keys of all its tracks in one array.</summary>
    public static void Apply(ref PartPose pose, float at, Channel channel, int repeats, ReadOnlySpan<TrackKey> keys)
    {
        if (repeats > 1 && at < 1) at = at * repeats % 1;
        int next = 0;
        while (next < keys.Length && keys[next].At <= at) next++;
        ref readonly TrackKey from = ref keys[Math.Max(0, next - 1)], to = ref keys[Math.Min(next, keys.Length - 1)];
        float value = to.At > from.At ? float.Lerp(from.Value, to.Value, Eased(to.Ease, (at - from.At) / (to.At - from.At))) : from.Value;

        switch (channel)
        {
            case Channel.X: pose.Offset += new Vector2(value, 0); break;
            case Channel.Y: pose.Offset += new Vector2(0, value); break;
            case Channel.Rotation: pose.Rotation += value; break;
            case Channel.Scale: pose.Scale *= value; break;
            case Channel.ScaleX: pose.Scale *= new Vector2(value, 1); break;
            case Channel.ScaleY: pose.Scale *= new Vector2(1, value); break;
            case Channel.Alpha: pose.Alpha = value; break;
            case Channel.Show when next > 0: pose.Look = from.Look; break;
        }
    }

    private static float Eased(KeyEase ease, float t) => ease switch
    {
        KeyEase.Smooth => t * t * (3 - 2 * t),
        KeyEase.In => t * t,
        KeyEase.Out => t * (2 - t),
        KeyEase.Back => 1 + (t - 1) * (t - 1) * (2.70158f * (t - 1) + 1.70158f),
        KeyEase.Step => 0,
        _ => t,
    };
}
