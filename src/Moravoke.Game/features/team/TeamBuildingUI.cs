namespace Moravoke.Game;

/// <summary>The team page: the line-up on its stage, and a tab for each kind of item.</summary>
[OpensAs(MainBattleCanvas.MenuPopup.Team)]
public sealed partial class TeamBuildingUI : MenuPage
{
    public RectType teamRectType { get; private set; }

    protected internal override bool HidesBar => false;

    private TeamTab CurrentTab => teamRectList[(int)teamRectType];

    public override void OpenPopup()
    {
        ChangeRect((int)RectType.Skill);
        foreach (var tab in teamRectList) tab.ScrollToStart();
        ShowChangeNoticeOnce();
    }

    public override void UpdateUI()
    {
        CurrentTab.Redraw();
        stage.Redraw();
    }

    public override void ClosePopup()
    {
        foreach (var tab in teamRectList) tab.CancelChoice();
    }

    /// <summary>A tab that is still locked says what it waits for instead.</summary>
    public void ChangeRect(int index)
    {
        if (LockContentManager.Refuses(ItemKind.All[index].Guidance.Lock)) return;
        teamRectType = (RectType)index;
        tabBar.Selected = index;
        foreach (var (tab, finger) in tabFingers.Index()) finger.SetActive(tab != index);
        foreach (var tab in teamRectList) tab.SetActive(tab == CurrentTab);
        frame.Title.Say(TitleOf(teamRectType));
        CurrentTab.Enter();
        UpdateUI();
    }

    private static Phrase TitleOf(RectType tab) => tab switch
    {
        RectType.Skill => WordDis.SkillBuilding,
        RectType.Companion => WordDis.TeamBuilding,
        _ => (Phrase)ItemKind.All[(int)tab].Name,
    };

    /// <summary>A migration of the save asks for this notice, which stays up until it is confirmed.</summary>
    private static void ShowChangeNoticeOnce()
    {
        if (DataManager.localData is not { requireChangeNotice: true, showChangeNotice: false }) return;
        DefaultCanvas.defaultPopupLock = true;
        DefaultCanvas.instance.SetConfirmPopup(Word.Notice.Text(), WordDis.ChangeBackNotice.Text(), () =>
        {
            DefaultCanvas.defaultPopupLock = false;
            DataManager.localData.showChangeNotice = true;
        });
    }
}
