using Moravoke.Game.Dungeons;

namespace Moravoke.Game.Arena;

/// <summary>The arena's canvas: the switch that goes from a win into the next match, and a way out that costs the match.</summary>
internal sealed class ArenaDungeonCanvas : DungeonCanvas
{
    private readonly AutoStart auto = new(() => DataManager.localData.arenaDungeonAuto, isOn => DataManager.localData.arenaDungeonAuto = isOn);

    private ArenaDungeonCanvas() : base(SceneName.ArenaDungeon, new ArenaDungeonBattleUI())
    {
        returnButton.SetActive(false);
        safeArea.With(
            auto.Box,
            LeaveButton("GiveUp", AskToLeave));
    }

    public void UpdateAutoButton() => auto.Update();

    protected override void OnStart()
    {
        base.OnStart();
        UpdateAutoButton();
    }

    /// <summary>
    /// Leaving is a loss, and the match fix does not turn it; so it asks first, saying so while the fix is on, unless the match is
    /// over already.
    /// </summary>
    private static void AskToLeave()
    {
        if (GameManager.instance is not ArenaDungeonManager { gameEnd: false, fixWin: false } arena) return;

        var warning = DataManager.localData.arenaFix ? WordDis.ArenaFixOutWarning : WordDis.ArenaOutWarning;
        DefaultCanvas.instance.SetSelectPopup(Word.Warning.Text(), warning.Text(), arena.GiveUp);
    }

    [ScenePart(SceneName.ArenaDungeon)]
    private static ArenaDungeonCanvas Build() => new ArenaDungeonCanvas();
}
