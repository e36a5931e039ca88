namespace Moravoke.Dev;

/// <summary>
/// Visits the mine and the factory: summons tools with the tickets held, raises every tool that its copies pay for, wears the
/// best of them, and then claims the hours that they have gathered.
/// </summary>
internal sealed class WorkTools() : Chore(restSeconds: 1800)
{
    private static readonly (Workplace Place, string Panel, int Tab)[] Places =
        [(Workplace.Mine, "Mine", (int)WorkUI.TabType.Mine), (Workplace.Factory, "Factory", (int)WorkUI.TabType.Factory)];

    protected override bool IsWorthDoing =>
        ContentUnlockPopup.WasShown(ContentUnlockPopup.UnlockContent.Work) && Places.Any(entry => HasWork(entry.Place));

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
            if (Player.Holds(place.Ticket) > 0)
            {
                player.TapAndAgree($"{panel}/Multiple");
                player.Tap("Reveal/Return");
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
        && (place.CanClaim || Player.Holds(place.Ticket) > 0 || place.BestHourlyValue > place.HourlyValue || CanEnhance(place));

    private static bool CanEnhance(Workplace place) => Enumerable.Range(0, place.Counts.Count).Any(place.CanEnhance);
}
