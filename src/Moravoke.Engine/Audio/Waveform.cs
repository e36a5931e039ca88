using System.Runtime.InteropServices;

namespace Moravoke.Engine;

/// <summary>Rendered sound: 16-bit stereo, left and right interleaved.</summary>
public sealed class Waveform(short[] samples)
{
    /// <summary>Frames a second; a frame is one sample of each channel.</summary>
    public const int Rate = 44100;

    public const int Channels = 2;

    public ReadOnlySpan<short> Samples => samples;

    public int Frames => samples.Length / Channels;

    public static int ToFrames(double seconds) => (int)Math.Round(seconds * Rate);

    public void WriteWav(Stream stream)
    {
        const short pcm = 1, bytesPerFrame = Channels * sizeof(short);
        var data = MemoryMarshal.AsBytes(Samples);
        using var writer = new BinaryWriter(stream, System.Text.Encoding.ASCII, leaveOpen: true);
        writer.Write("RIFF"u8);
        writer.Write(36 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(pcm);
        writer.Write((short)Channels);
        writer.Write(Rate);
        writer.Write(Rate * bytesPerFrame);
        writer.Write(bytesPerFrame);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }
}
