/*
 * Builds the page once: a tab bar over four bodies, of which only the growth body starts visible.
 * A tab press goes to ChangeTabRect, and SetRect then picks button, body and finger by the same
 * index. The buttons, fingers and TabLocks must therefore all keep the order of RectType.
 */
using Moravoke.Game.Arena;
using Moravoke.Game.Screens;
using static Moravoke.Game.Screens.GuideFinger;
using static Moravoke.Game.Screens.RedDot.CheckType;

namespace Moravoke.Game.Dungeons;

internal sealed partial class ContentUI
{
    private readonly TabBar tabs;
    /// <summary>
    /// Matched to the tabs by position. SetRect turns off the finger of the tab shown and turns on
    /// the others.
    /// </summary>
    private readonly GuideFinger[] tabFingers =
        [new(FingerType.GrowthDungeonTab), new(FingerType.DailyDungeonTab), new(FingerType.ArenaTab), new(FingerType.None)];
    private readonly GrowthContentUI growthContentUI = new();
    private readonly DailyContentUI dailyContentUI = new();
    private readonly SpecialContentUI specialContentUI = new();
    private readonly ArenaContentUI arenaContentUI = new();

    public ContentUI() : base(nameof(ContentUI))
    {
        tabs = Kit.Tabs(ChangeTabRect, WordName.AdventureDungeon, WordName.DailyDungeon, Word.Arena, Word.Special);
        var buttons = tabs.Buttons;
        buttons[0].Named("GrowthTab").Dotted(KeyDungeon, OptionDungeon, ArtifactDungeon);
        buttons[1].Named("DailyTab").NamelessWhileLocked(LockContentManager.LockContent.DailyDungeon).Dotted(DailyDungeon);
        buttons[2].Named("ArenaTab").NamelessWhileLocked(LockContentManager.LockContent.ArenaDungeon).Dotted(ArenaDungeon);
        buttons[3].Named("SpecialTab").NamelessWhileLocked(LockContentManager.LockContent.SpecialDungeon).Dotted(SpecialDungeon, TrainDungeon);
        // Zip stops at the shorter list, so a tab without an entry in tabFingers would get no
        // finger.
        foreach (var (button, finger) in buttons.Zip(tabFingers)) button.With(finger);

        this.With(Kit.Page(WordName.DungeonMenu, tabs)
            .Header(new MoneyRect(MoneyManager.Money.Jewel))
            .Body(growthContentUI, dailyContentUI.Hidden(), arenaContentUI.Hidden(), specialContentUI.Hidden()));
    }
}
