namespace Moravoke.Engine.Synthesis;

/// <summary>What a tune's stream cannot know before the tune's end, found by synthesising it once.</summary>
/// <param name="Gain">Brings the tune to its level.</param>
/// <param name="Tail">
/// What rings on past the end, in interleaved stereo before the gain: it is heard over the start. It is shared by the tune's streams
/// and the cache that keeps it, so it goes with the last of them, when the collector finds it unreachable.
/// </param>
internal sealed record TuneLevel(float Gain, NativeSamples Tail);

/// <summary>
/// Synthesises a looping tune a block at a time, as it plays, into the very samples that a whole render makes. It holds only the
/// tones that are sounding, and those due again within moments: a tune of a minute holds about a megabyte rather than ten.
/// </summary>
internal sealed class TuneStream : IDisposable
{
    /// <summary>In frames.</summary>
    private const int Block = 512;

    /// <summary>A tone that sounds again within this many seconds of its end is kept for it, as drums and riffs are.</summary>
    private const double KeptForNextNote = 0.5;

    /// <summary>
    /// Seconds played silently before a place that a tune resumes from, for the room's echoes: after them, what came earlier is
    /// more than 90 dB down.
    /// </summary>
    private const double EchoesSettle = 3;

    /// <summary>Tones are held in pages of this many samples, each let go once played, unless the tone is to sound again soon.</summary>
    private const int PageShift = 12, PageSamples = 1 << PageShift;

    private readonly Arrangement arrangement;
    private readonly TuneLevel level;
    private readonly int length;
    private readonly Placed[] byStart;
    private readonly List<Sounding> sounding = [];
    private readonly Dictionary<Tone, Held> held = [];
    private readonly float[] mix = new float[Block * Waveform.Channels];
    private readonly NativeSamples toneRoom;
    private Room? room;
    private int position, next;

    public TuneStream(Arrangement arrangement, TuneLevel level)
    {
        this.arrangement = arrangement;
        this.level = level;
        length = Waveform.ToFrames(arrangement.Length);

        // The order in which a whole render adds the notes up, tone by tone, so that each sample is the same sum.
        var order = arrangement.Notes.Index().GroupBy(each => each.Item.Tone).SelectMany(tone => tone).Select(each => each.Index).ToArray();
        var placed = new Placed[order.Length];
        foreach (var (rank, index) in order.Index())
        {
            var note = arrangement.Notes[index];
            var (left, right) = Synthesiser.Spread(note);
            placed[index] = new Placed(note.Tone, rank, Waveform.ToFrames(note.Start), Oscillator.Length(note.Tone), left, right);
        }

        byStart = [.. placed.OrderBy(note => note.Start)];
        toneRoom = new NativeSamples(placed.Select(note => note.Length).DefaultIfEmpty(1).Max());
        foreach (var tone in byStart.GroupBy(note => note.Tone))
        {
            var uses = tone.ToList();
            for (var i = 0; i < uses.Count; i++)
                uses[i].NextUse = i + 1 < uses.Count ? uses[i + 1].Start : uses[0].Start + length;
        }

        Restart(0);
    }

    /// <summary>Frames in one time through.</summary>
    public int Length => length;

    /// <summary>Floats held for tones: the stream's memory, besides what every tune has.</summary>
    public long HeldSamples => toneRoom.Samples.Length + (long)PageSamples *
        sounding.Select(each => each.Tone).Concat(held.Values).Distinct().Sum(tone => tone.Pages.Count(page => page is not null));

    /// <summary>Gives back what it holds: its pages to the next tune, its room for tones to the system. It plays no more.</summary>
    public void Dispose()
    {
        foreach (var tone in sounding.Select(each => each.Tone).Concat(held.Values))
            FreeAll(tone);

        sounding.Clear();
        held.Clear();
        toneRoom.Dispose();
    }

    /// <summary>Goes on from this frame, as though from the start, but for echoes fainter than can be heard.</summary>
    public void Seek(int frame)
    {
        frame %= length;
        var settle = Waveform.ToFrames(EchoesSettle) + byStart.Select(note => note.Length).DefaultIfEmpty().Max();
        Restart(Math.Max(0, frame - settle));
        Span<short> discarded = stackalloc short[Block * Waveform.Channels];
        while (position < frame)
            Render(discarded[..(Math.Min(Block, frame - position) * Waveform.Channels)]);
    }

    /// <summary>Fills interleaved stereo, going round from the end to the start.</summary>
    public void Render(Span<short> output)
    {
        while (output.Length >= Waveform.Channels)
        {
            var frames = Math.Min(Math.Min(Block, length - position), output.Length / Waveform.Channels);
            var block = mix.AsSpan(0, frames * Waveform.Channels);
            MixBlock(block);
            for (var i = 0; i < block.Length; i++)
                output[i] = Synthesiser.ToSample(block[i], level.Gain);

            output = output[block.Length..];
            position += frames;
            if (position == length)
                Restart(0);
        }
    }

