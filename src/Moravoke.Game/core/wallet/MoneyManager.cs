using System.Runtime.CompilerServices;
using Moravoke.Game.GameMaster;
using static System.Runtime.InteropServices.CollectionsMarshal;

namespace Moravoke.Game.Core;

/// <summary>Every currency, ticket and pass, and the hero's experience, pass through here. The amounts live in the save.</summary>
internal partial class MoneyManager
{
    private const string NewEntry = "기존 재화 정보가 없어 새로 생성합니다.";

    public static MoneyManager instance => field ??= new();

    private static DataManager.Data Save => DataManager.localData;

    /// <summary>What a grant adds once the hero's bonus is counted. Where there is no hero there is no bonus.</summary>
    public static double GetMoneyAddValue(Money money, double defaultValue)
    {
        var hero = GameManager.instance?.character?.entityInfo;
        var bonus = money switch
        {
            Money.Coin => hero?.addGoldPercent,
            Money.EnhanceStone => hero?.addEnhanceStonePercent,
            Money.Experience => hero?.addExpPercent,
            _ => null,
        };
        return bonus is null ? defaultValue : defaultValue + bonus.value.ToDouble() * Mathematics.Percent * defaultValue;
    }

    /// <summary>The amount held, without a ticket's free daily entries.</summary>
    public double GetMoney(Money money)
    {
        if (money != Money.Experience) return Entry(Save.inventoryInfo, money);

        var gathered = Save.charExp;
        SetExperience(gathered);
        return gathered;
    }

    /// <param name="money">For the ad remover and the passes the grant is an unlock, and the other arguments are not used.</param>
    /// <param name="value">The amount before the hero's bonus.</param>
    /// <param name="usePercentOption">Whether the hero's bonus applies.</param>
    /// <param name="addAction">Runs once the amount is held, before the boards show it.</param>
    /// <param name="isUpdate">Whether the boards show the gain.</param>
    public void AddMoney(Money money, double value, bool usePercentOption = true, Action? addAction = null, bool isUpdate = true)
    {
        if (TryUnlock(money)) return;
        if (usePercentOption) value = GetMoneyAddValue(money, value);

        if (money == Money.Experience)
            SetExperience(Save.charExp + value);
        else
            Entry(Save.inventoryInfo, money) += value;

        addAction?.Invoke();
        if (isUpdate) UpdateBoards(money, value);
        Changed?.Invoke(money, isUpdate ? value : null);
    }

    /// <summary>Spends without asking: the caller has checked the amount. A ticket's free entries go first, if they cover it all.</summary>
    public void UseMoney(Money money, double value, Action? addAction = null)
    {
        ref var free = ref FreeEntries(money);
        if (money == Money.Experience)
            SetExperience(Save.charExp - value);
        else if (!Unsafe.IsNullRef(ref free) && free >= value)
            free -= (int)value;
        else
            Take(Save.inventoryInfo, money, value);

        addAction?.Invoke();
        if (Save.inventoryInfo.GetValueOrDefault((int)money) <= 0) Save.inventoryInfo.Remove((int)money);

        UpdateBoards(money, gain: null);
        Changed?.Invoke(money, null);
        Deeds.Tell(new(Deed.Kind.Spent, value) { Money = money });
        if (money == Money.OptionChangeTicket) CountOptionChanges((int)value);
    }

    public void SetMoney(Money money, double value, Action? setAction = null)
    {
        if (money == Money.Experience)
            SetExperience(value);
        else
            Entry(Save.inventoryInfo, money) = value;

        setAction?.Invoke();
        UpdateBoards(money, gain: null);
        Changed?.Invoke(money, null);
    }

    /// <summary>A kind's amount, entered as 0 when it is missing.</summary>
    private static ref double Entry(Dictionary<int, double> amounts, Money money)
    {
        if (amounts.TryAdd((int)money, 0) && TestManager.debugMode) Log.Info($"{money} {NewEntry}");
        return ref GetValueRefOrNullRef(amounts, (int)money);
    }

    private static void Take(Dictionary<int, double> amounts, Money money, double value)
    {
        if (amounts.TryAdd((int)money, 0))
            Tools.DebugLog(NewEntry);
        else
            amounts[(int)money] -= value;
    }
}
