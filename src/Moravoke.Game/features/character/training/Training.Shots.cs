/*
 * Prepares a save, opens the training page by taps and presses the batch button, to picture the
 * moment after a batch purchase.
 */
namespace Moravoke.Dev;

internal sealed class TrainingShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        new("training-grade-up", game =>
        {
            game.Play(save =>
            {
                Saves.NoTutorials(save);
                save.guideMissionLevel = 21;
                save.contentUnlock = [.. save.contentUnlock.Select(_ => true)];
                // The third stat trails the others by five levels, which leaves it levels to catch
                // up.
                save.zoffyBankEnhanceLevel = [25, 25, 20];
                save.growthOptionUnlock[0] = true;
                save.inventoryInfo[(int)MoneyManager.Money.Coin] = 2000;
            });
            game.Tap("UnderBar/Enhance");
            game.Tap("MaxEnhance");
            game.Wait(0.3f);
        }),
    ];
}
