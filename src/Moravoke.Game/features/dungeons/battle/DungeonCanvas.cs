namespace Moravoke.Game.Dungeons;

/// <summary>
/// The canvas of a dungeon's fight: the battle over all of the screen but a low desk, which holds the skills and, under them, the
/// way out. Nothing else of the game is open here, so the fight takes the room that the main screen gives its gear.
/// </summary>
internal abstract class DungeonCanvas : BattleCanvas
{
    /// <summary>The panel under a dungeon's battle, in canvas units.</summary>
    public const float FightDeskHeight = 500;

    /// <summary>From the bottom of the screen to that of the way out, and of what stands beside it.</summary>
    protected const float LeaveRow = 40;

    /// <param name="hud">Made with the canvas, so that it is drawn over the battle.</param>
    protected DungeonCanvas(SceneName scene, DungeonBattleUI hud) : base(scene, FightDeskHeight)
    {
        safeArea.With(
            new Solid("Panel").Tinted(Palette.Plum).AlongBottom(FightDeskHeight),
            hud,
            returnButton = LeaveButton("Return", MoveToMain));
    }

    public KitButton returnButton { get; }

    /// <summary>The way out, in the middle under the skills.</summary>
    protected static KitButton LeaveButton(string name, Action leave) =>
        Kit.Button(WordDis.RunAWay, Tone.Red, leave).Named(name).Sized(520, 150).At(Anchor.Bottom, 0, LeaveRow);

    /// <summary>The switch that leads from a won run straight into the next, left of the way out; it keeps its state in the save.</summary>
    protected sealed class AutoStart
    {
        private readonly Func<bool> isOn;
        private readonly Action<bool> set;

        public AutoStart(Func<bool> isOn, Action<bool> set)
        {
            (this.isOn, this.set) = (isOn, set);
            Box = Kit.Checkbox(WordDis.AutoStart, _ => Change()).Named("Auto").Sized(420, 150).At(Anchor.BottomLeft, 24, LeaveRow);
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
