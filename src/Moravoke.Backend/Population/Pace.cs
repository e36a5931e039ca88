namespace Moravoke.Backend;

/// <summary>How far a computer-run player has come after so many days of play: the pace of the game's own reference player.</summary>
internal static class Pace
{
    public const int LastStage = 9600;

    // Days of play, and the stage counted from 1: the bot's first week, then the reference curve of the economy, to the last stage.
    private static readonly (double Days, double Stage)[] Curve =
    [
        (0, 1), (10.0 / 1440, 23), (30.0 / 1440, 88), (1.0 / 24, 108), (1, 263), (2, 453), (3, 532), (4, 591), (5, 627), (6, 655),
        (20, 1000), (90, 2400), (1000, LastStage),
    ];

    public static int StageAfter(double days)
    {
        if (days <= 0)
            return 1;
        for (var i = 1; i < Curve.Length; i++)
        {
            var (before, after) = (Curve[i - 1], Curve[i]);
            if (days < after.Days)
                return (int)(before.Stage + (after.Stage - before.Stage) * (days - before.Days) / (after.Days - before.Days));
        }
        return LastStage;
    }
}
