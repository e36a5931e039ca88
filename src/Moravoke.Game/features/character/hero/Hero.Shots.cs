/*
 * Lists the scenes of the hero page and its popups to be shot, each reached by playing a save and
 * tapping through the screens. Most go through OnTab, which opens the page on a tab, takes an
 * optional further step and waits. Taps find their targets by node name, so renaming a costume, a
 * tab or the page breaks the paths here.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Dev;

internal sealed class HeroShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        OnTab("hero-Info", CharInfoUI.RectType.CharInfo, Saves.MidGame),
        OnTab("hero-Costume", CharInfoUI.RectType.Costume, Saves.LateGame),
        OnTab("hero-SpecialCostume", CharInfoUI.RectType.SpecialCostume, Saves.LateGame),
        OnTab("hero-EventCostume", CharInfoUI.RectType.EventCostume, Saves.LateGame),
        OnTab("popup-CostumeInfo", CharInfoUI.RectType.Costume, Saves.LateGame, game => game.Tap("CharInfoUI/CostumeChef")),
        OnTab("popup-SpecialCostumeInfoPopup", CharInfoUI.RectType.SpecialCostume, Saves.LateGame,
            game => game.Tap("CharInfoUI/CostumeSunwukong")),
        OnTab("costume-grown-look", CharInfoUI.RectType.SpecialCostume, save =>
        {
            // Must come first, since it fills the save that the next line changes.
            Saves.LateGame(save);
            // Rows count from 0, so Count - 1 is the highest level.
            save.skinLevel[(int)CharacterUnit.CharCostumeName.CostumeSunwukong] = CsvReader.characterSpecialSkinLevelInfo.Count - 1;
        }, game => game.Tap("CharInfoUI/CostumeSunwukong")),
        new("costume-fizzle", game =>
        {
            game.Play(Saves.LateGame);
            game.Tap("Profile");
            game.Tap($"CharInfoUI/Tab{(int)CharInfoUI.RectType.SpecialCostume}");
            game.Tap("CharInfoUI/CostumeSunwukong");
            // Lets the popup opened by the tap run for a moment before the failed enhancement is
            // played on it.
            game.Wait(0.6);
            mainBattleCanvas!.GetPopup<SpecialCostumeInfoPopup>().EnhanceFailDirect();
        }) { Settle = 0.3 },
        OnTab("popup-EventCostumeInfoPopup", CharInfoUI.RectType.EventCostume, Saves.LateGame, game => game.Tap("CharInfoUI/CostumeSanta"))
            with { Day = new(2027, 12, 22) },
        new("popup-CharInfoPopup", game =>
        {
            game.Play(Saves.LateGame);
            mainBattleCanvas!.OpenPopup(Popup.CharInfoPopup);
            game.Wait(0.6);
        }),
    ];

    private static Shot OnTab(string name, CharInfoUI.RectType tab, Action<DataManager.Data> save, Action<HeadlessGame>? step = null) =>
        new(name, game =>
        {
            game.Play(save);
            game.Tap("Profile");
            // Tabs are named by number, so the path follows the value of RectType.
            game.Tap($"CharInfoUI/Tab{(int)tab}");
            step?.Invoke(game);
            game.Wait(0.6);
        });
}
