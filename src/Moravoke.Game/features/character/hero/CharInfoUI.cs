/*
 * Runs the hero page: which tab is open, what each tab shows, and what a tap on a costume does.
 * OpenPopup goes to the info tab through ChangeRect, which refuses a locked tab or else switches
 * the panels and redraws the chosen one. The cards read the save themselves, so a change to the
 * save shows only after one of the Update methods runs. A tap clears the costume's new mark and
 * opens a popup told which costume to show; wearing goes through CostumeShop.
 */
using Moravoke.Game.Screens;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Character;

/// <summary>The hero's own page: its name, play time, look and stats, and its costumes in three tabs.</summary>
[OpensAs(MenuPopup.Info)]
internal sealed partial class CharInfoUI : MenuPage
{
    /// <summary>
    /// Set on the first opening, which draws the costumes and dresses the hero. ChangeRect does
    /// neither for the info tab, so without this the hero there would wait for another redraw.
    /// </summary>
    private bool hasStarted;

    /// <summary>
    /// The last tab that really opened; a refused tab leaves it alone.
    /// </summary>
    public RectType teamRectType { get; private set; }

    private static DataManager.Data Save => DataManager.localData;

    /// <summary>The costumes of one kind, in table order.</summary>
    public static int[] CostumesOf(CostumeType type)
    {
        // The result holds table indices, which are also the indices into skinUnlock, skinLevel
        // and newCostumeAlarm in the save.
        List<int> costumes = [];
        for (var costume = 0; costume < CsvReader.characterSkin.Count; costume++)
        {
            if (CsvReader.characterSkin[costume].Type == type)
                costumes.Add(costume);
        }

        return [.. costumes];
    }

    /// <summary>"1 Day 3 Hour 46 Minute" from a day on; below that, to the second.</summary>
    public static string PlayTimeText(double seconds)
    {
        // Fractions are cut off and a negative time counts as 0. So 99965 seconds gives 1 day, 3
        // hours and 46 minutes, the last 5 seconds dropped, while 3725 gives 1 hour, 2 minutes and
        // 5 seconds.
        long total = (long)Math.Max(0, seconds);
        var (days, hours, minutes, rest) = (total / 86400, total / 3600 % 24, total / 60 % 60, total % 60);
        return total >= 86400
            ? WordManager.JoinUnits([(days, Word.Day), (hours, Word.Hour), (minutes, Word.Minute)], padded: false)
            : WordManager.JoinUnits([(total / 3600, Word.Hour), (minutes, Word.Minute), (rest, Word.Second)], padded: false);
    }

    public override void InitUI()
    {
        TextInit();
        Every(1, 1, UpdatePlayTime);
    }

    public void TextInit() => UpdateInfoUI();

    public override void OpenPopup()
    {
        if (!hasStarted)
        {
            hasStarted = true;
            UpdateCostumeUI();
        }

        // The info tab has no lock, so this cannot be refused and the page opens on it whatever
        // tab was left open.
        ChangeRect((int)RectType.CharInfo);
        sheet.ScrollToStart();
        foreach (var tabLock in tabLocks) tabLock?.UpdateLock();
    }

    /// <summary>
    /// Redraws all the tabs, not just the open one; CostumeShop.Buy calls it after a purchase.
    /// </summary>
    public override void UpdateUI()
    {
        UpdateInfoUI();
        UpdateCostumeUI();
        UpdateSpecialCostume();
        UpdateEventCostume();
        UpdateStatInfo();
        UpdatePlayTime();
    }

    /// <summary>A locked tab says what it waits for instead.</summary>
    public void ChangeRect(int index)
    {
        // CheckLock is true while the content is still locked. Returning here, before anything
        // changes, keeps the old tab, panel and teamRectType in step.
        if (tabLocks[index] is { } tabLock && tabLock.CheckLock())
        {
            tabLock.NoticeWarning();
            return;
        }

        UpdateTabButton(index);
        foreach (var (tab, panel) in teamRectList.Index()) panel.SetActive(tab == index);
        foreach (var (tab, finger) in tabFingers.Index())
        {
            // A finger has no use on the tab already open, so it is switched off there and on
            // elsewhere before it updates itself.
            finger?.SetActive(tab != index);
            finger?.UpdateGuideFinger();
        }

        teamRectType = (RectType)index;
        switch (teamRectType)
        {
            case RectType.CharInfo:
                UpdateInfoUI();
                UpdateStatInfo();
                break;
            case RectType.Costume:
                UpdateCostumeUI();
                break;
            case RectType.SpecialCostume:
                UpdateSpecialCostume();
                break;
            case RectType.EventCostume:
                UpdateEventCostume();
                break;
        }
    }

