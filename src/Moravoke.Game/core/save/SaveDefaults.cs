namespace Moravoke.Game.Core;

/// <summary>The shapes and starting values of a new save's lists. What a feature's figures decide lies in its own folder.</summary>
internal static partial class SaveDefaults
{
    public const int CompanionSlots = 4;
    public const int SkillSlots = 6;
    public const int BulletSlots = 5;
    public const int StarSlots = 6;
    public const int StatLines = 5;
    public const int PendingSummons = 5;

    internal const int Difficulties = (int)MainContentManager.Difficulty.NumOf;
    internal static int SavingsBoxStats => zoffyBankInfo is [var first, ..] ? first.Stats.Count : 0;

    internal static int Rows(CsvList table) => Table(table).Count;

    // Filled by plain loops: a query would make its iterators and delegates for each kind of element, at the start.
    internal static List<T> Filled<T>(int count, T value)
    {
        var list = new List<T>(Math.Max(count, 0));
        for (var i = 0; i < count; i++) list.Add(value);
        return list;
    }

    internal static List<List<T>> Grid<T>(int groups, int count, T value)
    {
        var grid = new List<List<T>>(Math.Max(groups, 0));
        for (var i = 0; i < groups; i++) grid.Add(Filled(count, value));
        return grid;
    }

    internal static List<T> PerRow<T>(CsvList table, T value) => Filled(Rows(table), value);

    internal static List<bool> FirstRowOnly(CsvList table)
    {
        var rows = Table(table);
        var flags = new List<bool>(rows.Count);
        for (var row = 0; row < rows.Count; row++) flags.Add(rows[row].RowIndex == 0);
        return flags;
    }

    internal static Dictionary<int, double> StartingWallet() => new()
    {
        [(int)Money.Coin] = 1000,
        [(int)Money.KeyOfBag] = 10,
        [(int)Money.OptionChangeTicket] = 10,
    };

    internal static Dictionary<int, double> StartingBank() => new()
    {
        [(int)Money.Coin] = 0,
        [(int)Money.EnhanceStone] = 0,
        [(int)Money.Experience] = 0,
    };

    internal static List<List<int>> RidingOptionSlots()
    {
        var mounts = ridingInfo;
        var slots = new List<List<int>>(mounts.Count);
        for (var mount = 0; mount < mounts.Count; mount++) slots.Add(OptionSlots(mounts[mount].OptionSlots));
        return slots;
    }

    /// <summary>The first mission of the first day is to sign in, which whoever sees the event has done.</summary>
    internal static List<List<double>> EventProgress(CsvList missions)
    {
        var days = Grid(EventDays, Rows(missions), 0d);
        if (days[0].Count > 0) days[0][0] = 1;
        return days;
    }

    // An item without options still has one empty slot, because an empty group has no text form.
    private static List<int> OptionSlots(int count) => Filled(count == 0 ? 1 : count, -1);
}
