/*
 * Turns an entry's lines into an arrangement that does not loop. Read gathers the notes line by
 * line: ReadRun places a run on the instrument found for it, while a line with any keyword but
 * level, reverb or play is read as a layer that sounds by itself from time 0.
 */
namespace Moravoke.Engine.Synthesis;

/// <summary>Reads an effect: layers, runs of notes on an instrument, and its level and reverb. See docs/adding.md.</summary>
internal static class RecipeReader
{
    private const float UsualLevel = -19;

    /// <summary>Seconds left for the room to die away.</summary>
    private const float ReverbTail = 0.45f;

    public static Arrangement Read(Entry entry, InstrumentFinder findInstrument)
    {
        var notes = new List<Note>();
        float level = UsualLevel, reverb = 0;
        foreach (var line in entry.Lines)
        {
            switch (line.Keyword)
            {
                case "level":
                    level = line.ToNumber(line.Word(1));
                    break;
                case "reverb":
                    reverb = line.ToNumber(line.Word(1));
                    break;
                case "play":
                    notes.AddRange(ReadRun(line, findInstrument(line, line.Word(1))));
                    break;
                default:
                    var layer = Layer.Read(line);
                    // With no note to play, 440 Hz is what the layer's x sweeps multiply: x2 gives
                    // 880.
                    notes.Add(new Note(new Tone([layer], 440, layer.Length ?? throw line.Fault("a layer of an effect needs a len")), 0));
                    break;
            }
        }

        if (notes.Count == 0)
            throw entry.Header.Fault("the recipe makes no sound");

        // A last note at 0.2 s lasting 0.3 s gives 0.5 s, or 0.95 s with reverb.
        var length = notes.Max(note => note.Start + note.Tone.Duration) + (reverb > 0 ? ReverbTail : 0);
        return new Arrangement(notes, length, Loops: false, level, reverb);
    }

    private static IEnumerable<Note> ReadRun(Line line, Layer[] instrument)
    {
        line.AllowOnly("at", "step", "len", "gain");
        float start = line.Setting("at", 0), step = line.Setting("step", 0), held = line.Setting("len", 0.1f);
        if (start < 0 || step < 0 || held <= 0)
            throw line.Fault("at, step or len is out of range");

        // Skips the keyword and instrument. With at 0.1 and step 0.05, notes start at 0.1, 0.15,
        // 0.2; a step of 0 makes a chord.
        return line.Words.Skip(2).Select((name, index) =>
            new Note(new Tone(instrument, Pitch.Hertz(line.ToNote(name)), held), start + index * step, line.Setting("gain", 1)));
    }
}
