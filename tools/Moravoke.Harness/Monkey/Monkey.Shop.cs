namespace Moravoke.Harness;

public sealed partial class Monkey
{
    /// <summary>
    /// To the buff's last level, where its transcendence opens, as a few months of daily starts leave it: past the stage that opens
    /// the transcendence and the stage that its next step asks for, with the price of a few tries.
    /// </summary>
    private void GrowAdBuff()
    {
        var steps = CsvReader.advertisementBuffEnhanceInfo;
        var level = Any(0, 0, 3, steps.Count - 1);
        Set(nameof(Save.adBuffExp), CsvReader.advertisementBuffInfo[^1].RequiredCount);
        Set(nameof(Save.adBuffEnhanceLevel), level);
        if (level == steps.Count - 1)
            return;

        var next = steps[level];
        Reach(Math.Max((int)LockContentManager.GetLockValue(LockContentManager.LockContent.AdBuffEnhance), next.StageNeeded));
        var held = Save.inventoryInfo.GetValueOrDefault((int)next.Currency);
        Set($"{nameof(Save.inventoryInfo)}[{(int)next.Currency}]", Math.Max(held, 4 * next.Price));
    }
}
