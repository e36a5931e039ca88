using Moravoke.Game.Screens;
using Moravoke.Game.Team;

namespace Moravoke.Game.Summons;

/// <summary>The summon page: a tab for each kind, and over them the reveal of the batch under way.</summary>
[OpensAs(MainBattleCanvas.MenuPopup.Summon)]
internal sealed partial class SummonUI : BatchPage<SummonKind>
{
    public enum Summon { Skill, Companion, Riding, Bullet, Star }

    public Summon nowTab { get; private set; }

    /// <summary>The bar stays, except from a batch's confirmation until its reveal is left.</summary>
    protected internal override bool HidesBar => false;

    public override void InitUI() => UpdateTabButton();

    public override void OpenPopup() => MoveRectTab((int)Summon.Skill);

    public override void UpdateUI()
    {
        foreach (var panel in panels) panel.Refresh();
    }

    public override void ClosePopup() => LeaveReveal();

    public void MoveRectTab(int index)
    {
        if (LockContentManager.Refuses(SummonKind.All[index].Lock)) return;

        nowTab = (Summon)index;
        UpdateTabButton();
        UpdateUI();
        GuideFingerManager.UpdateGuideFingers();
    }

    private void OpenOdds(SummonKind kind)
    {
        var popup = MainCanvas.OpenPopup<SummonPercentPopup>();
        popup.ridingSelectLevel = SummonDraw.CalRidingSummonLevel(ItemKind.Riding.Counts);
        popup.SetGradePercent(kind.Odds);
    }
}
