using Moravoke.Engine.Synthesis;

namespace Moravoke.Engine;

/// <summary>
/// A looping tune on its way to the speakers. A worker keeps a short ring of it synthesised ahead, so the audio thread only copies;
/// should the worker fall behind, the audio thread makes the rest itself rather than fall silent. Nothing of the tune is kept once
/// it has stopped.
/// </summary>
internal sealed class TuneFeed
{
    /// <summary>About a third of a second of stereo: far more than the worker needs to stay ahead.</summary>
    private const int RingSamples = 1 << 15;

    private readonly short[] ring = new short[RingSamples];
    private readonly Task<TuneStream?> stream;
    private readonly Lock filling = new();

    /// <summary>The stream once it is made, for <see cref="Close"/>, which may come before the task that makes it has finished.</summary>
    private TuneStream? prepared;

    private long written, read;
    private int refilling;
    private bool closed;

    /// <param name="frame">Where in the tune to go on from.</param>
    /// <remarks>All of the making is on a worker: a tune measured before goes on at once, and its first stretch takes longer than a frame.</remarks>
    public TuneFeed(SoundClip clip, Task<TuneLevel?> level, int frame) => stream = Task.Run(() => Prepare(clip, level, frame));

    /// <summary>Until the tune has been measured and its first stretch made, there is nothing to read.</summary>
    public bool IsReady => stream.IsCompleted;

    /// <summary>False if the tune could not be made, which is logged.</summary>
    public bool Sounds => stream is { IsCompletedSuccessfully: true, Result: not null };

    /// <summary>Frames in one time through.</summary>
    public int Length { get; private set; }

    /// <summary>Copies the next whole frames, and asks for more.</summary>
    public int Read(Span<short> into)
    {
        if (Volatile.Read(ref written) - read < into.Length && Sounds)
            Refill();

        var available = (int)Math.Min(Volatile.Read(ref written) - read, into.Length) & ~(Waveform.Channels - 1);
        for (var copied = 0; copied < available;)
        {
            var at = (int)((read + copied) % RingSamples);
            var count = Math.Min(available - copied, RingSamples - at);
            ring.AsSpan(at, count).CopyTo(into[copied..]);
            copied += count;
        }

        Volatile.Write(ref read, read + available);
        if (written - read < RingSamples / 2 && Sounds && Interlocked.Exchange(ref refilling, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(static feed => feed.RefillAhead(), this, preferLocal: false);

        return available;
    }

    private async Task<TuneStream?> Prepare(SoundClip clip, Task<TuneLevel?> level, int frame)
    {
        if (await level.ConfigureAwait(false) is not { } measured)
            return null;

        TuneStream? making = null;
        try
        {
            making = new TuneStream(clip.Arrangement, measured);
            lock (filling)
            {
                if (closed)
                {
                    making.Dispose();
                    return null;
                }

                making.Seek(frame);
                Length = making.Length;
                Fill(making);
                return prepared = making;
            }
        }
        catch (Exception exception)
        {
            making?.Dispose();
            Log.Exception(exception, $"Playing the tune {clip.Name}");
            return null;
        }
    }

    /// <summary>
    /// Gives back the tune's memory once it is silent; a fill under way finishes first, as does the making of the stream, whose
    /// task may not yet have finished when this runs.
    /// </summary>
    public void Close()
    {
        lock (filling)
        {
            closed = true;
            prepared?.Dispose();
        }
    }

    private void RefillAhead()
    {
        Refill();
        Volatile.Write(ref refilling, 0);
    }

    private void Refill()
    {
        lock (filling)
        {
            try
            {
                if (!closed)
                    Fill(stream.Result!);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, "Playing a tune");
            }
        }
    }

    /// <summary>One thread fills at a time, and only the audio thread moves <see cref="read"/>.</summary>
    private void Fill(TuneStream made)
    {
        for (long free; (free = RingSamples - (written - Volatile.Read(ref read))) > 0;)
        {
            var at = (int)(written % RingSamples);
            var count = (int)Math.Min(free, RingSamples - at);
            made.Render(ring.AsSpan(at, count));
            Volatile.Write(ref written, written + count);
        }
    }
}
