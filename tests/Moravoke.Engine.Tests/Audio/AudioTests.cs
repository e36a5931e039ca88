using Moravoke.Engine.Synthesis;

namespace Moravoke.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    private const string Instruments = "[plain]\nsine x1\n[ringing]\nsine x1 len=1 decay=0.5\n[snare]\nnoise len=0.15 decay=0.05 hp=900\n";

    private readonly DirectoryInfo assets = Directory.CreateTempSubdirectory();
    private readonly Runtime runtime = new();
    private readonly Mixer mixer = Mixer.Output = new();

    public void Dispose()
    {
        Mixer.Output = null;
        runtime.Dispose();
        assets.Delete(recursive: true);
    }

    [Theory]
    [InlineData("sine")]
    [InlineData("triangle")]
    [InlineData("square")]
    [InlineData("saw")]
    public void AnEffectHasItsPitchLengthAndLevel(string wave)
    {
        var clip = Clip($"level -20\n{wave} A4 len=0.97 release=0.03")!;
        var samples = Floats(clip.Render());

        Assert.Equal(1, clip.Length, 3);
        Assert.InRange(Hertz(samples, 0.1, 0.9), 438, 442);
        Assert.InRange(Loudness.Loudest(samples), -20.1, -19.9);
    }

    [Fact]
    public void AScorePlaysItsFormInTimeAndFollowsItsChords()
    {
        var samples = Floats(Clip("""
            tempo 240 reverb=0
            section tune
            chords: C
              | G
            melody plain: A4 - - A5 | . . E5 -
            section backing
            chords: Am F
            accompany plain C4: 1 3 5 8
            form tune backing
            """)!.Render());

        Assert.Equal(3 * Waveform.Rate * Waveform.Channels, samples.Length);
        (double, int)[] heard = [(0.4, 440), (0.76, 880), (1.1, 0), (1.6, 659), (2.01, 440), (2.26, 523), (2.51, 523), (2.76, 698)];
        foreach (var (at, hertz) in heard)
            Assert.InRange(Hertz(samples, at + 0.03, at + 0.2), hertz - 8, hertz + 8);
    }

    [Fact]
    public void WhatRingsPastTheEndOfATuneIsHeardAtItsStart()
    {
        var samples = Floats(Clip("tempo 240 reverb=0\nsection a\nchords: C\nmelody ringing: . . . A4\nform a")!.Render());

        Assert.InRange(Hertz(samples, 0, 0.5), 436, 444);
    }

    [Theory]
    [InlineData("sine 440 len=1 decya=2", 2, "decya")]
    [InlineData("sine 440", 2, "needs a len")]
    [InlineData("level -20\nplay kazoo C4", 3, "kazoo")]
    [InlineData("tempo 90\nsection a\nchords: C | G | C\nmelody plain: C4 | D4\nform a", 5, "2 bars")]
    [InlineData("tempo 90\nsection a\nchords: C\nmelody plain: H4\nform a", 5, "H4")]
    [InlineData("tempo 90\nsection a\nchords: C\nform a b", 5, "no section b")]
    public void AMalformedSoundIsLoggedWithItsLineAndSkipped(string text, int line, string complaint)
    {
        var logged = new List<LogEntry>();
        Log.Written += logged.Add;
        var clip = Clip(text);
        Log.Written -= logged.Add;

        Assert.Null(clip);
        Assert.Matches($"test.sound:{line}: .*{complaint}", Assert.Single(logged).Exception!.Message);
    }

    [Theory]
    [InlineData("sine 300 len=1\nsine 900 at=1 len=1", 300, 900)]
    [InlineData("tempo 240 reverb=0\nsection a\nchords: C | C\nmelody plain: D4 | A5\nform a", 294, 880)]
    public void ALoopFollowsVolumeAndMuteAndResumesWhereItPaused(string text, int first, int second)
    {
        var source = new SoundSource(Clip(text)!, loops: true);
        source.Play();
        var full = Loudness.Average(Listen(0.1, after: 0.1));

        source.Volume = 0.5f;
        Assert.InRange(Loudness.Average(Mix(0.1, after: 0.1)) - full, -6.3, -5.7);
        source.Muted = true;
        Assert.Equal(0, Loudness.Peak(Mix(0.6, after: 0.1)));

        // Silent, it is not mixed, nor a tune synthesised; it is heard again where time has taken it.
        source.Muted = false;
        Assert.InRange(Hertz(Listen(0.2, after: 0.05), 0, 0.2), second - 10, second + 10);
        source.Pause();
        Assert.Equal(0, Loudness.Peak(Mix(0.5, after: 0.1)));
        source.Play();
        Assert.InRange(Hertz(Listen(0.2, after: 0.1), 0, 0.2), second - 10, second + 10);
        Assert.InRange(Hertz(Mix(0.2, after: 1), 0, 0.2), first - 10, first + 10);
    }

    [Theory]
    [InlineData("sine A4 len=0.5", 1)]
    [InlineData("reverb 0.3\nsine A4 len=0.5", 2)]
    public async Task AnEffectWithoutARoomIsKeptInOneChannelAndHeardInBoth(string text, int channels)
    {
        var clip = Clip(text)!;
        var kept = await new WaveformCache().Get(clip);
        var whole = clip.Render().Samples.ToArray();

        Assert.Equal(channels, kept.ChannelCount);
        Assert.Equal(whole.Length / Waveform.Channels, kept.Frames);
        new SoundSource(clip).Play();
        var heard = Listen(0.3);
        var frames = Enumerable.Range(0, heard.Length / 2);
        Assert.Equal(channels == 1, frames.All(frame => heard[2 * frame] == heard[2 * frame + 1]));
        Assert.InRange(Hertz(heard, 0.05, 0.25), 435, 445);
    }

    [Fact]
    public void WhileHeldEffectsAreLetGoAndTheMusicGoesOnWhereItWas()
    {
        var effect = Clip("sine 700 len=0.5")!;
        var music = new SoundSource(Clip("sine 300 len=1\nsine 900 at=1 len=1")!, loops: true);
        music.Play();
        var playing = Listen(0.3, after: 0.1);

        mixer.Held = true;
        new SoundSource(effect).Play();
        mixer.Held = false;

        var after = Mix(0.5);
        Assert.InRange(Hertz(after, 0, 0.5), 290, 310);
        Assert.InRange(Loudness.Peak(after), 0.95 * Loudness.Peak(playing), 1.05 * Loudness.Peak(playing));
        new SoundSource(effect).Play();
        Assert.InRange(Loudness.Peak(Listen(0.2)), 1.2 * Loudness.Peak(playing), 2.5 * Loudness.Peak(playing));
    }

    [Fact]
    public void ManyLoudEffectsNeverPassFullScaleAndEndByTheGamesClock()
    {
        var clip = Clip("level -6\nsine 200 len=0.5")!;
        var sources = Enumerable.Range(0, 20).Select(_ => new SoundSource(clip)).ToList();
        sources.ForEach(source => source.Play());

        Assert.InRange(Loudness.Peak(Listen(0.2)), 0.9, 1);
        Assert.Equal(0, Loudness.Peak(Mix(0.1, after: 0.5)));
        Assert.True(sources[0].IsPlaying);
        runtime.Step(0.6f);
        Assert.False(sources[0].IsPlaying);
    }

    [Fact]
    public void ATuneSynthesisedAsItPlaysSoundsAsItsWholeRenderDoesTimeAfterTime()
    {
        // A room, a drum of noise, more distinct tones than are held at once, and a tail that rings over the start.
        var clip = Clip("""
            tempo 240
            section a
            chords: C | F | G | C | Am | Dm | G7 | C
            melody ringing: C5 E5 G5 B5 | A5 F5 D5 . | B4 D5 F5 G5 | E5 C5 . . | A4 C5 E5 A5 | D5 F5 A5 . | G4 B4 D5 F5 | C5 - - A5
            drum snare: x . x x
            form a
            """)!;
        var whole = clip.Render().Samples.ToArray();
        using var stream = new TuneStream(clip.Arrangement, Synthesiser.Measure(clip.Arrangement));
        var streamed = new short[whole.Length * 2 + 1234];
        var (mostHeld, mostPages) = (0L, 0);
        for (var at = 0; at < streamed.Length; at += 2048)
        {
            stream.Render(streamed.AsSpan(at, Math.Min(2048, streamed.Length - at)));
            (mostHeld, mostPages) = (Math.Max(mostHeld, stream.HeldSamples), Math.Max(mostPages, stream.PagesHeld));
        }

        Assert.Equal(whole, streamed[..whole.Length]);
        Assert.Equal(whole, streamed[whole.Length..(2 * whole.Length)]);
        Assert.Equal(whole[..1234], streamed[(2 * whole.Length)..]);
        // Were every tone kept once made, it would hold some three times the floats of this.
        Assert.InRange(mostHeld, 1, whole.Length / 2);
        // What it holds at most is known from its score before a note is made, for the pool of pages to keep.
        Assert.Equal(mostPages, stream.PagesNeeded);

        // Gone on with from the middle, as a paused tune is, it differs from the whole only by echoes that nobody hears.
        var from = Waveform.ToFrames(6.5);
        stream.Seek(from);
        var resumed = new short[Waveform.ToFrames(1) * Waveform.Channels];
        stream.Render(resumed);
        Assert.InRange(resumed.Zip(whole.Skip(from * Waveform.Channels), (heard, rendered) => Math.Abs(heard - rendered)).Max(), 0, 1);
    }

    /// <summary>
    /// The battle and a page hand their tunes back and forth, and a tune plays on for as long as the player stays: neither makes
    /// its pages anew, while what a busier tune held goes once the tunes heard since need less.
    /// </summary>
    [Fact]
    public void TunesTakeUpPagesAgainAndThePoolLetsGoOfWhatNoTuneNeeds()
    {
        var page = Clip("tempo 240\nsection a\nchords: C | F | G | C\nmelody ringing: C5 E5 G5 B5 | A5 F5 D5 . | B4 D5 F5 G5 | E5 C5 . .\nform a")!;
        // A busy bar, and then a stretch longer than the pool waits for a stopped tune, in which it holds next to nothing.
        var battle = Clip($"tempo 240\nsection a\nchords: C{Bars(" | C")}\nmelody ringing: C4 E4 G4 C5{Bars(" | . . . .")}\nform a")!;
        var pageLevel = Synthesiser.Measure(page.Arrangement);
        var battleLevel = Synthesiser.Measure(battle.Arrangement);
        Play(page, pageLevel, 4);
        Play(battle, battleLevel, 5);
        var made = TuneStream.PagesMade;
        var pageNeeds = Play(page, pageLevel, 4);
        Assert.Equal(made, TuneStream.PagesMade);
        Assert.True(TuneStream.SparePages >= pageNeeds);

        var battleNeeds = Play(battle, battleLevel, 3 * 25);
        Assert.Equal(made, TuneStream.PagesMade);
        Assert.InRange(TuneStream.SparePages, 1, battleNeeds);
        Assert.True(battleNeeds < pageNeeds);

        // With nothing playing for a while, nothing is kept.
        runtime.Step(21);
        mixer.Fill(new float[2]);
        Assert.Equal(0, TuneStream.SparePages);

        int Play(SoundClip clip, TuneLevel level, int seconds)
        {
            using var stream = new TuneStream(clip.Arrangement, level);
            for (var second = 0; second < seconds; second++)
            {
                stream.Render(new short[Waveform.Rate * Waveform.Channels]);
                runtime.Step(1);
            }

            return stream.PagesNeeded;
        }

        static string Bars(string bar) => string.Concat(Enumerable.Repeat(bar, 24));
    }

    /// <summary>A tune stopped while its stream is being made, as on a page left at once, gives back all that the stream took.</summary>
    [Fact]
    public async Task ATuneStoppedWhileItsStreamIsMadeGivesBackItsPages()
    {
        var clip = Clip("tempo 240\nsection a\nchords: C | F | G | C\nmelody ringing: C5 E5 G5 B5 | A5 F5 D5 . | B4 D5 F5 G5 | E5 C5 . .\nform a")!;
        var level = Task.FromResult<TuneLevel?>(Synthesiser.Measure(clip.Arrangement));
        var inUse = TuneStream.PagesInUse;
        foreach (var after in Enumerable.Range(0, 20).Select(step => 2 * step))
        {
            // From the middle of the tune, so that its stream plays seconds in silence before it is ready.
            var feed = new TuneFeed(clip, level, Waveform.ToFrames(3.5));
            Thread.Sleep(after);
            feed.Close();
            Assert.True(SpinWait.SpinUntil(() => feed.IsReady, TimeSpan.FromSeconds(10)));
            await Task.Delay(10);
            Assert.Equal(inUse, TuneStream.PagesInUse);
        }
    }

    [Fact]
    public async Task ATuneNoLongerKeptIsNotMeasuredAgainWhileItsLevelIsHeld()
    {
        var cache = new WaveformCache();
        var tunes = Enumerable.Range(0, 5).Select(i => Clip($"tempo 240\nsection a\nchords: C\nmelody ringing: {"CDEFG"[i]}4 . . .\nform a")!).ToList();
        var first = await cache.GetLevel(tunes[0]);
        foreach (var other in tunes.Skip(1))
            await cache.GetLevel(other);

        // The first is held, as by a stream still playing it.
        Assert.Same(first, await cache.GetLevel(tunes[0]));
        Assert.Equal(first!.Tail.Samples.ToArray(), Synthesiser.Measure(tunes[0].Arrangement).Tail.Samples.ToArray());
    }

    private static float[] Floats(Waveform waveform) => [.. waveform.Samples.ToArray().Select(sample => (float)sample / short.MaxValue)];

    /// <summary>By counting the upward zero crossings of the left channel.</summary>
    private static double Hertz(float[] samples, double from, double to) =>
        Enumerable.Range(Waveform.ToFrames(from), Waveform.ToFrames(to - from) - 1)
            .Count(frame => samples[2 * frame] < 0 && samples[2 * frame + 2] >= 0) / (to - from);

    private SoundClip? Clip(string text)
    {
        File.WriteAllText(Path.Combine(assets.CreateSubdirectory("Sound/Instruments").FullName, "band.sound"), Instruments);
        File.WriteAllText(Path.Combine(assets.FullName, "Sound/test.sound"), $"[Test Alias]\n{text}");
        return new SoundLibrary(assets.FullName).Find("Sound/Alias");
    }

    /// <summary>Waits out the rendering, which is on another thread.</summary>
    private float[] Listen(double seconds, double after = 0)
    {
        Assert.True(SpinWait.SpinUntil(() => Loudness.Peak(Mix(0.001)) > 0, TimeSpan.FromSeconds(30)));
        return Mix(seconds, after);
    }

    private float[] Mix(double seconds, double after = 0)
    {
        mixer.Fill(new float[Waveform.ToFrames(after) * Waveform.Channels]);
        var samples = new float[Waveform.ToFrames(seconds) * Waveform.Channels];
        mixer.Fill(samples);
        return samples;
    }
}
