using static Moravoke.Game.Farm.FarmRedDotManager;

namespace Moravoke.Game.Farm;

/// <summary>
/// The red dot of a control on the farm, lit while any of its kinds has something for the player to do. It belongs to the farm's
/// main screen or to its popups, and leaves their lists while it is hidden.
/// </summary>
internal sealed partial class FarmRedDot : Component
{
    public enum CheckType
    {
        IncubatorFreeSummon, IncubatorAdsSummon, SheepEquipSlot, IncubatorUpgrade, SheepMerge, SheepMergeAll, SheepEquipSlotList,
        IncubatorSummonSheep, BuildingOption, BuildingOptionAll, FarmPackage01, FarmPostBox, FarmPackage,
    }

    public FarmRedDot(IReadOnlyList<MainType> main, IReadOnlyList<PopupType> popup, params CheckType[] kinds) : base(nameof(FarmRedDot))
    {
        (mainType, popupType, checkType) = (main, popup, kinds);
        this.Sized(48).CenteredOn(Anchor.TopRight, -14, -14).Floating().Untouchable().With(dotImage = Kit.Dot().Named("Dot").Fill());
        dotImage.Enabled = false;
    }

    /// <summary>Its image, which is shown or hidden; the dot's node stays as it is.</summary>
    public Image dotImage { get; }

    public IReadOnlyList<MainType> mainType { get; }

    public IReadOnlyList<PopupType> popupType { get; }

    public IReadOnlyList<CheckType> checkType { get; }

    /// <summary>Lit whatever its kinds say.</summary>
    public bool forceCheck { get; set; }

    /// <summary>The sheep, slot or building that the kinds speak of.</summary>
    public int checkIndex01 { get; set; }

    /// <summary>The option slot that the building's kinds speak of.</summary>
    public int checkIndex02 { get; set; }

    public bool IsLit => dotImage.Enabled;

    public void UpdateDot() => dotImage.Enabled = forceCheck || CheckRedDot();

    public bool CheckRedDot() => checkType.Sum(kind => Count(kind, checkIndex01, checkIndex02)) > 0;

    protected override void OnEnabled()
    {
        if (instance is not { } dots) return;

        foreach (var type in mainType) dots.AddMainDotDict(type, this);
        foreach (var type in popupType) dots.AddPopupDotDict(type, this);
        UpdateDot();
    }

    protected override void OnDisabled()
    {
        if (instance is not { } dots) return;

        foreach (var type in mainType) dots.RemoveMainDotDict(type, this);
        foreach (var type in popupType) dots.RemovePopupDotDict(type, this);
    }
}
