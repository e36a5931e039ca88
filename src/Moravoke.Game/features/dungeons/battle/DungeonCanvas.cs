namespace Moravoke.Game.Dungeons;

/// <summary>The canvas of a dungeon's fight: the battle over the top of the screen, and under it the way out.</summary>
public abstract class DungeonCanvas : BattleCanvas
{
    /// <param name="hud">Made with the canvas, so that it is drawn over the battle.</param>
    protected DungeonCanvas(SceneName scene, DungeonBattleUI hud) : base(scene)
    {
        safeArea.With(
            new Solid("Panel").Tinted(Palette.Plum).AlongBottom(DeskHeight),
            hud,
            returnButton = Kit.Button(WordDis.RunAWay, Tone.Red, MoveToMain).Named("Return").Sized(560, 170).At(Anchor.Bottom, 0, 70));
    }

    public KitButton returnButton { get; }

    /// <summary>The switch that leads from a won run straight into the next, above the way out; it keeps its state in the save.</summary>
    protected sealed class AutoStart
    {
        private readonly Func<bool> isOn;
        private readonly Action<bool> set;

        public AutoStart(Func<bool> isOn, Action<bool> set)
        {
            (this.isOn, this.set) = (isOn, set);
            Box = Kit.Checkbox(WordDis.AutoStart, _ => Change()).Named("Auto").Wide(480).At(Anchor.Bottom, 0, 300);
        }

        public Checkbox Box { get; }

        public void Update()
        {
            Box.SetWithoutNotify(isOn());
            Box.Label.Tinted(isOn() ? Palette.Gain : Palette.Loss);
        }

        public void Change()
        {
            set(!isOn());
            Update();
        }
    }

    private static void MoveToMain() => (GameManager.instance as DungeonManager)?.Retreat();
}
