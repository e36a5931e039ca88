/*
 * Supplies the screenshots of the option popups, each as a name with a script that brings a
 * headless game to the wanted state. OnGear and OnMount first prepare a save, then hand a path of
 * taps to TapAll, which walks from the gear or mount screen into the popup. A tap path works only
 * in its written order, since each target belongs to a screen opened by an earlier tap.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Dev;

internal sealed class OptionShots : IShots
{
    /// <summary>
    /// Prefix for the controls inside the reroll popup, whose node name is its class name.
    /// </summary>
    private const string Reroll = "EquipmentOptionPopup";

    public IEnumerable<Shot> Shots() =>
    [
        new($"popup-{Popup.EquipmentOptionPopup}", game => OnGear(game, "Gear/Head", "EquipmentInfoPopup/Line0")),
        new("options-targets", game =>
        {
            // Two options are ticked one after the other, so both stay in the aim: a second tick
            // adds to the first.
            OnGear(game, "Gear/Head", "EquipmentInfoPopup/Line0", $"{Reroll}/OptionTarget", "Options/AttackSpd", "Options/AllDamage");
            game.Tap($"{Reroll}/GradeTarget");
            game.Tap($"{Reroll}/GradeTarget");
            game.Tap("Grades/A");
            game.Tap($"{Reroll}/OptionTarget");
        }),
        new("options-rolling", game =>
        {
            OnGear(game, "Gear/Head", "EquipmentInfoPopup/Line0", $"{Reroll}/GradeTarget", "Grades/S", $"{Reroll}/OptionTarget", "Options/AllDamage");
            // Auto is pressed only after both a grade and an option have been chosen, and the
            // short wait puts the shot 0.3 after that press.
            game.Tap($"{Reroll}/OptionTarget");
            game.Tap($"{Reroll}/Auto");
            game.Wait(0.3);
        }),
        new($"popup-{Popup.EquipmentOptionPercentPopup}", game => OnGear(game, "Gear/Head", "EquipmentInfoPopup/Line0", $"{Reroll}/Odds")),
        new("options-odds-grades", game =>
            OnGear(game, "Gear/Head", "EquipmentInfoPopup/Line0", $"{Reroll}/Odds", "EquipmentOptionPercentPopup/Grade")),
        new($"popup-{Popup.OptionChange}", game =>
            OnGear(game, "Gear/Head", "EquipmentInfoPopup/Line0", $"{Reroll}/SingleChange", "OptionChangePopup/Change")),
        new("options-change-warning", game => OnGear(
            game, "Gear/Head", "EquipmentInfoPopup/Line0", $"{Reroll}/SingleChange", "OptionChangePopup/Change", "OptionChangePopup/Select")),
        new($"popup-{Popup.WeaponCapeOptionInfo}", game => OnGear(game, "Gear/Cape", "EnhancePopup/Line0")),
        new($"popup-{Popup.WeaponCapeOptionPercentPopup}", game => OnGear(game, "Gear/Cape", "EnhancePopup/Line0", "WeaponCapeOptionInfoPopup/Odds")),
        new($"popup-{Popup.RidingOptionPopup}", game => OnMount(game, "RidingInfoPopup/Line0")),
        new($"popup-{Popup.RidingOptionPercentPopup}", game => OnMount(game, "RidingInfoPopup/Line0", "RidingOptionPopup/Odds")),
    ];

    /// <summary>A head of grade A with its first line rolled, a cape whose first line is open, and tickets to spend.</summary>
    private static void OnGear(HeadlessGame game, params string[] taps)
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            save.inventoryInfo[(int)MoneyManager.Money.OptionChangeTicket] = 250;
            // Math.Max only raises: a head below grade A becomes A, while a better one from the
            // mid-game save stays.
            save.equipmentGrade[0] = Math.Max(save.equipmentGrade[0], (int)EquipmentManager.EquipmentGrade.A);
            // Opening and rolling are stored apart, so both are set. With Strength already
            // present, Select after a draw asks for confirmation instead of applying at once,
            // which the warning shot needs.
            save.equipmentOptionOpen[0][0] = true;
            (save.equipmentOptionIndex[0][0], save.equipmentOptionGrade[0][0]) = ((int)OptionName.Strength, (int)OptionGrade.B);
            // The stored level needs to be only one below OpensAtLevel: an opening level of 10
            // would give at least 9 here.
            save.capeLevel = Math.Max(save.capeLevel, CsvReader.capeOptionOpenInfo[0].OpensAtLevel - 1);
        });
        TapAll(game, taps);
    }

    private static void OnMount(HeadlessGame game, params string[] taps)
    {
        game.Play(save =>
        {
            Saves.LateGame(save);
            save.inventoryInfo[(int)MoneyManager.Money.OptionChangeTicket] = 40;
            (save.ridingOptionIndex[^1][0], save.ridingOptionGrade[^1][0]) = ((int)OptionName.Hp, (int)OptionGrade.A);
        });
        // Comes after Play, because the canvas is taken to exist here.
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.Team);
        game.Tap($"TeamBuildingUI/Tab{(int)ItemKind.Riding.Tab}");
        game.Tap("Riding/Haetae");
        TapAll(game, taps);
    }

    /// <summary>
    /// Pauses 0.5 after each tap so that the next target has time to appear, then 0.4 more before
    /// the shot. Three taps thus wait 1.9 in all.
    /// </summary>
    private static void TapAll(HeadlessGame game, string[] taps)
    {
        foreach (var target in taps)
        {
            game.Tap(target);
            game.Wait(0.5);
        }

        game.Wait(0.4);
    }
}
