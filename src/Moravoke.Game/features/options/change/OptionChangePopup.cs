using Moravoke.Game.Equipment;
using Moravoke.Game.Missions;
using Moravoke.Game.Screens;

namespace Moravoke.Game.Options;

/// <summary>
/// Draws a new option for one line of an equipment slot, a ticket a draw, and lets the player keep the old one or take the new.
/// Unlike the reroll, it never touches the line's grade. A draw that waits lives only here: closing drops it, after a warning.
/// </summary>
[OpensAs(MainBattleCanvas.Popup.OptionChange)]
internal sealed partial class OptionChangePopup : PopupScreen
{
    public enum OptionChangeType { Equipment }

    private const Money Ticket = Money.OptionChangeTicket;

    private Action? magnifyAction;

    /// <summary>The slot whose line is changed. Set it before opening.</summary>
    public int selectSubIndex { get; set; }

    /// <summary>The line. Set it before opening.</summary>
    public int selectIndex { get; set; }

    /// <summary>The drawn option, a row of the option table; -1 while nothing waits.</summary>
    public int newOptionIndex { get; private set; } = -1;

    /// <summary>The side that the player has chosen: 0 the current option, 1 the new one.</summary>
    public int selectResultIndex { get; private set; }

    public OptionChangeType changeType { get; private set; }

    private static DataManager.Data Save => DataManager.localData;

    /// <summary>A line never graded takes the lowest grade along with its first option.</summary>
    private int Grade => Math.Max(Save.equipmentOptionGrade[selectSubIndex][selectIndex], (int)OptionGrade.D);

    public override void OpenPopup()
    {
        InitOption();
        changeFinger.customIndex01 = selectIndex;
    }

    public override void UpdateUI()
    {
        Show(current, GetCurrentOption());
        Show(next, newOptionIndex);
        current.Choose(selectResultIndex == 0);
        next.Choose(selectResultIndex == 1);
        selectButton.SetActive(CheckChangeOption());
        changeFinger.UpdateGuideFinger();
    }

    public void SetChangeType(OptionChangeType type) => changeType = type;

    public void SetMagnifyButtonAction(Action action) => magnifyAction = action;

    /// <summary>A draw waits for the player to keep or replace.</summary>
    public bool CheckChangeOption() => newOptionIndex >= 0;

    public void InitOption() => (newOptionIndex, selectResultIndex) = (-1, 0);

    public IReadOnlyList<OptionRow> GetPercentData() => CsvReader.equipmentOptionPercent;

    public int GetCurrentOption() => Save.equipmentOptionIndex[selectSubIndex][selectIndex];

    public void ChangeOption()
    {
        if (MoneyManager.instance.GetMoney(Ticket) < 1)
        {
            GlobalNotice.Refuse(WordDis.NotEnoughMoney.Text());
            return;
        }

        MoneyManager.instance.UseMoney(Ticket, 1);
        newOptionIndex = Mathematics.GetRandomIndex([.. GetPercentData().Select(row => row.Weight)]);
        selectResultIndex = 1;
        newInfoOptionChangeEffect.Play();
        SoundManager.instance.PlaySfx(Sfx.UI_UpgradeSound2);
        UpdateUI();
    }

    public void SelectOption(int index)
    {
        selectResultIndex = index;
        UpdateUI();
    }

    /// <summary>Keeps the current option, or takes the new one: over a present option, only after a warning.</summary>
    public void SelectSaveOption()
    {
        if (!CheckChangeOption()) return;

        if (selectResultIndex == 0)
        {
            Finish();
            return;
        }

        if (GetCurrentOption() < 0)
        {
            Apply();
            return;
        }

        var (was, now) = (Describe(GetCurrentOption()), Describe(newOptionIndex));
        DefaultCanvas.instance.SetSelectPopup(Word.Warning.Text(), WordDis.ChangeWarning.Text(was, now), Apply);
    }

    /// <summary>The back key, the close button and a tap outside ask before a waiting draw is dropped.</summary>
    protected internal override void Dismiss()
    {
        if (CheckChangeOption())
            DefaultCanvas.instance.SetSelectPopup(Word.Warning.Text(), WordDis.OptionChangeCloseWarning.Text(), Close);
        else Close();
    }

    private string Describe(int option)
    {
        var bonus = GetPercentData()[option].Bonus(Grade);
        return $"{WordManager.GetStatName(bonus.Stat, StatModType.Flat)} {WordManager.GetStatValueType(bonus.Type, bonus.Value)}".Highlighted();
    }

    private void Apply()
    {
        Save.equipmentOptionIndex[selectSubIndex][selectIndex] = newOptionIndex;
        Save.equipmentOptionGrade[selectSubIndex][selectIndex] = Grade;
        MainCanvas.FindOpenPopup<EquipmentInfoPopup>()?.UpdateEquipmentOption();
        MainCanvas.FindOpenPopup<EquipmentOptionPopup>()?.UpdateUI();
        MissionManager.instance.CheckUpdateMissionUI();
        TimeManager.SetSaveTime(10);
        Finish();
    }

    private void Finish()
    {
        GameManager.instance?.character?.UpdateDataStat();
        InitOption();
        UpdateUI();
    }

    private void Show(Side side, int option)
    {
        side.Value.SetActive(option >= 0);
        if (option < 0)
        {
            side.Name.Text = Word.None.Text();
            side.Slot.ShowEmpty();
            return;
        }

        var bonus = GetPercentData()[option].Bonus(Grade);
        side.Name.Text = WordManager.GetStatName(bonus.Stat, StatModType.Flat);
        side.Value.Text = WordManager.GetStatValueType(bonus.Type, bonus.Value);
        side.Slot.Show(Assets.Sprite($"Sprite/Icon/Stat/{bonus.Stat}"), CsvReader.equipmentOptionGradePercent[Grade].key);
    }

    private void Magnify() => magnifyAction?.Invoke();
}
