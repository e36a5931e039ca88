namespace Moravoke.Engine.Synthesis;

/// <summary>
/// Reads a tune: sections of chords, melodies, accompaniments and drums, played in the order of its form. See docs/adding.md.
/// </summary>
internal sealed class ScoreReader
{
    /// <summary>Every tune is brought to this loudness, well under the effects.</summary>
    private const float Level = -24;

    /// <summary>How much of its written length a note is held, so that repeated notes are heard apart.</summary>
    private const float Legato = 0.92f;

    private readonly InstrumentFinder findInstrument;
    private readonly Dictionary<string, List<Line>> sections = [];
    private readonly List<Note> notes = [];
    private float tempo, beatsPerBar = 4, swing, reverb = 0.2f;
    private Line? form;

    private ScoreReader(InstrumentFinder findInstrument) => this.findInstrument = findInstrument;

    public static Arrangement Read(Entry entry, InstrumentFinder findInstrument)
    {
        var reader = new ScoreReader(findInstrument);
        reader.ReadSections(entry);
        if (reader is not { form: { } form, tempo: > 0, beatsPerBar: > 0 })
            throw entry.Header.Fault("a score needs a form, and a tempo and beats above 0");

        var bars = 0;
        foreach (var name in form.Words.Skip(1))
            bars += reader.PlaySection(form, name, bars);

        return new Arrangement(reader.notes, reader.Seconds(bars), Loops: true, Level, reader.reverb);
    }

    private void ReadSections(Entry entry)
    {
        // Lines above the first section belong to all of them.
        List<Line> common = [], current = common;
        foreach (var line in entry.Lines)
        {
            switch (line.Keyword)
            {
                case "tempo":
                    line.AllowOnly("beats", "swing", "reverb");
                    tempo = line.ToNumber(line.Word(1));
                    beatsPerBar = line.Setting("beats", beatsPerBar);
                    swing = line.Setting("swing", swing);
                    reverb = line.Setting("reverb", reverb);
                    break;
                case "section":
                    line.AllowOnly("like");
                    sections[line.Word(1)] = current = [.. line.Setting("like") is { } model ? Section(line, model) : common];
                    break;
                case "form":
                    form = line;
                    break;
                case "chords" or "melody" or "accompany" or "drum":
                    current.Add(line);
                    break;
                default:
                    throw line.Fault($"a score has no \"{line.Keyword}\"");
            }
        }
    }

    private List<Line> Section(Line asker, string name) =>
        sections.GetValueOrDefault(name) ?? throw asker.Fault($"there is no section {name}");

    /// <summary>Returns the section's length in bars, which is that of its chords.</summary>
    private int PlaySection(Line asker, string name, int firstBar)
    {
        var lines = Section(asker, name);
        var chordLine = lines.LastOrDefault(line => line.Keyword == "chords") ?? throw asker.Fault($"section {name} has no chords");
        var chords = chordLine.Bars.Select(bar => bar.Select(symbol => Chord.Read(chordLine, symbol)).ToArray()).ToArray();
        foreach (var line in lines.Where(line => line.Keyword != "chords"))
            PlayLine(line, chords, firstBar);

        return chords.Length;
    }

    private void PlayLine(Line line, Chord[][] chords, int firstBar)
    {
        line.AllowOnly("gain", "pan", "octave");
        var instrument = findInstrument(line, line.Word(1));
        float gain = line.Setting("gain", 1), pan = Math.Clamp(line.Setting("pan", 0), -1, 1);
        var shift = 12 * (int)line.Setting("octave", 0);
        var keyword = line.Keyword;
        var floor = line.Words.Length > 2 ? line.ToNote(line.Word(2)) : 60;
        foreach (var (step, from, to) in Steps(line, chords.Length))
        {
            var bar = chords[(int)from];
            var pitches = keyword switch
            {
                "melody" => step.Split('+').Select(line.ToNote),
                "accompany" => bar[(int)(from % 1 * bar.Length + 1e-6)].Notes(line, step, floor),
                _ => step is "x" or "o" ? [floor] : throw line.Fault($"\"{step}\" is not a drum stroke"),
            };

            // Strokes on the beat are leant on a little, as a player would.
            var beat = from * beatsPerBar;
            var accent = step == "o" ? 0.45f : Math.Abs(beat - Math.Round(beat)) < 1e-6 ? 1 : 0.85f;
            var start = Seconds(firstBar + from);
            var held = MathF.Round((float)(Seconds(firstBar + to) - start) * Legato, 3);
            foreach (var pitch in pitches)
                notes.Add(new Note(new Tone(instrument, Pitch.Hertz(pitch + shift), held), start, gain * accent, pan));
        }
    }

    /// <summary>A bar is shared evenly among its steps: "." rests and "-" holds. Short lines repeat. Times are in bars.</summary>
    private static List<(string Step, double From, double To)> Steps(Line line, int barCount)
    {
        var bars = line.Bars;
        if (barCount % bars.Length != 0)
            throw line.Fault($"{bars.Length} bars do not fit a section of {barCount}");

        var steps = new List<(string Step, double From, double To)>();
        for (var bar = 0; bar < barCount; bar++)
        {
            var written = bars[bar % bars.Length];
            foreach (var (index, step) in written.Index())
            {
                var end = bar + (index + 1.0) / written.Length;
                if (step == "-" && steps.Count > 0)
                    steps[^1] = steps[^1] with { To = end };
                else
                    steps.Add((step, bar + (double)index / written.Length, end));
            }
        }

        steps.RemoveAll(step => step.Step == ".");
        return steps;
    }

    /// <summary>Swing moves the middle of each beat later by that fraction of a beat.</summary>
    private double Seconds(double bars)
    {
        var beats = bars * beatsPerBar;
        return (beats + swing * (1 - Math.Abs(2 * (beats % 1) - 1))) * 60 / tempo;
    }
}
