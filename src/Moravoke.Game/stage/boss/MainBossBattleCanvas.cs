/*
 * Lays out the boss scene's screen: a bottom panel, the fight's HUD and a button to leave, which
 * asks the scene's manager to retreat and so does nothing once the battle has ended.
 */
namespace Moravoke.Game.Stage;

internal sealed class MainBossBattleCanvas : BattleCanvas
{
    private MainBossBattleCanvas() : base(SceneName.MainBossBattle)
    {
        safeArea.With(
            new Solid("Panel").Tinted(Palette.Plum).AlongBottom(DeskHeight),
            new MainBossBattleUI(),
            Kit.Button(WordDis.RunAWay, Tone.Red, MoveToMain).Named("Return").Sized(560, 170).At(Anchor.Bottom, 0, 70));
    }

    private static void MoveToMain() => Scenes.Require<MainBossBattleManager>().Retreat();

    [ScenePart(SceneName.MainBossBattle)]
    private static MainBossBattleCanvas Build() => new MainBossBattleCanvas();
}
