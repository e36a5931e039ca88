/*
 * Draws the day's gauge from the number of daily missions claimed, with one reward step for each
 * row of dailyMissionCompleteInfo. The last row's target sets the full length, and each step
 * stands at its own target's share of it. The claim action comes from the owner and is the same
 * for all steps.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Missions;

/// <summary>Fills with the missions claimed today, and carries a reward above each of its marks.</summary>
internal sealed class DailyMissionGauge : Component
{
    private readonly Gauge gauge;
    private readonly Step[] steps;

    public DailyMissionGauge(Action claim) : base("DailyGauge")
    {
        steps = [.. CsvReader.dailyMissionCompleteInfo.Select(row => new Step(row, claim))];
        // The steps are children of the same track that the gauge fills, so their anchors are
        // fractions of its width.
        this.Tall(340).On(Surface.PlumCard)
            .With(new Node("Track").Fill(44, 242, 130, 46).With(gauge = Kit.Gauge(Tone.Gold).Fill()).With(steps));
    }

    /// <summary>The claims that fill the gauge.</summary>
    private static float Full => (float)CsvReader.dailyMissionCompleteInfo[^1].Target;

    public void UpdateUI()
    {
        // Full is a float, so 2 claims out of 5 give 0.4 and not 0.
        gauge.Fraction = MissionManager.DailyMissionsClaimed / Full;
        foreach (var step in steps) step.UpdateUI();
    }

    private sealed class Step : Component
    {
        private readonly int index;
        private readonly Action claim;
        private readonly Image select;
        private readonly ItemRect slot;
        private readonly Image complete;
        private readonly Label count;

        public Step(MissionRow row, Action claim) : base($"Step{row.RowIndex}")
        {
            (index, this.claim) = (row.RowIndex, claim);
            // A target of 3 against a full count of 6 gives X = 0.5, the middle of the track. The
            // step itself has no size, so its parts are placed around that point.
            this.Sized(0).CenteredOn(Anchor.Left with { X = (float)row.Target / Full }).With(
                select = Kit.Icon(Kit.Art("Rays"), 290).Tinted(Palette.Gold).At(0, 140).Having(new RotateImage(40)),
                slot = new ItemRect(184).Show(row.Rewards[0].Money, row.Rewards[0].Amount).At(0, 140)
                    .Dotted(index, RedDot.CheckType.DailyBonus),
                complete = Kit.Icon(Kit.Art("Check"), 120).At(0, 146),
                Kit.Icon(Kit.Art("Disc"), 84).With(count = Kit.Outlined($"{row.Target}").Fill(8)));
        }

        public void UpdateUI()
        {
            // Bonuses are taken in order, so one saved count tells which are gone: a count of 2
            // means steps 0 and 1. A step is not both ready and taken, since IsDailyBonusReady
            // asks for an index at or past that count.
            var (ready, taken) = (MissionManager.IsDailyBonusReady(index), index < DataManager.localData.dailyMissionCompleteRewardCount);
            select.SetActive(ready);
            complete.SetActive(taken);
            slot.Node.Opacity = taken ? 0.45f : 1;
            count.Color = ready ? Palette.Gold : Rgba.White;
            if (ready) slot.SetMoneyAction(claim);
            else slot.SetMoneyInfoButton();
        }
    }
}
