namespace Moravoke.Dev;

internal sealed class PackageShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        InSeason("popup-ChristmasPackagePopup", new(2027, 12, 22), "ChristmasEvent"),
        InSeason("popup-NewYearPackagePopup", new(2027, 1, 8), "NewYearEvent"),
        InSeason("popup-FamilyDayPackagePopup", new(2027, 2, 16), "FamilyDayEvent"),
    ];

    /// <summary>In its season's days, the way a player comes: by the event's button on the rail, and its page's package button.</summary>
    private static Shot InSeason(string name, DateOnly day, string season)
    {
        return new(name, Open) { Day = day };

        void Open(HeadlessGame game)
        {
            game.Play(Saves.MidGame);
            game.Tap($"LeftRail/{season}");
            game.Tap($"{season}UI/Package");
        }
    }
}
