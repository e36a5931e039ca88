/*
 * Turns the anim statements of a figure into animations in two stages. Read picks a new, copied or
 * existing draft and lets the child lines fill its tracks and events, with every time divided by
 * the draft's length. Build runs once the bones are known, checks the part names against them and
 * turns event times back into seconds.
 */
namespace Moravoke.Engine;

/// <summary>
/// An animation while it is being read. Times are kept as fractions of the length, so that a copy may have another length.
/// </summary>
internal sealed class AnimationDraft(float length)
{
    private readonly List<(string Place, string Part, Track Track)> tracks = [];
    private readonly List<(string Name, float At)> events = [];

    /// <summary>Reads <c>anim Name [length] [= Other]</c>. With neither, the lines add to the animation of that name.</summary>
    public static void Read(Statement line, Dictionary<string, AnimationDraft> drafts)
    {
        var draft = line.Words[2..] switch
        {
            [] => Existing(line.Name),
            [var seconds] => new AnimationDraft(Length(seconds)),
            ["=", var other] => Existing(other).Copy(null),
            [var seconds, "=", var other] => Existing(other).Copy(Length(seconds)),
            _ => throw new FormatException("expected: anim Name [seconds] [= Other]"),
        };
        drafts[line.Name] = draft;
        // Event lines replace the events inherited or read earlier. Clearing once, before the
        // children are read, lets several event lines in one statement add up.
        if (line.Children.Any(child => child.Keyword == "event")) draft.events.Clear();
        foreach (var child in line.Children) child.Blame(child.Keyword == "event" ? draft.ReadEvents : draft.ReadTracks);

        AnimationDraft Existing(string name) => drafts.GetValueOrDefault(name) ?? throw new FormatException($"no animation {name} yet");

        static float Length(string word) =>
            Statement.Number(word) is > 0 and var seconds ? seconds : throw new FormatException("a length must be above 0");
    }

    public FigureAnimation Build(string name, IReadOnlyList<FigureBone> bones)
    {
        // A track may name a part that is declared further down, so names are checked only here,
        // and the error points to the track's own line.
        foreach (var (place, part, _) in tracks.Where(track => bones.All(bone => bone.Name != track.Part)))
            throw new AssetException(place, new FormatException($"no part {part}"));

        // FigurePlayer walks the events in order and stops at the first that is still ahead, so
        // they must be sorted. Tracks are grouped by bone index, and copies of a part get the same
        // ones because they share its name.
        return new FigureAnimation(
            name,
            length,
            [.. events.OrderBy(key => key.At).Select(key => new FigureEvent(key.Name, key.At * length))],
            [.. bones.Select(bone => tracks.Where(track => track.Part == bone.Name).Select(track => track.Track).ToArray())]);
    }

    private static int? Repeats(string word) => word is ['x', >= '1' and <= '9', ..] ? (int)Statement.Number(word[1..]) : null;

    /// <summary>
    /// The lists are new but the tracks in them are shared. An event at 1 s of 2 s is kept as 0.5,
    /// so it falls at 2 s in a copy of 4 s.
    /// </summary>
    private AnimationDraft Copy(float? newLength)
    {
        var copy = new AnimationDraft(newLength ?? length);
        copy.tracks.AddRange(tracks);
        copy.events.AddRange(events);
        return copy;
    }

    private float Fraction(string seconds) =>
        Statement.Number(seconds) / length is >= 0 and <= 1 and var at
            ? at
            : throw new FormatException($"{seconds} is outside the animation");

    private void ReadEvents(Statement line)
    {
        // A span with a count spreads events evenly, both ends included: 0..1 with x3 in a 2 s
        // animation gives 0, 0.5 and 1 s. With x1 only the start remains. The cap at 1 keeps
        // rounding from putting an event past the end, where it would not fire.
        if (line.Words is [_, var name, var span, var times] && span.Split("..") is [var from, var to] && Repeats(times) is { } count)
        {
            for (int n = 0; n < count; n++)
                events.Add((name, Math.Min(1, float.Lerp(Fraction(from), Fraction(to), n / Math.Max(1f, count - 1)))));
        }
        else
        {
            events.AddRange(line.Words.Skip(2).Select(seconds => (line.Name, Fraction(seconds))));
        }
    }

    private void ReadTracks(Statement line)
    {
        var words = line.Words;
        // A channel name opens a run of keys that lasts until the next channel name, so one line
        // can hold several tracks.
        for (int start = 1, end; start < words.Length; start = end)
        {
            var channel = Track.ChannelNamed(words[start]) ?? throw new FormatException($"no channel {words[start]}");
            for (end = start + 1; end < words.Length && Track.ChannelNamed(words[end]) is null;) end++;
            var track = ReadTrack(channel, words[(start + 1)..end]);
            foreach (var part in line.Keyword.Split(','))
            {
                // A new track replaces the part's old one for that channel, copied ones included,
                // and leaves its other channels alone.
                tracks.RemoveAll(old => old.Part == part && old.Track.Channel == channel);
                tracks.Add((line.Place, part, track));
            }
        }
    }

    private Track ReadTrack(Channel channel, string[] words)
    {
        List<(float? At, string Value, KeyEase Ease)> keys = [];
        var ease = channel == Channel.Show ? KeyEase.Step : KeyEase.Smooth;
        int repeats = 1;
        foreach (var word in words)
        {
            // An ease holds for the keys after it, while the last repeat count holds for the whole
            // track. Enum.TryParse also accepts digits, so the test for a letter keeps plain
            // numbers as keys.
            if (Repeats(word) is { } count) repeats = count;
            else if (char.IsAsciiLetterLower(word[0]) && Enum.TryParse(word, ignoreCase: true, out KeyEase named)) ease = named;
            else keys.Add(word.Split(':') is [var seconds, var value] ? (Fraction(seconds), value, ease) : (null, word, ease));
        }

        if (keys.Count == 0) throw new FormatException("a channel needs keys");

        // Keys without a time share out the gap between their timed neighbours. The last of a row of looks gets a share too. The
        // keys are walked by plain loops: queries over these tuples would be compiled for them alone, as the figures are read.
        float last = channel == Channel.Show ? 1 - 1f / keys.Count : 1;
        var times = new float[keys.Count];
        // NaN marks a key that still needs a time. The first and last always get one, so the
        // search below finds a timed neighbour.
        for (int n = 0; n < times.Length; n++)
            times[n] = keys[n].At ?? (n == 0 ? 0 : n == keys.Count - 1 ? last : float.NaN);

        for (int n = 1; n < times.Length; n++)
        {
            int next = Array.FindIndex(times, n, float.IsFinite);
            // Each step takes an equal share of what is left: 0, NaN, NaN, 0.9 becomes 0.3 by a
            // third of the way, then 0.6 by half of the rest.
            if (next > n) times[n] = float.Lerp(times[n - 1], times[next], 1f / (next - n + 1));
            if (times[n] < times[n - 1]) throw new FormatException("keys must be in order of time");
        }

        var trackKeys = new TrackKey[keys.Count];
        for (int n = 0; n < trackKeys.Length; n++)
        {
            var key = keys[n];
            // Looks cannot be blended, so they step whatever ease was written, and carry a name
            // instead of a number.
            trackKeys[n] = channel == Channel.Show
                ? new TrackKey(times[n], 0, KeyEase.Step, key.Value == "default" ? PartDraft.DefaultLook : key.Value)
                : new TrackKey(times[n], Statement.Number(key.Value), key.Ease, null);
        }

        return new Track(channel, repeats, trackKeys);
    }
}
