namespace Moravoke.Engine.Synthesis;

/// <summary>
/// A small room: four delay lines that feed each other and lose their treble on each pass. It goes on from where the last stretch
/// of sound left it, so a tune can be put through it a block at a time.
/// </summary>
/// <param name="decay">Seconds in which an echo falls by 60 dB.</param>
internal sealed class Room(float amount, float decay)
{
    private const float Damping = 0.35f;

    /// <summary>Keeps the dying echoes clear of subnormal numbers, which are very slow.</summary>
    private const float Floor = 1e-20f;

    // Lengths with no common factor, so that echoes do not pile up into a pitch.
    private readonly Delay a = new(1433, decay), b = new(1867, decay), c = new(2251, decay), d = new(2903, decay);
    private readonly Diffuser first = new(223), second = new(557);

    /// <summary>How long an echo takes to fall out of hearing, in seconds.</summary>
    public float Decay => decay;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += Waveform.Channels)
        {
            var input = second.Next(first.Next((stereo[i] + stereo[i + 1]) / 2 + Floor));
            float fromA = a.Read(), fromB = b.Read(), fromC = c.Read(), fromD = d.Read();
            a.Write(input + (fromA + fromB + fromC + fromD) / 2);
            b.Write(input + (fromA - fromB + fromC - fromD) / 2);
            c.Write(input + (fromA + fromB - fromC - fromD) / 2);
            d.Write(input + (fromA - fromB - fromC + fromD) / 2);
            stereo[i] += amount * (fromA + fromC) / 2;
            stereo[i + 1] += amount * (fromB + fromD) / 2;
        }
    }

    private sealed class Delay(int length, float decay)
    {
        private readonly float[] line = new float[length];
        private readonly float feedback = MathF.Pow(0.001f, length / (decay * Waveform.Rate));
        private int position;
        private float damped;

        public float Read() => feedback * (damped += (line[position] - damped) * (1 - Damping));

        public void Write(float value)
        {
            line[position] = value;
            position = (position + 1) % line.Length;
        }
    }

    private sealed class Diffuser(int length)
    {
        private const float Feedback = 0.6f;

        private readonly float[] line = new float[length];
        private int position;

        public float Next(float input)
        {
            var delayed = line[position];
            var stored = line[position] = input + Feedback * delayed;
            position = (position + 1) % line.Length;
            return delayed - Feedback * stored;
        }
    }
}
