/*
 * Builds the loading screen that the other half of the class fades in and out. It starts both
 * hidden and at opacity 0: StartNextLoad activates it and tweens up from there, and IsCovering
 * reads its active state.
 */
namespace Moravoke.Game.Backend;

internal sealed partial class LoadManager
{
    private readonly Node loadingRect;

    private LoadManager() : base("Loading", CanvasOrder.Loading) => safeArea.With(
        loadingRect = new UIPatternManager(Kit.Art("Stars"), movePos: new(90, 0)).Named("LoadingScreen").Fill().Hidden()
            .Having(new Backdrop())
            .With(
                Kit.Cover(),
                new Image("Platform", Kit.Art("Platform")).Sized(720, 190).At(0, -130),
                new UIUnit("Skeleton/Hero", "Hero").Playing(UIUnit.UiAnimation.Run1).At(0, -140).Scaled(1.9f).Mirrored(),
                Kit.Outlined(WordDis.DataLoading, 66).Wide(1200).At(0, -340).Having(new FadeText(0.55f, 1.2f)))
            .Also(screen => screen.Node.Opacity = 0).Node);
}
