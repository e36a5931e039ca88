using System.Runtime.CompilerServices;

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
/// tones that are sounding, and those due again within moments, each in 16-bit steps of its own loudest sample, as a whole render
/// of a tune mixes them: a tune of a minute holds about half a megabyte rather than ten.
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

    /// <summary>Tones are held in pages of this many steps, each let go once played, unless the tone is to sound again soon.</summary>
    private const int PageShift = 12, PageSamples = 1 << PageShift;

    /// <summary>What <see cref="MostPagesHeld"/> finds of each score, which only its notes decide.</summary>
    [ProcessWide]
    private static readonly ConditionalWeakTable<Arrangement, StrongBox<int>> PagesByScore = [];

    private readonly Arrangement arrangement;
    private readonly TuneLevel level;
    private readonly int length;
    private readonly Placed[] byStart;
    private readonly List<Sounding> sounding = [];
    private readonly Dictionary<Tone, Held> held = [];
    private readonly float[] mix = new float[Block * Waveform.Channels];
    private readonly NativeSamples toneRoom;
    private readonly TonePages.Need need;
    private Room? room;
    private int position, next;

    /// <summary>While the stream goes through its score only to learn how many pages it will hold at once.</summary>
    private bool counting;

    /// <summary>Pages that its tones hold now.</summary>
    private int pagesHeld;

    private bool disposed;

    public TuneStream(Arrangement arrangement, TuneLevel level)
    {
        this.arrangement = arrangement;
        this.level = level;
        length = Waveform.ToFrames(arrangement.Length);

        // The order in which a whole render adds the notes up, tone by tone, so that each sample is the same sum.
        var placed = new Placed[arrangement.Notes.Count];
        var rank = 0;
        foreach (var tone in arrangement.ByTone())
        {
            foreach (var index in tone)
            {
                var note = arrangement.Notes[index];
                var (left, right) = Synthesiser.Spread(note);
                placed[index] = new Placed(note.Tone, rank++, Waveform.ToFrames(note.Start), Oscillator.Length(note.Tone), left, right);
            }
        }

        byStart = [.. placed.OrderBy(note => note.Start)];
        var longest = placed.Length == 0 ? 1 : 0;
        foreach (var note in placed)
            longest = Math.Max(longest, note.Length);

        toneRoom = new NativeSamples(longest);
        var byTone = new Dictionary<Tone, List<Placed>>();
        foreach (var note in byStart)
        {
            if (!byTone.TryGetValue(note.Tone, out var uses))
                byTone.Add(note.Tone, uses = []);
            uses.Add(note);
        }

        foreach (var uses in byTone.Values)
        {
            for (var i = 0; i < uses.Count; i++)
                uses[i].NextUse = i + 1 < uses.Count ? uses[i + 1].Start : uses[0].Start + length;
        }

        need = TonePages.Open(level, PagesByScore.GetValue(arrangement, _ => new(MostPagesHeld())).Value);
        Restart(0);
    }

    /// <summary>Frames in one time through.</summary>
    public int Length => length;

    /// <summary>Samples held for tones, in its room for making one and in pages: the stream's memory, besides what every tune has.</summary>
    public long HeldSamples => toneRoom.Samples.Length + (long)PageSamples * pagesHeld;

    /// <summary>Pages of tones that it holds now.</summary>
    internal int PagesHeld => pagesHeld;

    /// <summary>The most pages that it holds at once, as its score tells before a note is made: what the pool keeps for it.</summary>
    internal int PagesNeeded => need.Pages;

    /// <summary>Gives back what it holds: its pages to the next tune, its room for tones to the system. It plays no more.</summary>
    public void Dispose()
    {
        if (disposed)
            return;

        disposed = true;
        FreeEverything();
        toneRoom.Dispose();
        TonePages.Close(need);
    }

    private void FreeEverything()
    {
        foreach (var tone in sounding.Select(each => each.Tone).Concat(held.Values))
            FreeAll(tone);

        sounding.Clear();
        held.Clear();
    }

    /// <summary>
    /// Goes through the score as it plays, twice, for the tones kept over the turn from the end to the start, and holds and lets go
    /// of pages that are only counted: no tone is made, nothing mixed, no room built.
    /// </summary>
    private int MostPagesHeld()
    {
        counting = true;
        Restart(0);
        var most = 0;
        for (var frames = 0L; frames < 2L * length;)
        {
            var block = Math.Min(Block, length - position);
            Advance(position + block);
            most = Math.Max(most, pagesHeld);
            frames += block;
            position += block;
            if (position == length)
                Restart(0);
        }

        FreeEverything();
        counting = false;
        return most;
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
        Begin(end);
        foreach (var (note, tone) in sounding)
        {
            var from = Math.Max(position, note.Start) - note.Start;
            var to = Math.Min(end, note.Start + note.Length) - note.Start;
            var at = (note.Start + from - position) * Waveform.Channels;
            while (from < to)
            {
                var page = tone.Pages[from >> PageShift]!;
                var count = Math.Min(to - from, PageSamples - (from & (PageSamples - 1)));
                foreach (var step in page.AsSpan(from & (PageSamples - 1), count))
                {
                    var sample = step * tone.Scale;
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

    /// <summary>What a block up to <paramref name="end"/> does to the tones held, without a sound.</summary>
    private void Advance(int end)
    {
        Begin(end);
        Release(end);
    }

    /// <summary>Begins the notes that start before <paramref name="end"/>.</summary>
    private void Begin(int end)
    {
        for (; next < byStart.Length && byStart[next].Start < end; next++)
            Begin(byStart[next]);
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
            tone = new Held(new short[]?[(note.Length + PageSamples - 1) >> PageShift]);
            if (counting)
                Array.Fill(tone.Pages, Counted);
            else
            {
                var samples = Oscillator.Render(note.Tone, toneRoom.Samples);
                tone.Scale = ToneSteps.Scale(samples);
                for (var page = 0; page < tone.Pages.Length; page++)
                {
                    var filled = tone.Pages[page] = TonePages.Take(need);
                    var from = page << PageShift;
                    var stretch = samples[from..Math.Min(samples.Length, from + PageSamples)];
                    for (var i = 0; i < stretch.Length; i++)
                        filled[i] = ToneSteps.Step(stretch[i], tone.Scale);
                }
            }

            pagesHeld += tone.Pages.Length;
            held[note.Tone] = tone;
        }

        tone.Users++;
        var at = sounding.BinarySearch(new Sounding(note, tone), ByRank);
        sounding.Insert(~at, new Sounding(note, tone));
    }

    private void FreeAll(Held tone)
    {
        for (var page = 0; page < tone.Pages.Length; page++)
            Free(ref tone.Pages[page]);
    }

    private void Free(ref short[]? page)
    {
        if (page is null)
            return;

        if (page != Counted)
            TonePages.Give(need, page);
        pagesHeld--;
        page = null;
    }

    /// <summary>Stands for a page while the stream only counts them.</summary>
    private static readonly short[] Counted = [];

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
        room = arrangement.Reverb > 0 && !counting ? Synthesiser.Room(arrangement) : null;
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

    /// <summary>Pages that no tune holds, kept for the next.</summary>
    internal static int SparePages => TonePages.Spare;

    /// <summary>The bytes of all pages, those that tunes hold and those kept spare.</summary>
    internal static long PageBytes => TonePages.All * PageBytesEach;

    internal const long PageBytesEach = PageSamples * sizeof(short);

    /// <summary>Pages that tunes' streams hold.</summary>
    internal static int PagesInUse => TonePages.All - TonePages.Spare;

    /// <summary>Pages made since the game started, rather than taken up again.</summary>
    internal static int PagesMade => TonePages.Made;

    /// <summary>Lets go of the spare pages that no tune needs any more, where no tune gives any back that would.</summary>
    internal static void LetGoSparePages() => TonePages.LetGoUnneeded();

    /// <summary>
    /// Pages shared by all tunes, so that the next tune takes up those of the last, and a tune takes up again those that it let go:
    /// what a tune holds is made only once while it plays, not again now and then, nor at every change of scene. It keeps as many
    /// as the tunes that play need at once, which each knows from its score before it starts, and what a tune that has stopped
    /// needed for <see cref="StoppedSeconds"/> of the game's clock more, as the battle and a page hand theirs back and forth. Past
    /// that, those of a busy tune go once the tunes heard since need fewer.
    /// </summary>
    private static class TonePages
    {
        /// <summary>More than any tune holds at once: 5 MB.</summary>
        private const int MostKept = 640;

        private const double StoppedSeconds = 20;

        private static readonly Lock Gate = new();
        private static readonly Stack<short[]> Kept = [];
        private static readonly List<Need> Playing = [];
        private static readonly List<(TuneLevel Tune, int Pages, double Until)> Stopped = [];

        /// <summary>Pages that the tunes playing hold.</summary>
        private static int taken;

        public static int Made { get; private set; }

        public static int Spare
        {
            get
            {
                lock (Gate)
                    return Kept.Count;
            }
        }

        public static int All
        {
            get
            {
                lock (Gate)
                    return Kept.Count + taken;
            }
        }

        public static Need Open(TuneLevel tune, int pages)
        {
            var need = new Need(tune, pages);
            lock (Gate)
            {
                // The same tune again takes the place of what was kept for it.
                for (var i = Stopped.Count - 1; i >= 0; i--)
                {
                    if (Stopped[i].Tune == tune)
                        Stopped.RemoveAt(i);
                }

                Playing.Add(need);
            }

            return need;
        }

        public static void Close(Need need)
        {
            lock (Gate)
            {
                Playing.Remove(need);
                Stopped.Add((need.Tune, need.Pages, Clock.Time + StoppedSeconds));
                LetGoUnneededLocked();
            }
        }

        public static short[] Take(Need need)
        {
            lock (Gate)
            {
                taken++;
                need.Pages = Math.Max(need.Pages, ++need.Held);
                if (Kept.TryPop(out var page))
                    return page;

                Made++;
                return new short[PageSamples];
            }
        }

        public static void Give(Need need, short[] page)
        {
            lock (Gate)
            {
                (taken, need.Held) = (taken - 1, need.Held - 1);
                Kept.Push(page);
                LetGoUnneededLocked();
            }
        }

        public static void LetGoUnneeded()
        {
            lock (Gate)
                LetGoUnneededLocked();
        }

        /// <summary>Allocates nothing, as it runs whenever a page comes back. A clock that went back, with a new world, starts afresh.</summary>
        private static void LetGoUnneededLocked()
        {
            var (now, needed) = (Clock.Time, 0);
            for (var i = Stopped.Count - 1; i >= 0; i--)
            {
                if (Stopped[i].Until <= now || Stopped[i].Until - now > StoppedSeconds)
                    Stopped.RemoveAt(i);
                else
                    needed += Stopped[i].Pages;
            }

            foreach (var playing in Playing)
                needed += playing.Pages;

            for (var spare = Math.Min(needed, MostKept) - taken; Kept.Count > Math.Max(spare, 0);)
                Kept.Pop();
        }

        /// <summary>What a tune's stream needs of the pool: the most pages that it holds at once, and what it holds now.</summary>
        internal sealed class Need(TuneLevel tune, int pages)
        {
            public TuneLevel Tune => tune;

            public int Pages { get; set; } = pages;

            public int Held { get; set; }
        }
    }

    /// <summary>A tone's samples, in pages; one that has begun to be let go can only finish the note that sounds it.</summary>
    private sealed class Held(short[]?[] pages)
    {
        public short[]?[] Pages => pages;

        /// <summary>What one step of its pages is worth.</summary>
        public float Scale { get; set; }

        public int Users { get; set; }

        public bool Trimmed { get; set; }

        /// <summary>The frame until which it is kept for a note to come, though nothing sounds it.</summary>
        public int KeptUntil { get; set; }
    }
}
