/*
 * Scripts the summon screens, and two related popups, as named scenes for a headless game. Each
 * scene begins from the same mid-game save, so none relies on what another left behind; the summon
 * ones share OnTab, which opens the menu and selects the tab before the scene's own steps run.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Dev;

internal sealed class SummonShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        .. SummonKind.All.Select(kind => OnTab($"summon-{kind.Id}", kind, _ => { })),
        .. SummonKind.All.Select(kind => OnTab($"summon-{kind.Id}-burst", kind, game =>
        {
            // Each of the five shows in the light of another grade.
            var prize = kind.Items.Rows.First(row => row.GradeIndex == (int)kind.Id);
            // The kind's number doubles as a grade index, and First throws when the kind has no
            // item of that grade.
            mainBattleCanvas!.GetPage<SummonUI>().StartDirect(kind, [prize.RowIndex]);
            game.Wait(1.3);
        })),
        OnTab("summon-result", SummonKind.Companion, game =>
        {
            // Must precede the taps, so that the summon starts from this count.
            Manager.SetUserData(UserData.CompanionSummonCount, 495);
            game.Tap("Multiple");
            game.Tap("Yes");
            game.WaitUntil(() => game.CanTap("Return"));
        }),
        OnTab("popup-SummonPercent", SummonKind.Skill, game => game.Tap("Odds")),
        OnTab("summon-odds-mounts", SummonKind.Riding, game => game.Tap("Odds")),
        new("summon-odds-growth", game =>
        {
            game.Play(Saves.MidGame);
            game.Tap("UnderBar/Enhance");
            game.Tap("Training/Odds");
            game.Wait(0.5);
        }),
        new("popup-MergeResultPopup", game =>
        {
            game.Play(Saves.MidGame);
            // Eight entries: step 0 gives (0, 0, 3) and step 7 gives (35, 105, 108).
            mainBattleCanvas!.OpenPopup<MergeResultPopup>().Reveal(
                MergeResultPopup.ResultType.Companion,
                Enumerable.Range(0, 8).Select(step => new MergeResultPopup.LevelUp(step * 5, step * 15, step * 15 + 3)));
            game.Wait(1.5);
        }),
    ];

    private static Shot OnTab(string name, SummonKind kind, Action<HeadlessGame> then) => new(name, game =>
    {
        game.Play(Saves.MidGame);
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.Summon);
        game.Wait(0.3);
        game.Tap($"{kind.Id}Tab");
        then(game);
    });
}
