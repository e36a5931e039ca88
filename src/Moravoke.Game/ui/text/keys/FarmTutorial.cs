namespace Moravoke.Game.UI;

internal static partial class WordManager
{
    /// <summary>The guide's dialogues on the farm. A member's value is its row in WordFarmTutorialInfo.csv.</summary>
    public enum FarmTutorial
    {
        FarmTutorial01, FarmTutorial02, FarmTutorial03, FarmTutorial04, FarmTutorial05, FarmTutorial06, FarmTutorial07, FarmTutorial08,
        FarmTutorial09, FarmTutorial10, FarmTutorial11, FarmTutorial12, FarmTutorial13, FarmTutorial14, FarmTutorial15, FarmTutorial16,
        FarmTutorial17,
    }
}
