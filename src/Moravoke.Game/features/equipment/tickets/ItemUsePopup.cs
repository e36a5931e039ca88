using Moravoke.Game.Summons;

namespace Moravoke.Game.Equipment;

/// <summary>
/// Uses graded tickets: the player sets how many, up to ten at a time, and each one grants an item of its grade, one not owned yet
/// first. The items are then shown as a summon of their kind shows them.
/// </summary>
[OpensAs(DefaultCanvas.Popup.ItemUsePopup)]
internal sealed partial class ItemUsePopup : PopupScreen
{
    /// <summary>The most graded tickets that one use takes.</summary>
    public const int MostTickets = 10;

    private Action? useAction;

    public Money selectMoney { get; private set; }

    public double selectCount { get; private set; }

    public double maxSelectCount { get; private set; }

    private double Held => MoneyManager.instance.GetMoney(selectMoney);

    /// <param name="useAction">Runs once the tickets are used, after the dialog has closed.</param>
    public void SelectMoney(Money money, Action? useAction)
    {
        (selectMoney, selectCount, this.useAction) = (money, 1, useAction);
        maxSelectCount = TicketKind.Of(money) is null ? Held : MostTickets;
        selectItemRect.Show(money, "");
        itemNameText.Text = WordManager.GetMoneyName(money);
        itemCountText.Text = WordDis.NumberOfItem.Text(WordManager.GetSplitStringMoneyNumber(money, Held));
        UpdateSelectCount();
    }

    /// <summary>A count outside what is held, or above the most, is refused without a word.</summary>
    public void AddMoneyCount(double delta)
    {
        var count = selectCount + delta;
        if (count <= 0 || count > Held || count > maxSelectCount) return;

        selectCount = count;
        UpdateSelectCount();
    }

    public void SetMoneyCount(double count)
    {
        if (count <= 0 || count > Held) return;

        selectCount = Math.Min(maxSelectCount, count);
        UpdateSelectCount();
    }

    /// <summary>The items are granted before the tickets are spent, and the cloud save is due at once.</summary>
    public void UseMoney()
    {
        if (TicketKind.Of(selectMoney) is not { } kind || kind.IsSelect(selectMoney)) return;

        var items = kind.Draw(kind.Grades(selectMoney)!.Value, (int)selectCount);
        kind.Reveal(items);
        MoneyManager.instance.UseMoney(selectMoney, selectCount);
        DefaultCanvas.instance.ClosePopup(DefaultCanvas.Popup.ItemUsePopup);
        TimeManager.SetSaveTime(0);
        useAction?.Invoke();
    }

    private void UpdateSelectCount()
    {
        selectCountText.Text = WordManager.GetSplitStringMoneyNumber(selectMoney, selectCount);
        nextAllButton.Label.Text = WordManager.GetStringNumber(Math.Min(maxSelectCount, Math.Floor(Held)));
    }
}
