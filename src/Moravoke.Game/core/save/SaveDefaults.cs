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

    internal static List<T> Filled<T>(int count, T value) => [.. Enumerable.Repeat(value, Math.Max(count, 0))];

    internal static List<List<T>> Grid<T>(int groups, int count, T value) => Groups(Enumerable.Repeat(count, groups), value);

    internal static List<T> PerRow<T>(CsvList table, T value) => Filled(Rows(table), value);

    internal static List<bool> FirstRowOnly(CsvList table) => [.. Table(table).Select(row => row.RowIndex == 0)];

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

    internal static List<List<int>> RidingOptionSlots() => OptionSlots(ridingInfo.Select(mount => mount.OptionSlots));

    /// <summary>The first mission of the first day is to sign in, which whoever sees the event has done.</summary>
    internal static List<List<double>> EventProgress(CsvList missions)
    {
        var days = Grid(EventDays, Rows(missions), 0d);
        if (days[0].Count > 0) days[0][0] = 1;
        return days;
    }

    // An item without options still has one empty slot, because an empty group has no text form.
    private static List<List<int>> OptionSlots(IEnumerable<int> counts) => Groups(counts.Select(count => count == 0 ? 1 : count), -1);

    private static List<List<T>> Groups<T>(IEnumerable<int> counts, T value) => [.. counts.Select(count => Filled(count, value))];
}
