namespace Moravoke.Game.Screens;

/// <summary>A setting with two values, and a marker that slides to the one chosen.</summary>
internal sealed class ChoiceRow : Component
{
    private const float ChoiceWidth = 230;
    private static readonly Rgba Unchosen = new(0.5f, 0.5f, 0.5f);

    private readonly Image selectImage;
    private readonly Label[] texts;

    /// <param name="choose">Hears of a tap, with 0 or 1. The marker stays where it is until <see cref="Show"/> moves it.</param>
    public ChoiceRow(string name, Phrase title, Phrase first, Phrase second, Action<int> choose) : base(name)
    {
        texts = [Kit.Outlined(first).Fill(14, 6, 14, 16), Kit.Outlined(second).Fill(14, 6, 14, 16)];
        this.Tall(146).On(Surface.Well).With(
            Kit.Text(title).Aligned(Anchor.Left).Fill(36, 0, 2 * ChoiceWidth + 60, 0),
            Kit.Board(Surface.NightWell).Sized(2 * ChoiceWidth + 12, 122).At(Anchor.Right, -16)
                .With(selectImage = new Image("Select", Kit.Art("Button/Gold")).Sized(ChoiceWidth, 112))
                .With(texts.Select((text, index) =>
                    Kit.Pressable($"Choice{index}", () => choose(index)).Sized(ChoiceWidth, 112).At(PlaceOf(index), 0).With(text))));
    }

    /// <summary>Any value but 0 is the second choice.</summary>
    public void Show(int value, bool slide = false)
    {
        var chosen = value == 0 ? 0 : 1;
        selectImage.Node.KillTweens();
        if (slide) selectImage.Node.TweenAnchoredX(PlaceOf(chosen), 0.2f);
        else selectImage.At(PlaceOf(chosen), 0);
        (texts[chosen].Color, texts[1 - chosen].Color) = (Rgba.White, Unchosen);
    }

    private static float PlaceOf(int choice) => (choice - 0.5f) * ChoiceWidth;
}
