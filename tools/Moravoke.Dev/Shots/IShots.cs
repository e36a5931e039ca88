namespace Moravoke.Dev;

/// <summary>Picture recipes, kept as <c>Foo.Shots.cs</c> beside their feature. They join <c>./dev shots</c> by existing.</summary>
internal interface IShots
{
    IEnumerable<Shot> Shots();
}

/// <summary>A picture of whatever <paramref name="Arrange"/> brings onto the screen of a fresh game that is not launched yet.</summary>
/// <param name="Name">The file's name. A recipe takes the place of the automatic picture of the same name.</param>
internal sealed record Shot(string Name, Action<HeadlessGame> Arrange)
{
    /// <summary>The seconds played between arranging and the picture, so that whatever is opening has opened.</summary>
    public double Settle { get; init; } = 0.7;

    /// <summary>The day on which the game's clock starts, for a screen that is there only in a season's days.</summary>
    public DateOnly? Day { get; init; }
}
