using static Moravoke.Game.Farm.FarmManager;
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Dev;

/// <summary>
/// Goes to the farm once a day and plays it as a player would: follows the farm guide's fingers to the end of its tutorial,
/// hatches the free and ticket eggs, merges spare copies, puts the best sheep in the formation, harvests the ripe fields, and
/// raises buildings and fields with the jewels put by for the farm. Then it goes back to the battle.
/// </summary>
internal sealed class VisitFarm : Chore
{
    /// <summary>More taps than any tutorial or day's upkeep needs: a screen that never moves on stops the run rather than loop.</summary>
    private const int MostTaps = 200;

    /// <summary>Drags enough to cross the whole map from any corner.</summary>
    private const int MostDrags = 12;

    private DateTime lastVisit;

    protected override bool IsWorthDoing =>
        ContentUnlockPopup.WasShown(ContentUnlockPopup.UnlockContent.Farm) && lastVisit != TimeManager.serverTime.Date;

    private static FarmCanvas Farm => FarmCanvas.instance!;

    private static bool TutorialDone => Save.farmTutorialLevel >= CsvReader.farmTutorialPopupInfo.Count;

    private static IEnumerable<ObjectType> Buildings =>
        Enum.GetValues<ObjectType>().Where(type => type is not (ObjectType.Forest or ObjectType.Fence or ObjectType.NumOf));

    private static IEnumerable<FieldType> Fields => Enum.GetValues<FieldType>().Where(type => type != FieldType.NumOf);

    protected override void Perform(Player player)
    {
        lastVisit = TimeManager.serverTime.Date;
        player.Tap("RightRail/Farm");
        player.WaitFor("the farm", () => FarmCanvas.instance is not null && !LoadManager.instance.IsCovering);
        player.Played(Daily.Farm);
        FarmPurse.Open();
        player.Wait(1);

        FollowTutorial(player);
        Hatch(player);
        Merge(player);
        Equip(player);
        Harvest(player);
        Raise(player);
        FollowTutorial(player);

        player.Tap("Return");
        player.WaitFor("the battle", () => MainBattleCanvas.mainBattleCanvas is not null && !LoadManager.instance.IsCovering);
    }

    /// <summary>Reads the guide's lines and taps where its hands point, until the tutorial ends or waits for the farm to grow.</summary>
    private static void FollowTutorial(Player player)
    {
        for (var taps = 0; !TutorialDone; taps++)
        {
            if (taps > MostTaps)
                throw new InvalidOperationException($"The farm's tutorial stayed at step {Save.farmTutorialLevel} for {MostTaps} taps.");

            if (Interruptions.AreUp || IsShowing())
            {
                player.Settle();
                CloseShows(player);
                continue;
            }

            if (Farm.IsPopupOpen(FarmCanvas.Popup.FarmTutorialZofPopup))
            {
                if (!player.TapIfThere("FarmTutorialZofPopup/Next")) player.Wait(0.5);
                continue;
            }

            // A hand on the map or the formation hides under the popup of the step before: a player closes that first.
            if (Furthest() is null && Farm.TopPopup is { } covering)
            {
                player.Wait(1);
                if (Furthest() is null && Farm.TopPopup == covering) player.Tap($"{covering.Node.Name}/Close");
                continue;
            }

            FarmGuideFinger? finger = null;
            player.WaitFor($"a finger of the farm's tutorial at step {Save.farmTutorialLevel}", () =>
                TutorialDone || Farm.IsPopupOpen(FarmCanvas.Popup.FarmTutorialZofPopup) || IsShowing()
                || (finger = Furthest()) is not null);
            if (finger is not null) player.TapUnder(finger);
        }

        CloseAll(player);
    }

    /// <summary>The pointing hand furthest along the step's trail that sits on a control within reach.</summary>
    private static FarmGuideFinger? Furthest()
    {
        List<FarmGuideFinger.FingerType> trail = [.. FarmGuideFingerManager.instance?.nowGuideFingerType ?? []];
        return UiQuery.Shown().Select(node => node.Get<FarmGuideFinger>()).OfType<FarmGuideFinger>()
            .Where(finger => finger.IsPointing && trail.Contains(finger.guideFingerType) && IsOnItsControl(finger))
            .MaxBy(finger => trail.IndexOf(finger.guideFingerType));
    }

