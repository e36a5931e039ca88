/*
 * Spends option tickets in two stages: first one change for each open line without an option,
 * then, if the pile is still large enough, an automatic reroll of the lowest-graded line. The line
 * queries read the save afresh on each use, and Reach leads from the home screen to the line they
 * name.
 */
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Dev;

/// <summary>Gives each open gear line its first option, and lets a pile of tickets reroll the weakest line until it reaches grade A.</summary>
internal sealed class RerollOptions() : Chore(restSeconds: 600)
{
    private const int Pile = 50;
    private const string Reroll = "EquipmentOptionPopup";

    protected override bool IsWorthDoing => Tickets >= 1 && (Empty.Any() || (Tickets >= Pile && Weak.Any()));

    private static double Tickets => Player.Holds(Money.OptionChangeTicket);

    /// <summary>
    /// Flattens the flags into pairs: slot 2 with true, false, true gives (2, 0) and (2, 2).
    /// </summary>
    private static IEnumerable<(int Slot, int Line)> Open =>
        Save.equipmentOptionOpen.SelectMany((lines, slot) => lines.Select((open, line) => (open, slot, line)))
            .Where(line => line.open).Select(line => (line.slot, line.line));

    private static IEnumerable<(int Slot, int Line)> Empty => Open.Where(line => Save.equipmentOptionIndex[line.Slot][line.Line] < 0);

    private static IEnumerable<(int Slot, int Line)> Weak =>
        Open.Where(line => Save.equipmentOptionGrade[line.Slot][line.Line] < (int)OptionGrade.A)
            .OrderBy(line => Save.equipmentOptionGrade[line.Slot][line.Line]);

    protected override void Perform(Player player)
    {
        // Each change must fill the line it was made for, since the first empty line is looked up
        // again on every pass.
        while (Tickets >= 1 && Empty.ToList() is [var (slot, line), ..])
        {
            Reach(player, slot, line);
            player.Tap($"{Reroll}/Change");
            player.GoHome();
        }

        // Tickets are counted again, as the first options may have brought them below the pile.
        if (Tickets < Pile || !Weak.Any()) return;

        var (weakSlot, weakLine) = Weak.First();
        Reach(player, weakSlot, weakLine);
        player.Tap($"{Reroll}/GradeTarget");
        player.Tap("Grades/A");
        player.Tap($"{Reroll}/Auto");
        // Ends when the automatic change stops or when the popup is gone, since null fails the
        // pattern too.
        player.WaitFor("the end of the rerolls", () => MainBattleCanvas.mainBattleCanvas!.FindOpenPopup<EquipmentOptionPopup>() is not { autoChange: true });
        player.GoHome();
    }

    private static void Reach(Player player, int slot, int line)
    {
        player.Tap($"Gear/{(EquipmentManager.EquipmentType)slot}");
        player.Tap($"EquipmentInfoPopup/Line{line}");
    }
}
