using static Moravoke.Game.Missions.MissionManager;

namespace Moravoke.Game.Tests;

/// <summary>A player who knows nothing of the game: reads what is said, answers what is asked, and otherwise follows the finger.</summary>
public sealed class NewPlayerTests : GameTest
{
    private const int Missions = 39;
    private const double PatiencePerMission = 600;

    /// <summary>The obvious way on from what the game puts in the player's path, from front to back.</summary>
    private static readonly string[] Answers =
    [
        "SelectPopup/Yes", "ContentUnlockPopup/Close", "TutorialZofPopup/Next", "SummonUI/Return",
    ];

    private static MainBattleCanvas? Hub => MainBattleCanvas.mainBattleCanvas;

    private static bool IsBetterPiece => EquipmentManager.PowerChange(EquipmentManager.GetSummonEquipData()) > 0;

    [Fact]
    public void TheFingersLeadThroughTheStartOfTheGuide()
    {
        game.FrameLength = 1 / 20f;

        // Strong enough for every boss on the way: this is about the guidance, not the balance.
        game.Play(save => save.collectionLevel = [.. save.collectionLevel.Select(_ => CsvReader.collectionInfo.Count - 1)]);
        while (GetGuideMissionLevel() is var mission && mission <= Missions)
        {
            var deadline = Clock.Time + PatiencePerMission;
            while (GetGuideMissionLevel() == mission)
            {
                if (Clock.Time > deadline) Assert.Fail($"Stuck on mission {mission}:\n{string.Join('\n', Sight.Describe())}");
                Act();
                game.Wait(0.5);
            }
        }

        Assert.Equal(CsvReader.tutorialPopupInfo.Count(tutorial => tutorial.AfterMission <= Missions), Save.tutorialLevel);
        Assert.True(Save.contentUnlock[(int)ContentUnlockPopup.UnlockContent.AutoSummon]);
    }

    /// <summary>Of the fingers that a click can follow, the one on the frontmost screen.</summary>
    private static Vector2? PointedAt() => UiQuery.Shown().Reverse()
        .Where(node => node.Get<GuideFinger>() is { IsPointing: true })
        .Select(finger => (Finger: finger, Tip: finger.ScreenRect.Center))
        .Where(aim => UiQuery.ControlAt(aim.Tip) is { } control && (aim.Finger.IsUnder(control) || control.IsUnder(aim.Finger.Parent!)))
        .Select(aim => (Vector2?)aim.Tip).FirstOrDefault();

    private void Act()
    {
        if (Answers.FirstOrDefault(game.CanTap) is { } answer) game.Tap(answer);
        else if (game.CanTap("GetNewItemPopup/Equip")) game.Tap(IsBetterPiece ? "GetNewItemPopup/Equip" : "GetNewItemPopup/Decompose");
        else if (IsGuideReached && game.CanTap("GuideMission")) game.Tap("GuideMission");
        else if (PointedAt() is { } tip) game.TapAt(tip);
        else if (Hub is not null && !game.CanTap("GuideMission")) game.Back();
    }
}
