using Moravoke.Game.Screens;

namespace Moravoke.Game.Missions;

/// <summary>
/// The big button of the dice board and of its roulette: it shows the token that a play costs and says "Roll", and during an
/// automatic run it takes its lit face and says "Cancel", for a press then stops the run.
/// </summary>
internal sealed class PlayButton
{
    private readonly Image face;
    private readonly Label text;
    private readonly Func<bool, Sprite?> faceOf;

    /// <param name="faceOf">The button's picture, lit during a run.</param>
    /// <param name="iconSize">The token's icon; the text takes the room to its right.</param>
    public PlayButton(string name, Action press, Money token, Func<bool, Sprite?> faceOf, float iconSize, RedDot.CheckType dot)
    {
        this.faceOf = faceOf;
        Button = Kit.Pressable(name, press).Dotted(dot).With(
            face = new Image("Face").Fill(),
            Kit.Icon($"Money/{token}", iconSize).At(Anchor.Left, 40, 8).Untouchable(),
            text = Kit.Outlined(size: 64).Named("Text").Tinted(Rgba.White).Fill(iconSize + 50, 20, 30, 30).Untouchable());
    }

    public Button Button { get; }

    /// <param name="running">An automatic run is under way.</param>
    public void Show(bool running)
    {
        face.Sprite = faceOf(running);
        text.Text = running ? Word.Cancel.Text() : Word.Roll.Text();
    }
}
