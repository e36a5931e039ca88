namespace Moravoke.Game.UI;

/// <summary>
/// How the results of a draw or of a batch arrive, one after another: each appears several times its size and shrinks into its
/// place, and a list of them shows the newest.
/// </summary>
internal static class Landing
{
    /// <summary>From the result's appearance to its place.</summary>
    public const float Seconds = 0.2f;

    extension<T>(T element) where T : IElement
    {
        /// <param name="from">How many times its size the result appears at: the rarer, the larger.</param>
        public Tween LandFrom(float from) => element.Scaled(from).Node.TweenScale(1, Seconds).SetEase(Ease.OutCubic);
    }

    extension(ScrollView list)
    {
        /// <summary>Tall enough for so many rows of a grid laid out by <see cref="Kit.Grid"/>, whose cells are so tall.</summary>
        public ScrollView ShowingRows(float rows, float cellHeight) => list.Tall(rows * (cellHeight + Kit.Gap) + Kit.Gap);

        /// <summary>Ready for the next batch: no results, and at the start.</summary>
        public void Empty()
        {
            list.Content.DestroyChildren();
            list.ScrollToStart();
        }

        /// <summary>The newest result, at the end of the list, comes into sight.</summary>
        public void Follow() => list.Offset = list.MaxOffset;
    }
}
