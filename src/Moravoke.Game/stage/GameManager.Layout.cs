/*
 * Puts together the fixed parts of a battle: the constructor makes one battlefield, keeps its
 * camera, background and scrolling within reach of the rest of the class, and attaches it with the
 * skill manager and two marker nodes.
 */
namespace Moravoke.Game.Stage;

internal partial class GameManager
{
    public readonly BattleCamera battleCamera;
    public readonly BackGroundManager background;
    public readonly ScrollingManager scrollingManager;

    /// <summary>The line that skills measure their effects down from.</summary>
    public readonly Node defaultYPos = new Node("DefaultYPos").Placed(0, BattleField.SkillGroundY);

    public readonly Node charSpawnPoint = new Node("CharSpawnPoint").Placed(0, BattleField.PathY);

    protected GameManager() : base("Battle")
    {
        var battleField = new BattleField();
        (battleCamera, background, scrollingManager) = (battleField.Camera, battleField.Background, battleField.Scrolling);
        this.With(battleField, new SkillManager(), defaultYPos, charSpawnPoint);
    }
}
