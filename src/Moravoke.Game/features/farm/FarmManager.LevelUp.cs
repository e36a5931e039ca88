using static Moravoke.Game.Screens.LockContentManager;

namespace Moravoke.Game.Farm;

// Buildings, the incubator and fields all buy their levels by one rule. A refusal tells the player why.
internal partial class FarmManager
{
    /// <summary>Seconds within which an ordinary level reaches the cloud; levels are often bought in a run.</summary>
    private const float LevelSaveDelay = 7;

    public static bool TryLevelUp(ObjectType type)
    {
        if (GameTools.GetFarmObjectInfo(type) is not { } levels || !Admits(CsvReader.farmLockInfo.Row(type))) return false;
        if (!CheckUpgradeAble(type)) return NeedsFirst(GetUpgradeRequireBuilding(type).ToString());
        if (!TryBuyLevel(levels, Save.farmObjectLevel, (int)type)) return false;

        TimeManager.SetSaveTime(type == ObjectType.Incubator || IsComplete(type) ? 0 : LevelSaveDelay);
        return true;
    }

    /// <summary>Uses up the period's allowance, so that a field's first harvest comes with its next reset.</summary>
    public static bool TryLevelUp(FieldType type)
    {
        if (!Admits(CsvReader.farmFieldLockInfo.Row(type))) return false;
        if (!CheckFieldUpgradeAble(type)) return NeedsFirst(GetUpgradeRequireField(type));
        if (!TryBuyLevel(GameTools.GetFarmFieldInfo(type), Save.farmFieldLevel, (int)type)) return false;

        Save.farmHarvestCount[(int)type] = CsvReader.farmFieldHarvestTime.Row(type).Allowance;
        SetHarvestReward(type);
        TimeManager.SetSaveTime(IsComplete(type) ? 0 : LevelSaveDelay);
        return true;
    }

    private static bool Admits(LockRow condition)
    {
        if (!IsLocked(condition)) return true;

        NoticeLock(condition);
        return false;
    }

    private static bool NeedsFirst(string prerequisite)
    {
        GlobalNotice.SetGlobalNotice(WordDis.RequireUpgrade.Text(WordManager.GetWordName(prerequisite)));
        return false;
    }

    private static bool TryBuyLevel(IReadOnlyList<FarmLevelRow> table, List<int> levels, int index)
    {
        var level = table[levels[index]];
        if (MoneyManager.instance.GetMoney(level.Currency) < level.Price)
        {
            GlobalNotice.Refuse(WordDis.NotEnoughMoney.Text());
            return false;
        }

        if (levels[index] >= table.Count - 1)
        {
            GlobalNotice.SetGlobalNotice(WordDis.MaxLevelComplete.Text());
            return false;
        }

        if (level.Price > 0) MoneyManager.instance.UseMoney(level.Currency, level.Price);
        levels[index]++;
        return true;
    }
}
