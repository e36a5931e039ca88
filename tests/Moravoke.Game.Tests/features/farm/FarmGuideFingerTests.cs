/*
 * Checks CheckGuideFinger against the save alone: Pointing tries every finger type and passes the
 * open popups as a predicate.
 */
using static Moravoke.Game.Farm.FarmGuideFinger;

namespace Moravoke.Game.Tests;

public sealed class FarmGuideFingerTests : GameTest
{
    [Fact]
    public void TheHandsOfAStepGiveWayToTheirPopups_AndGoOnceItIsDone()
    {
        Assert.Empty(Pointing());

        Save.farmTutorialLevel = 4;
        Assert.Equal([FingerType.SheepEquipListButton, FingerType.SheepEquipButton], Pointing(FarmCanvas.Popup.EquipSheepPopup));

        // A sheep in any slot, here the second, ends the step before the level moves on.
        Save.farmSheepEquipList[1] = 0;
        Assert.Empty(Pointing());

        Save.farmTutorialLevel++;
        Assert.Empty(Pointing());
    }

    private static IEnumerable<FingerType> Pointing(params FarmCanvas.Popup[] open) =>
        Enum.GetValues<FingerType>().Where(kind => CheckGuideFinger(kind, popup => open.Contains(popup)));
}
