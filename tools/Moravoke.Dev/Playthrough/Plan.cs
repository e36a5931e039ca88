namespace Moravoke.Dev;

/// <summary>How a playthrough is to be played.</summary>
/// <param name="Sitting">The time played on each day.</param>
internal sealed record Plan(TimeSpan Sitting, int Days)
{
    public bool BuysNothing { get; init; }

    public bool ListsMissions { get; init; }

    public string? ShotFolder { get; init; }
}