    /// <summary>Taps a building or field, first panning the map to it when it lies beyond the view or under the screen's frame.</summary>
    private static void TapOnMap(Player player, string spot)
    {
        var target = $"Map/{spot}";
        for (var drags = 0; drags < MostDrags && Sight.Find(target).FirstOrDefault() is { } node && Sight.PressPoint(node) is null; drags++)
            PanTowards(player, node);

        player.Tap(target);
    }

    /// <summary>
    /// Drags the map by at most a third of the screen, so that the node comes towards the middle; from open ground where there is
    /// some, as a player would.
    /// </summary>
    private static void PanTowards(Player player, Node node)
    {
        var center = Screen.Rect.Center;
        var by = center - node.ScreenRect.Center;
        var from = Sight.Find("FarmWorld").Select(Sight.ExposedPoint).OfType<Vector2>().DefaultIfEmpty(center).First();
        player.Drag(from, by / Math.Max(1, by.Length() / (Screen.Rect.Size.Y / 3)));
    }

    private static bool IsOnItsControl(FarmGuideFinger finger) =>
        UiQuery.ControlAt(finger.Node.ScreenRect.Center) is { } control
        && (finger.Node.IsUnder(control) || control.IsUnder(finger.Node.Parent!));

    /// <summary>The hatching and merging shows, which end with their confirm button.</summary>
    private static bool IsShowing() =>
        Farm.IsPopupOpen(FarmCanvas.Popup.SummonDirectPopup) || Farm.IsPopupOpen(FarmCanvas.Popup.SheepMergeDirectPopup);

    private static void CloseShows(Player player)
    {
        foreach (var show in new[] { "SheepSummonDirect/Close", "SheepMergeDirect/Close" })
        {
            if (IsShowing()) player.TapIfThere(show);
        }
    }

    /// <summary>Back to the bare map: shows first, then the popups from the top down.</summary>
    private static void CloseAll(Player player)
    {
        for (var taps = 0; Farm.TopPopup is not null || Interruptions.AreUp; taps++)
        {
            if (taps > MostTaps)
                throw new InvalidOperationException($"The farm's {Farm.TopPopup?.Node.Name} would not close.");

            player.Settle();
            CloseShows(player);
            if (Farm.TopPopup is { } popup && !IsShowing() && !Farm.IsPopupOpen(FarmCanvas.Popup.FarmTutorialZofPopup))
            {
                if (!player.TapIfThere($"{popup.Node.Name}/Close")) player.Wait(0.5);
            }
            else if (Farm.IsPopupOpen(FarmCanvas.Popup.FarmTutorialZofPopup))
            {
                player.TapIfThere("FarmTutorialZofPopup/Next");
            }
        }
    }

    /// <summary>The day's free egg, and one for each ticket held.</summary>
    private static void Hatch(Player player)
    {
        if (!CanHatch) return;

        TapOnMap(player, nameof(ObjectType.Incubator));
        for (var eggs = 0; CanHatch && eggs < MostTaps; eggs++)
        {
            player.Tap("IncubatorInfoPopup/Hatch");
            player.WaitFor("the egg's show", IsShowing);
            player.WaitFor("the hatched sheep", () => !IsShowing() || player.TapIfThere("SheepSummonDirect/Close"));
        }

        CloseAll(player);
    }

    private static bool CanHatch => Save.farmSheepFreeSummonCount >= 1 || Player.Holds(Money.SheepSummonTicket) >= 1;

    /// <summary>
    /// Every grade-D sheep with copies enough for a merge: a merge gives a sheep of a drawn grade, or soul stones for one already
    /// owned, which raise the incubator; the copies themselves give nothing more than the first.
    /// </summary>
    private static void Merge(Player player)
    {
        if (Mergeable() is null) return;

        player.Tap("Buttons/Merge");
        for (var merges = 0; Mergeable() is { } sheep && merges < MostTaps; merges++)
        {
            player.Tap($"SheepInfoPopup/{sheep}/Upgrade");
            player.WaitFor("the merge's show", IsShowing);
            player.WaitFor("the merged sheep", () => !IsShowing() || player.TapIfThere("SheepMergeDirect/Close"));
        }

        CloseAll(player);
    }

