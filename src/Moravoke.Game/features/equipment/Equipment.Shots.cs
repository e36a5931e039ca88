/*
 * Stages the named shots of the gear screens. Each shot plays the game from a save prepared in the
 * callback given to Play, then taps its way to the state to be shown. OpenChest opens the chest
 * once, Reach follows a list of taps, and ShowNewLook enhances the cape.
 */
namespace Moravoke.Dev;

internal sealed class EquipmentShots : IShots
{
    private const string Step = "BagUpgradePopup/Enhance";

    public IEnumerable<Shot> Shots() =>
    [
        new("gear-first-piece", game => OpenChest(game, Saves.NoTutorials)),
        new("popup-EquipmentSummonPopup", game => OpenChest(game, Saves.MidGame)),
        new("gear-rarest-piece", OpenRarest),
        new("gear-chest-bursts", game => Reach(game, 0.4, "Chest")),
        new("popup-EquipmentInfo", game => Reach(game, 1, "Gear/Head")),
        new("popup-AutoSummon", game => Reach(game, 1, "AutoSummon", "AutoSummonPopup/Grade")),
        new("popup-EnhanceInfo", game => Reach(game, 1, "Gear/Cape")),
        new("popup-EnhanceComplete", game => ShowNewLook(game, thenWait: 2)),
        new("page-BagUpgrade", game => Reach(game, 1.5, "ChestLevel", Step, Step)),
        new("gear-chest-level", game => Reach(game, 0.3, "ChestLevel", Step, Step, Step, Step)),
    ];

    private static void Reach(HeadlessGame game, double thenWait, params string[] taps)
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            save.inventoryInfo[(int)MoneyManager.Money.Coin] *= 10;
            (save.equipmentOptionOpen[0][0], save.equipmentOptionOpen[0][1]) = (true, true);
            (save.equipmentOptionIndex[0][0], save.equipmentOptionGrade[0][0]) = ((int)OptionName.AllDamage, (int)OptionGrade.S);
        });
        foreach (var target in taps)
        {
            game.Tap(target);
            // Targets are compared by name, so a repeated last target gets no pause either:
            // "ChestLevel", Step, Step waits 0.5 after ChestLevel only, and then thenWait once at
            // the end.
            game.Wait(target == taps[^1] ? 0 : 0.5);
        }

        game.Wait(thenWait);
    }

    /// <summary>Enhances the cape to the level at which it takes on a new look.</summary>
    internal static void ShowNewLook(HeadlessGame game, double thenWait)
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            // The last row that still has look 4, so a single enhancement moves the cape past it.
            save.capeLevel = CsvReader.capeEnhanceInfo.Last(level => level.Look == 4).RowIndex;
            // Exactly the price of that one enhancement.
            save.inventoryInfo[(int)MoneyManager.Money.EnhanceStone] = CsvReader.capeEnhanceInfo[save.capeLevel].Price;
        });
        game.Tap("Gear/Cape");
        game.Wait(0.5);
        game.Tap("EnhancePopup/Enhance");
        game.Wait(thenWait);
    }

    private static void OpenRarest(HeadlessGame game) => OpenChest(game, save =>
    {
        Saves.MidGame(save);
        // Marks each grade bonus as already given; otherwise GiveGradeBonus could regrade the
        // forced MMM piece down to the grade of a bonus.
        save.equipmentSummonBonus = save.equipmentSummonBonus.ConvertAll(_ => true);
        EquipmentManager.instance.customType = EquipmentManager.EquipmentType.Head;
        EquipmentManager.instance.customGrade = EquipmentManager.EquipmentGrade.MMM;
    });

    private static void OpenChest(HeadlessGame game, Action<DataManager.Data> save)
    {
        game.Play(save);
        game.Tap("Chest");
        game.See(WordDis.SummonResult);
        game.Wait(1);
    }
}
