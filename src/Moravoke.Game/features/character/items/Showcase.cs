namespace Moravoke.Game.Character;

/// <summary>A dark window in a popup, in which something is shown in motion under its level.</summary>
internal sealed class Showcase : Component
{
    private readonly Label level;
    private readonly KitButton previous;
    private readonly KitButton next;

    /// <param name="exhibit">Placed about the window's middle.</param>
    /// <param name="turnPage">Hears -1 or +1 from the arrows at the sides.</param>
    public Showcase(IElement exhibit, Action<int>? turnPage = null) : base("Showcase") => this.Tall(760).On(Surface.NightCard).With(
        new Node("View").Fill(10).Clipped().Untouchable().With(
            Kit.Icon(Kit.Art("Rays"), 1500).Tinted(Palette.Plum).Having(new RotateImage(8)),
            new Image("Platform", Kit.Art("Platform")).Sized(900, 170).At(0, -260),
            exhibit),
        level = Kit.Outlined(size: 60).Named("Level").Aligned(Anchor.Left).AlongTop(80, inset: 24, sides: 44),
        previous = Kit.IconButton("Kit/Back", Tone.Blue, () => turnPage?.Invoke(-1)).Named("Previous").At(Anchor.Left, 26),
        next = Kit.IconButton("Kit/Forward", Tone.Blue, () => turnPage?.Invoke(1)).Named("Next").At(Anchor.Right, -26));

    public void Show(string levelText, bool hasPrevious = false, bool hasNext = false)
    {
        level.Text = levelText;
        previous.SetActive(hasPrevious);
        next.SetActive(hasNext);
    }
}
