using Moravoke.Game.Screens;
using static Moravoke.Game.Screens.LockContentManager;

namespace Moravoke.Game.Dungeons;

/// <summary>The dungeon page: a tab for the growth dungeons, the daily dungeon, the arena and the special dungeons.</summary>
[OpensAs(MainBattleCanvas.MenuPopup.Dungeon)]
internal sealed partial class ContentUI : MenuPage
{
    public const int ArenaOpenGuideMission = 102;

    public enum RectType { GrowthContent, DailyContent, ArenaContent, SpecialContent }

    public RectType nowRect { get; private set; }

    protected internal override bool HidesBar => false;

    protected internal override BGM? Music => BGM.UI;

    /// <summary>The padlock of each tab, in tab order; the growth tab opens with the page.</summary>
    private static readonly LockContent?[] TabLocks = [null, LockContent.DailyDungeon, LockContent.ArenaDungeon, LockContent.SpecialDungeon];

    public override void InitUI()
    {
        growthContentUI.InitUI();
        dailyContentUI.InitUI();
        specialContentUI.InitUI();
        arenaContentUI.InitUI();
    }

    public override void OpenPopup() => ChangeTabRect((int)RectType.GrowthContent);

    public override void UpdateUI()
    {
        if (nowRect == RectType.DailyContent) dailyContentUI.UpdateUI();
        else if (nowRect == RectType.SpecialContent) specialContentUI.UpdateUI();
        else if (nowRect == RectType.ArenaContent) arenaContentUI.UpdateUI();
        else growthContentUI.UpdateUI();
    }

    /// <summary>Shows that tab, unless it is still locked; the arena's once its opponents are loaded.</summary>
    public void ChangeTabRect(int index)
    {
        var tab = (RectType)index;
        if (TabLocks[index] is { } content && Refuses(content)) return;

        switch (tab)
        {
            case RectType.GrowthContent:
                SetRect(tab);
                growthContentUI.OpenPopup();
                growthContentUI.UpdateUI();
                break;
            case RectType.DailyContent:
                SetRect(tab);
                dailyContentUI.OpenPopup();
                dailyContentUI.UpdateUI();
                break;
            case RectType.ArenaContent when DataManager.localData.guideMissionLevel < ArenaOpenGuideMission:
                GlobalNotice.Refuse(WordDis.OpenAtGuideMission.Text(ArenaOpenGuideMission));
                break;
            case RectType.ArenaContent:
                OpenArena();
                break;
            case RectType.SpecialContent:
                SetRect(tab);
                specialContentUI.OpenPopup();
                specialContentUI.UpdateUI();
                break;
        }
    }

    /// <summary>The menu that a dungeon scene returns to, on the tab that it names.</summary>
    public static void OpenOnTab(RectType? tab)
    {
        if (MainBattleCanvas.mainBattleCanvas is not { } canvas) return;

        canvas.OpenMenuPopup(MainBattleCanvas.MenuPopup.Dungeon);
        if (tab is { } shown && canvas.menuOpenInfo == MainBattleCanvas.MenuPopup.Dungeon)
            canvas.GetPage<ContentUI>().ChangeTabRect((int)shown);
    }

    private void SetRect(RectType tab)
    {
        nowRect = tab;
        tabs.Selected = (int)tab;
        growthContentUI.SetActive(tab == RectType.GrowthContent);
        dailyContentUI.SetActive(tab == RectType.DailyContent);
        specialContentUI.SetActive(tab == RectType.SpecialContent);
        arenaContentUI.SetActive(tab == RectType.ArenaContent);
        foreach (var (index, finger) in tabFingers.Index()) finger.SetActive(index != (int)tab);
        GuideFingerManager.UpdateGuideFingers();
    }
}
