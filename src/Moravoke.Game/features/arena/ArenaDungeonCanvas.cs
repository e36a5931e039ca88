using Moravoke.Game.Dungeons;

namespace Moravoke.Game.Arena;

/// <summary>The arena's canvas: the switch that goes from a win into the next match, and a way out that costs the match.</summary>
public sealed class ArenaDungeonCanvas : DungeonCanvas
{
    private readonly AutoStart auto = new(() => DataManager.localData.arenaDungeonAuto, isOn => DataManager.localData.arenaDungeonAuto = isOn);

    private ArenaDungeonCanvas() : base(SceneName.ArenaDungeon, new ArenaDungeonBattleUI())
    {
        returnButton.SetActive(false);
        safeArea.With(
            auto.Box,
            Kit.Button(WordDis.RunAWay, Tone.Red, AskToLeave).Named("GiveUp").Sized(560, 170).At(Anchor.Bottom, 0, 70));
    }

    public void UpdateAutoButton() => auto.Update();

    protected override void OnStart()
    {
        base.OnStart();
        UpdateAutoButton();
    }

    /// <summary>Leaving is a loss, the match fix aside; so it asks first, unless the match is over already.</summary>
    private static void AskToLeave()
    {
        if (GameManager.instance is not ArenaDungeonManager { gameEnd: false, fixWin: false } arena) return;

        DefaultCanvas.instance.SetSelectPopup(Word.Warning.Text(), WordDis.ArenaOutWarning.Text(), arena.GiveUp);
    }

    [ScenePart(SceneName.ArenaDungeon)]
    private static ArenaDungeonCanvas Build() => new ArenaDungeonCanvas();
}