    private void MixBlock(Span<float> block)
    {
        block.Clear();
        var end = position + block.Length / Waveform.Channels;
        for (; next < byStart.Length && byStart[next].Start < end; next++)
            Begin(byStart[next]);

        foreach (var (note, tone) in sounding)
        {
            var from = Math.Max(position, note.Start) - note.Start;
            var to = Math.Min(end, note.Start + note.Length) - note.Start;
            var at = (note.Start + from - position) * Waveform.Channels;
            while (from < to)
            {
                var page = tone.Pages[from >> PageShift]!;
                var count = Math.Min(to - from, PageSamples - (from & (PageSamples - 1)));
                foreach (var sample in page.AsSpan(from & (PageSamples - 1), count))
                {
                    block[at++] += sample * note.Left;
                    block[at++] += sample * note.Right;
                }

                from += count;
            }
        }

        room?.Apply(block);
        var tail = level.Tail.Samples;
        for (int i = 0, at = position * Waveform.Channels; i < block.Length && at < tail.Length; i++, at++)
            block[i] += tail[at];

        GC.KeepAlive(level);
        Release(end);
    }

    /// <summary>Lets go of the pages already played of a tone that only one note sounds and none will soon, and of ended notes.</summary>
    private void Release(int end)
    {
        var soon = Waveform.ToFrames(KeptForNextNote);
        for (var i = sounding.Count - 1; i >= 0; i--)
        {
            var (note, tone) = sounding[i];
            var ends = note.Start + note.Length;
            if (ends <= end)
            {
                sounding.RemoveAt(i);
                tone.Users--;
                tone.KeptUntil = Math.Max(tone.KeptUntil, !tone.Trimmed && note.NextUse - ends <= soon ? note.NextUse : 0);
            }
            else if (tone.Users == 1 && note.NextUse - ends > soon)
            {
                if (!tone.Trimmed && held.GetValueOrDefault(note.Tone) == tone)
                    held.Remove(note.Tone);

                tone.Trimmed = true;
                for (var page = 0; page < (end - note.Start) >> PageShift; page++)
                    Free(ref tone.Pages[page]);
            }

            if (tone is { Users: 0, Trimmed: true })
                FreeAll(tone);
        }

        foreach (var (key, tone) in held)
        {
            if (tone is { Users: 0 } && tone.KeptUntil < end)
            {
                held.Remove(key);
                FreeAll(tone);
            }
        }
    }

    private void Begin(Placed note)
    {
        if (!held.TryGetValue(note.Tone, out var tone))
        {
            var samples = Oscillator.Render(note.Tone, toneRoom.Samples);
            tone = new Held(new float[]?[(samples.Length + PageSamples - 1) >> PageShift]);
            for (var page = 0; page < tone.Pages.Length; page++)
            {
                var filled = tone.Pages[page] = TonePages.Take();
                var from = page << PageShift;
                samples[from..Math.Min(samples.Length, from + PageSamples)].CopyTo(filled);
            }

            held[note.Tone] = tone;
        }

        tone.Users++;
        var at = sounding.BinarySearch(new Sounding(note, tone), ByRank);
        sounding.Insert(~at, new Sounding(note, tone));
    }

    private static void FreeAll(Held tone)
    {
        for (var page = 0; page < tone.Pages.Length; page++)
            Free(ref tone.Pages[page]);
    }

    private static void Free(ref float[]? page)
    {
        if (page is not null)
            TonePages.Give(page);
        page = null;
    }

    /// <summary>
    /// Each time through starts in the silence that a whole render starts in; what rang on past the end comes from the tail.
    /// </summary>
    private void Restart(int frame)
    {
        foreach (var (_, tone) in sounding)
        {
            if (--tone.Users == 0 && tone.Trimmed)
                FreeAll(tone);
        }

        // Tones kept for a note at the start of the next time through are now kept until then.
        foreach (var tone in held.Values)
            tone.KeptUntil = position == length ? tone.KeptUntil - length : 0;

        sounding.Clear();
        room = arrangement.Reverb > 0 ? Synthesiser.Room(arrangement) : null;
        position = frame;
        next = Array.FindIndex(byStart, note => note.Start >= frame) is >= 0 and var first ? first : byStart.Length;
    }

    private static readonly Comparer<Sounding> ByRank = Comparer<Sounding>.Create((x, y) => x.Note.Rank.CompareTo(y.Note.Rank));

    private readonly record struct Sounding(Placed Note, Held Tone);

    /// <summary>A note in frames, with its place in the order of the sum.</summary>
    private sealed record Placed(Tone Tone, int Rank, int Start, int Length, float Left, float Right)
    {
        /// <summary>Where the next note of the same tone starts; past <see cref="Length"/> if that is the next time through.</summary>
        public int NextUse { get; set; }
    }

    /// <summary>
    /// Pages shared by all tunes, so that the next tune takes up those of the last: what a tune holds is made only once in a
    /// game, not again at every change of scene.
    /// </summary>
    private static class TonePages
    {
        /// <summary>More than any tune holds at once: 10 MB.</summary>
        private const int MostKept = 640;

        private static readonly Stack<float[]> Spare = [];

        public static float[] Take()
        {
            lock (Spare)
                return Spare.TryPop(out var page) ? page : new float[PageSamples];
        }

        public static void Give(float[] page)
        {
            lock (Spare)
            {
                if (Spare.Count < MostKept)
                    Spare.Push(page);
            }
        }
    }

    /// <summary>A tone's samples, in pages; one that has begun to be let go can only finish the note that sounds it.</summary>
    private sealed class Held(float[]?[] pages)
    {
        public float[]?[] Pages => pages;

        public int Users { get; set; }

        public bool Trimmed { get; set; }

        /// <summary>The frame until which it is kept for a note to come, though nothing sounds it.</summary>
        public int KeptUntil { get; set; }
    }
}
