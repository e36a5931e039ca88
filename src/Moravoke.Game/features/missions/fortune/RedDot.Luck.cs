using Moravoke.Game.Missions;
using static Moravoke.Game.Screens.LockContentManager;

namespace Moravoke.Game.Screens;

// The fortune board, the dice board and its roulette: each lights while there is something to spend on it.
internal sealed partial class RedDot
{
    private static bool? LuckDot(CheckType kind) => kind switch
    {
        CheckType.FortunePoint => Affords(Money.FortunePoint, FortunePopup.FortuneRequirePoint),
        CheckType.EventMarbleDice => Open(LockContent.MarbleEvent) && Has(Money.EventDice),
        CheckType.EventMarbleRoulette => Open(LockContent.MarbleEvent) && Has(Money.EventRouletteCoin),
        _ => null,
    };
}
