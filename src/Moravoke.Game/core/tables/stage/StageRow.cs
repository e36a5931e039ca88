/*
 * Reads one stage's monsters, strength, drops and idle income from table cells by position, so the
 * column order must match these indexes.
 */
namespace Moravoke.Game.Core;

internal sealed class StageRow : CsvReader.CustomDic
{
    /// <summary>
    /// Parsed on the first read and then kept, so later reads share one list.
    /// </summary>
    public IReadOnlyList<int> MonsterKeys => field ??= Ints(0);
    public IReadOnlyList<int> BossKeys => field ??= Ints(1);
    public HugeNumber Hp => Huge(2);
    public HugeNumber HpPercentDamage => Huge(3);
    public HugeNumber Strength => Huge(4);

    /// <summary>What its waves can drop, for the screens that list it.</summary>
    public IReadOnlyList<Reward> Drops => RewardsAt(5);

    /// <summary>
    /// Cell 5 also feeds Drops; here it is read as bare currencies.
    /// </summary>
    public IReadOnlyList<MoneyManager.Money> DropCurrencies => field ??= Enums<MoneyManager.Money>(5);
    public IReadOnlyList<MoneyManager.Money> IncomeCurrencies => field ??= Enums<MoneyManager.Money>(7);

    /// <summary>Parallel to <see cref="IncomeCurrencies"/>.</summary>
    public IReadOnlyList<double> IncomePerSecond => field ??= Doubles(8);
}

internal static partial class CsvReader
{
    /// <summary>
    /// The explicit type argument selects the generic overload, so this does not call itself.
    /// </summary>
    public static StageRow GetStageDataStat(int nStage) => GetStageDataStat<StageRow>(nStage);
}