    public void UpdateTabButton(int selectTab) => tabs.Selected = selectTab;

    public void UpdateInfoUI() => infoCharName.Text = NanooManager.instance.nanooUserNickname ?? "";

    public void UpdatePlayTime() =>
        infoPlayTime.Text = $"{WordDis.PlayTime.Text()} : {PlayTimeText(Manager.GetUserData(UserData.PlayTime))}";

    public void UpdateStatInfo() => sheet.UpdateStatInfo();

    /// <summary>Owned normal costumes come first, each group in table order; the content costumes keep table order.</summary>
    public void UpdateCostumeUI()
    {
        // Two passes, since the order of the nodes is the order in the grid. The first puts all
        // the cards back in table order, and the second moves those not owned behind them: with A
        // and C owned and B not, A B C becomes A C B. Without the first pass, a costume bought
        // later would keep its old place.
        foreach (var card in normalCards)
        {
            card.Node.BringToFront();
            card.Redraw();
        }

        foreach (var card in normalCards.Where(card => !card.IsOwned)) card.Node.BringToFront();
        foreach (var card in contentCards) card.Redraw();
        UpdateCharUnit();
    }

    public void UpdateSpecialCostume()
    {
        foreach (var card in specialCards) card.Redraw();
    }

    public void UpdateEventCostume()
    {
        foreach (var card in eventCards) card.Redraw();
    }

    public void UpdateCharUnit() => infoCharUnit.DressAsPlayer();

    /// <summary>Wears the costume that the costume popup shows.</summary>
    public void EquipSelectCostume() => CostumeShop.Wear(MainCanvas.GetPopup<CostumeInfoPopup>().selectCostume);

    private void TapNormal(CostumeCard card)
    {
        // The mark goes on the tap itself, whether or not the costume is then bought or worn.
        Save.newCostumeAlarm[card.Costume] = false;
        MainCanvas.OpenPopup<CostumeInfoPopup>(popup =>
        {
            popup.selectCostume = (CharacterUnit.CharCostumeName)card.Costume;
            popup.SetEquipButtonAction(() =>
            {
                // Ownership is read at the press, not when the popup opened, because the costume
                // may have been bought in the popup meanwhile.
                if (!Save.skinUnlock[card.Costume]) return;
                MainCanvas.ClosePopup(Popup.CostumeInfo);
                EquipSelectCostume();
                UpdateCostumeUI();
                UpdateCharUnit();
            });
        });
    }

    private void TapSpecial(CostumeCard card)
    {
        if (Refused(card)) return;
        Save.newCostumeAlarm[card.Costume] = false;
        MainCanvas.OpenPopup<SpecialCostumeInfoPopup>(popup =>
            (popup.selectCostumeIndex, popup.selectLevel) = (card.Costume, Save.skinLevel[card.Costume]));
    }

    /// <summary>The event marks are kept by the card's place among the event costumes, not by the costume.</summary>
    private void TapEvent(CostumeCard card, int position)
    {
        if (Refused(card)) return;
        // Cleared only after the lock check, so a refused tap leaves the mark standing.
        Save.newEventCostumeAlarm[position] = false;
        MainCanvas.OpenPopup<EventCostumeInfoPopup>(popup => popup.selectCostume = (CharacterUnit.CharCostumeName)card.Costume);
    }

    private static bool Refused(CostumeCard card)
    {
        // A card without a lock is never refused.
        if (card.Lock is not { } content || !content.CheckLock()) return false;
        content.NoticeWarning();
        return true;
    }
}
