using static Moravoke.Game.Farm.FarmManager;

namespace Moravoke.Game.Farm;

// The dots and the tutorial's fingers on the buttons of the map.
internal sealed partial class FarmCanvas
{
    /// <summary>The building that the tutorial has the player raise first.</summary>
    private const ObjectType FirstBuilding = ObjectType.WaterTank;

    private void AddMapHints()
    {
        foreach (var spot in farmButtonList)
        {
            var type = Tools.ChangeEnum<ObjectType>(spot.Node.Name);
            if (type == ObjectType.Incubator)
            {
                spot.FarmPointed(FarmGuideFinger.FingerType.IncubatorButton).FarmDotted(
                    0,
                    FarmRedDot.CheckType.IncubatorFreeSummon,
                    FarmRedDot.CheckType.IncubatorAdsSummon,
                    FarmRedDot.CheckType.IncubatorSummonSheep,
                    FarmRedDot.CheckType.IncubatorUpgrade);
                continue;
            }

            spot.FarmDotted((int)type, FarmRedDot.CheckType.BuildingOptionAll);
            if (type == FirstBuilding) spot.FarmPointed(FarmGuideFinger.FingerType.ObjectButton);
        }
    }
}
