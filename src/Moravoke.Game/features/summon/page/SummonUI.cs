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

    /// <summary>As long as the page has been up, once it has slid in: the tabs that it hides are built after that.</summary>
    private const float StagingAfterSeconds = 0.25f;

    private float openSeconds;

    public override void OpenPopup()
    {
        openSeconds = 0;
        MoveRectTab((int)Summon.Skill);
    }

    /// <summary>The tab in sight; another is brought up to date as it is turned to.</summary>
    public override void UpdateUI() => panels[(int)nowTab].Refresh();

    public override void ClosePopup() => LeaveReveal();

    public void MoveRectTab(int index)
    {
        if (LockContentManager.Refuses(SummonKind.All[index].Lock)) return;

        nowTab = (Summon)index;
        UpdateTabButton();
        UpdateUI();
        GuideFingerManager.UpdateGuideFingers();
    }

    protected override void OnFrame()
    {
        if (!IsOpen || (openSeconds += Clock.DeltaTime) < StagingAfterSeconds) return;
        var next = panels.Next;
        if (next >= 0) _ = panels[next];
    }

    private void OpenOdds(SummonKind kind)
    {
        var popup = MainCanvas.OpenPopup<SummonPercentPopup>();
        popup.ridingSelectLevel = SummonDraw.CalRidingSummonLevel(ItemKind.Riding.Counts);
        popup.SetGradePercent(kind.Odds);
    }
}
