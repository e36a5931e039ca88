namespace Moravoke.Dev;

/// <summary>
/// Visits the mine and the factory: takes the day's free tools, summons with the tickets held and with jewels while a slot stands
/// empty, raises every tool that its copies pay for, wears the best of them, and then claims the hours that they have gathered.
/// </summary>
internal sealed class WorkTools() : Chore(restSeconds: 1800)
{
    /// <summary>Jewels kept back for the growth options, and for a draw that the guide needs.</summary>
    private const double Reserve = 1000;

    private static readonly (Workplace Place, string Panel, int Tab)[] Places =
        [(Workplace.Mine, "Mine", (int)WorkUI.TabType.Mine), (Workplace.Factory, "Factory", (int)WorkUI.TabType.Factory)];

    protected override bool IsWorthDoing =>
        ContentUnlockPopup.WasShown(ContentUnlockPopup.UnlockContent.Work) && Places.Any(entry => HasWork(entry.Place));

    // The day's free tools are taken as soon as they are there, on the day that a workplace opens as on any other.
    protected override bool IsAskedFor => Places.Any(entry => IsOpen(entry.Place.Lock) && !entry.Place.FreeBatchUsed);

    protected override void Perform(Player player)
    {
        if (!player.TapIfThere("RightRail/Work"))
        {
            player.Tap("Menu");
            player.Tap("MoreInfoPopup/Work");
        }

        player.Played(Daily.Work);
        foreach (var (place, panel, tab) in Places.Where(entry => HasWork(entry.Place)))
        {
            player.Tap($"WorkUI/Tab{tab}");
            if (!place.FreeBatchUsed)
            {
                player.Tap($"{panel}/Ads");
                player.TapIfThere("SelectPopup/Yes");
                player.WaitFor("the day's free tools", () => place.FreeBatchUsed);
                player.Settle();
            }

            while (NextBatch(place) is { } button)
            {
                // The reveal holds the screen until its return button, which the hand answers as it would any show.
                player.TapAndAgree($"{panel}/{button}");
                player.Settle();
            }

            if (place.BestHourlyValue > place.HourlyValue || CanEnhance(place))
            {
                player.Tap($"{panel}/Equip");
                if (CanEnhance(place))
                {
                    player.TapAndAgree("Batch");
                    player.Settle();
                }

                if (place.BestHourlyValue > place.HourlyValue) player.TapAndAgree("Auto");
                player.Tap("Close");
            }

            if (place.CanClaim)
            {
                player.Tap($"{panel}/Reward");
                player.Tap("Claim");
                player.Settle();
            }
        }
    }

    private static bool HasWork(Workplace place) => IsOpen(place.Lock)
        && (place.CanClaim || !place.FreeBatchUsed || NextBatch(place) is not null || place.BestHourlyValue > place.HourlyValue
            || CanEnhance(place));

    /// <summary>The button of the next batch: tickets first, then jewels to fill the slots, which pay the hours.</summary>
    private static string? NextBatch(Workplace place)
    {
        if (Player.Holds(place.Ticket) > 0) return "Multiple";

        var emptySlots = Workplace.ToolSlots - place.Counts.Count(copies => copies >= 0);
        var price = Workplace.ToolPrice * Workplace.MostPerBatch;
        return emptySlots > 0 && FarmPurse.Spare >= price + Reserve ? "Multiple" : null;
    }

    private static bool CanEnhance(Workplace place) => Enumerable.Range(0, place.Counts.Count).Any(place.CanLevelUp);
}
