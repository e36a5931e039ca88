namespace Moravoke.Dev;

/// <summary>
/// Opens a popup by its name as the game's own opener would have set it up: the guide's dialogues at a step that is theirs to say,
/// and an event costume's popup on an event costume. The rest need nothing.
/// </summary>
internal static class ByName
{
    public static void Open(Canvas canvas, Enum popup)
    {
        var save = DataManager.localData;
        switch (popup)
        {
            // A player who has heard it all hears the last step again; closing the dialogue puts the step back where it was.
            case MainBattleCanvas.Popup.TutorialZofPopup:
                save.tutorialLevel = Math.Min(save.tutorialLevel, CsvReader.tutorialPopupInfo.Count - 1);
                break;
            case FarmCanvas.Popup.FarmTutorialZofPopup:
                save.farmTutorialLevel = Math.Min(save.farmTutorialLevel, CsvReader.farmTutorialPopupInfo.Count - 1);
                break;
            case MainBattleCanvas.Popup.EventCostumeInfoPopup:
                canvas.OpenPopup<EventCostumeInfoPopup>(popup, costume =>
                    costume.selectCostume = (CharacterUnit.CharCostumeName)CharInfoUI.CostumesOf(CharInfoUI.CostumeType.Event)[0]);
                return;
        }

        canvas.OpenPopup(popup);
    }
}
