using Moravoke.Game.Screens;

namespace Moravoke.Game.Team;

/// <summary>The team page: the line-up on its stage, and a tab for each kind of item.</summary>
[OpensAs(MainBattleCanvas.MenuPopup.Team)]
internal sealed partial class TeamBuildingUI : MenuPage
{
    public RectType teamRectType { get; private set; }

    protected internal override bool HidesBar => false;

    /// <summary>As long as the page has been up, once it has slid in: the tabs that it hides are built after that.</summary>
    private const float StagingAfterSeconds = 0.25f;

    private float openSeconds;

    private TeamTab CurrentTab => teamRectList[(int)teamRectType];

    public override void OpenPopup()
    {
        openSeconds = 0;
        foreach (var tab in BuiltTabs) tab.ScrollToStart();
        ChangeRect((int)RectType.Skill);
        ShowChangeNoticeOnce();
    }

    public override void UpdateUI()
    {
        CurrentTab.Redraw();
        stage.Redraw();
    }

    public override void ClosePopup()
    {
        foreach (var tab in BuiltTabs) tab.CancelChoice();
    }

    /// <summary>A tab that is still locked says what it waits for instead.</summary>
    public void ChangeRect(int index)
    {
        if (LockContentManager.Refuses(ItemKind.All[index].Guidance.Lock)) return;
        teamRectType = (RectType)index;
        tabBar.Selected = index;
        foreach (var (tab, finger) in tabFingers.Index()) finger.SetActive(tab != index);
        var current = teamRectList.Show(index);
        frame.Title.Say(TitleOf(teamRectType));
        current.Enter();
        UpdateUI();
        current.RevealGuidedCard();
    }

    protected override void OnFrame()
    {
        if (!IsOpen || (openSeconds += Clock.DeltaTime) < StagingAfterSeconds) return;
        var next = teamRectList.Next;
        if (next >= 0) teamRectList[next].ScrollToStart();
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
