namespace Moravoke.Game;

/// <summary>The canvas of a dungeon's fight: the battle over the top of the screen, and under it the way out.</summary>
public abstract class DungeonCanvas : BattleCanvas
{
    /// <param name="hud">Made with the canvas, so that it is drawn over the battle.</param>
    protected DungeonCanvas(SceneName scene, DungeonBattleUI hud) : base(scene)
    {
        battleSceneRect.AlongTop(BattleField.ViewHeight);
        safeArea.With(
            new Solid("Panel").Tinted(Palette.Plum).Fill(0, BattleField.ViewHeight, 0, 0),
            hud,
            returnButton = Kit.Button(WordDis.RunAWay, Tone.Red, MoveToMain).Named("Return").Sized(560, 170).At(Anchor.Bottom, 0, 70));
    }

    public KitButton returnButton { get; }

    private static void MoveToMain() => (GameManager.instance as DungeonManager)?.Retreat();
}
