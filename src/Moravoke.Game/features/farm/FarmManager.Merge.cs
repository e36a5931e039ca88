namespace Moravoke.Game.Farm;

// Merging: copies of a grade-D sheep become one sheep of a drawn grade, and every so many merges without an S bring one.
internal partial class FarmManager
{
    /// <summary>What a merge gave: the sheep, and the soul stones that it paid instead if it was owned already.</summary>
    public readonly record struct MergeResult(Sheep.SheepType Spent, Sheep.SheepType Sheep, Sheep.Grade Grade, double Compensation);

    /// <summary>The copies that one merge of the grade-D sheep spends.</summary>
    public static int MergeCost(Sheep.SheepType type) => CsvReader.Table<MergeCostRow>(CsvReader.CsvList.FarmSheepMergeRequireInfo)[(int)type].Copies;

    /// <summary>Spends the copies and gives the sheep; null, and a notice, when there are too few copies.</summary>
    public static MergeResult? Merge(Sheep.SheepType type)
    {
        var need = MergeCost(type);
        if (Save.farmSheepCount[(int)type] < need)
        {
            GlobalNotice.Refuse(WordDis.NotEnoughMoney.Text());
            return null;
        }

        Save.farmSheepCount[(int)type] -= need;
        var grade = DrawMergeGrade();
        var candidates = CsvReader.farmSheepInfo.Where(row => row.Grade == grade && row.RequiredFarmLevel <= GameTools.GetFarmLevel()).ToList();
        var sheep = candidates.Count > 0 ? Rng.Pick(candidates).Type : type;

        var before = MoneyManager.instance.GetMoney(MoneyManager.Money.SoulStone);
        GameTools.AddFarmSheep(sheep, 1);
        var compensation = MoneyManager.instance.GetMoney(MoneyManager.Money.SoulStone) - before;

        Manager.AddUserData(UserData.MergeSheepCount, 1);
        if (grade == Sheep.Grade.S) Manager.AddUserData(UserData.MergeSheepSGradeCount, 1);
        TimeManager.SetSaveTime(0);
        return new(type, sheep, grade, compensation);
    }

    /// <summary>The table's draw, unless the merges since the last S have reached the count that owes one.</summary>
    private static Sheep.Grade DrawMergeGrade()
    {
        var rows = CsvReader.Table<GradeOddsRow>(CsvReader.CsvList.FarmSheepMergeInfo);
        var drawn = Enum.Parse<Sheep.Grade>(rows[Mathematics.GetRandomIndex(rows.Select(row => row.Percent).ToList())].key);
        var owed = Manager.GetUserData(UserData.MergeSheepCount) >= (Manager.GetUserData(UserData.MergeSheepSGradeCount) + 1) * MergeCorrectCount;
        return owed ? Sheep.Grade.S : drawn;
    }
}
