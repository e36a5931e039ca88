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

    /// <summary>The body of each tab, in the order of <see cref="RectType"/>.</summary>
    private DungeonTab[] Bodies => [growthContentUI, dailyContentUI, arenaContentUI, specialContentUI];

    public override void InitUI()
    {
        foreach (var body in Bodies) body.InitUI();
    }

    public override void OpenPopup() => ChangeTabRect((int)RectType.GrowthContent);

    public override void UpdateUI() => Bodies[(int)nowRect].UpdateUI();

    /// <summary>Shows that tab, unless it is still locked; the arena's once its opponents are loaded.</summary>
    public void ChangeTabRect(int index)
    {
        var tab = (RectType)index;
        if (TabLocks[index] is { } content && Refuses(content)) return;

        switch (tab)
        {
            case RectType.ArenaContent when DataManager.localData.guideMissionLevel < ArenaOpenGuideMission:
                GlobalNotice.Refuse(WordDis.OpenAtGuideMission.Text(ArenaOpenGuideMission));
                break;
            case RectType.ArenaContent:
                OpenArena();
                break;
            default:
                Show(tab);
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

    private void Show(RectType tab)
    {
        SetRect(tab);
        Bodies[(int)tab].OpenPopup();
        Bodies[(int)tab].UpdateUI();
    }

    private void SetRect(RectType tab)
    {
        nowRect = tab;
        tabs.Selected = (int)tab;
        foreach (var (index, body) in Bodies.Index()) body.SetActive(index == (int)tab);
        foreach (var (index, finger) in tabFingers.Index()) finger.SetActive(index != (int)tab);
        GuideFingerManager.UpdateGuideFingers();
    }
}
