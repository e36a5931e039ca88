namespace Moravoke.Game.Core;

// A long run of rerolls brings the cloud save forward: at the counts that a table lists, and beyond those at a steady step.
internal partial class MoneyManager
{
    private const int LastListedCount = 500;
    private const int RepeatStep = 50;

    private int optionChangeCount;
    private int repeatSaveCount;

    public void InitOptionSave() => optionChangeCount = repeatSaveCount = 0;

    private void CountOptionChanges(int tickets)
    {
        optionChangeCount += tickets;
        CheckOptionChangeSave();
    }

    private void CheckOptionChangeSave()
    {
        if (optionChangeCount <= LastListedCount)
        {
            if (CsvReader.Table(CsvReader.CsvList.OptionChangeSaveTime).Any(row => row.IntKey == optionChangeCount))
                TimeManager.SetSaveTime(0);
        }
        else if (optionChangeCount >= LastListedCount + RepeatStep * (repeatSaveCount + 1))
        {
            TimeManager.SetSaveTime(0);
            repeatSaveCount++;
        }
    }
}
