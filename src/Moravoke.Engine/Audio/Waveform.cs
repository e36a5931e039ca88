using System.Runtime.InteropServices;

namespace Moravoke.Engine;

/// <summary>Rendered sound: 16-bit stereo, left and right interleaved, or one channel that both speakers play alike.</summary>
public sealed class Waveform
{
    /// <summary>Frames a second; a frame is one sample of each channel.</summary>
    public const int Rate = 44100;

    public const int Channels = 2;

    private readonly short[] samples;

    public Waveform(short[] samples)
        : this(samples, Channels)
    {
    }

    private Waveform(short[] samples, int channelCount)
    {
        this.samples = samples;
        ChannelCount = channelCount;
    }

    /// <summary>Interleaved, in <see cref="ChannelCount"/> channels.</summary>
    public ReadOnlySpan<short> Samples => samples;

    /// <summary>2, or 1 where left and right were alike throughout.</summary>
    public int ChannelCount { get; }

    public int Frames => samples.Length / ChannelCount;

    public long Bytes => (long)sizeof(short) * samples.Length;

    public static int ToFrames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>
    /// Whether a frame's two channels may be kept as one: within two steps of the last bit, some 84 dB down, which is all that
    /// rounding and the fade at the end make of a note in the middle.
    /// </summary>
    internal static bool Alike(short left, short right) => Math.Abs(left - right) <= 2;

    /// <summary>The same sound in half the memory, where its two channels are alike throughout, as in an effect without a room.</summary>
    internal static Waveform OneChannel(short[] samples) => new(samples, 1);

    public void WriteWav(Stream stream)
    {
        const short pcm = 1;
        var bytesPerFrame = (short)(ChannelCount * sizeof(short));
        var data = MemoryMarshal.AsBytes(Samples);
        using var writer = new BinaryWriter(stream, System.Text.Encoding.ASCII, leaveOpen: true);
        writer.Write("RIFF"u8);
        writer.Write(36 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(pcm);
        writer.Write((short)ChannelCount);
        writer.Write(Rate);
        writer.Write(Rate * bytesPerFrame);
        writer.Write(bytesPerFrame);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }
}
