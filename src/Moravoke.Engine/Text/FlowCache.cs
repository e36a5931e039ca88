namespace Moravoke.Engine;

/// <summary>What decides how a label's text is laid out: the same question always has the same answer.</summary>
internal readonly record struct FlowQuestion(
    string Text, bool Literal, FontStack Fonts, Vector2 Box, float FontSize, float MinFontSize, bool Wrap, bool Ellipsis, bool Balance);

/// <summary>A text laid out once: it is shared by every label that asks the same, and no one changes it.</summary>
internal sealed record FlowAnswer(TextFlow Flow, float ShownSize, bool Overflows);

/// <summary>
/// The layouts of recent labels, so that a screen built again, or a label that shows again what it showed before, measures
/// nothing. Two generations keep it bounded: what was asked for since the last turn is kept, and what was not goes at the next.
/// A generation turns once it is full, or once it is twenty seconds of frames old: the layouts of screens closed a minute ago are
/// not kept for when they open again, which would otherwise stay for as long as the game runs once a player has looked about.
/// </summary>
[ProcessWide]
internal static class FlowCache
{
    private const int Generation = 2048;

    /// <summary>Twenty seconds at sixty frames a second, as <see cref="ArtCache.Now"/> counts them.</summary>
    private const long GenerationFrames = 1200;

    private static Dictionary<FlowQuestion, FlowAnswer> young = [];
    private static Dictionary<FlowQuestion, FlowAnswer> old = [];

    /// <summary>The frame in which the young generation began.</summary>
    private static long youngSince;

    public static FlowAnswer Answer(in FlowQuestion question, Func<FlowQuestion, FlowAnswer> layOut)
    {
        if (young.TryGetValue(question, out var answer))
            return answer;
        if (!old.Remove(question, out answer))
            answer = layOut(question);

        var (full, aged) = (young.Count >= Generation, ArtCache.Now - youngSince > GenerationFrames);
        if (full || aged)
        {
            old.Clear();
            (old, young) = (young, old);
            youngSince = ArtCache.Now;

            // A generation that turns with age holds few, and its room for thousands would stay.
            if (!full)
                young.TrimExcess();
        }

        young[question] = answer;
        return answer;
    }
}