    private static Sheep.SheepType? Mergeable() => CsvReader.farmSheepInfo
        .Where(row => row.Grade == Sheep.Grade.D && Save.farmSheepCount[(int)row.Type] >= Math.Max(MergeCost(row.Type), 1))
        .Select(row => (Sheep.SheepType?)row.Type).FirstOrDefault();

    /// <summary>The owned sheep that cheer the most, into the formation's slots, each in place of a weaker one.</summary>
    private static void Equip(Player player)
    {
        if (Save.farmTutorialLevel <= FarmCanvas.SheepSlotsTutorialLevel || Wanted() is null) return;

        player.Tap("EquipSheep/Slot0");
        for (var placed = 0; Wanted() is { } change && placed < SheepSlots; placed++)
        {
            player.Tap($"EquipSheepPopup/Sheep/{change.Sheep}");
            player.Tap("EquipSheepInfoPopup/Equip");
            if (Save.farmSheepEquipList[change.Slot] != (int)change.Sheep) player.Tap($"EquipSheepPopup/Slots/Slot{change.Slot}");
        }

        CloseAll(player);
    }

    /// <summary>The best owned sheep not in the formation, and the slot that it should take: an empty one, or the weakest's.</summary>
    private static (Sheep.SheepType Sheep, int Slot)? Wanted()
    {
        var slots = Save.farmSheepEquipList;
        var best = CsvReader.farmSheepInfo.Where(row => Save.farmSheepCount[(int)row.Type] >= 0 && !slots.Contains((int)row.Type))
            .MaxBy(Cheer);
        if (best is null) return null;

        var empty = slots.IndexOf(-1);
        if (empty >= 0) return (best.Type, empty);

        var weakest = Enumerable.Range(0, slots.Count).MinBy(slot => Cheer(CsvReader.farmSheepInfo[slots[slot]]));
        return Cheer(best) > Cheer(CsvReader.farmSheepInfo[slots[weakest]]) ? (best.Type, weakest) : null;
    }

    private static double Cheer(SheepRow row) => row.EquippedBonus.Value;

    /// <summary>Every ripe field, by hand: the first one's harvest brings in the rest when the switch for all is on.</summary>
    private static void Harvest(Player player)
    {
        foreach (var field in Fields.Where(CheckHarvest))
        {
            if (!CheckHarvest(field)) continue;

            TapOnMap(player, field.ToString());
            player.Tap("FieldInfoPopup/Harvest");
            player.WaitFor("the harvest", () => !CheckHarvest(field) && !Farm.lockPopup);
            CloseAll(player);
        }
    }

    /// <summary>
    /// Levels for the buildings and fields that can take one, cheapest first, out of the jewels put by for the farm;
    /// soul stones go to the incubator.
    /// </summary>
    private static void Raise(Player player)
    {
        var floor = FarmPurse.Spare;
        for (var levels = 0; levels < MostTaps && Cheapest(floor) is { } next; levels++)
        {
            TapOnMap(player, next.Spot);
            player.Tap(next.Popup + "/Build");
            player.Settle();
            CloseAll(player);
        }
    }

    /// <summary>The cheapest level that the wallet can pay without going below <paramref name="floor"/> jewels.</summary>
    private static (string Spot, string Popup)? Cheapest(double floor)
    {
        var offers = Buildings.Where(type => !CheckUnlockObject(type) && CheckUpgradeAble(type) && !IsComplete(type))
            .Select(type => (Spot: type.ToString(),
                Popup: type == ObjectType.Incubator ? nameof(IncubatorInfoPopup) : nameof(BuildingInfoPopup),
                Row: (FarmLevelRow)GameTools.GetFarmObjectInfo(type)![Save.farmObjectLevel[(int)type]]))
            .Concat(Fields.Where(type => !CheckUnlockField(type) && CheckFieldUpgradeAble(type) && !IsComplete(type))
                .Select(type => (Spot: type.ToString(), Popup: nameof(FieldInfoPopup),
                    Row: (FarmLevelRow)GameTools.GetFarmFieldInfo(type)[Save.farmFieldLevel[(int)type]])))
            .Where(offer => Player.Holds(offer.Row.Currency) - offer.Row.Price >= (offer.Row.Currency == Money.Jewel ? floor : 0));
        return offers.OrderBy(offer => offer.Row.Currency == Money.Jewel ? offer.Row.Price : 0)
            .Select(offer => ((string, string)?)(offer.Spot, offer.Popup)).FirstOrDefault();
    }
}
