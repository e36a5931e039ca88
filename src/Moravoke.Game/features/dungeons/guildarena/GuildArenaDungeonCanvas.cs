using Moravoke.Game.Arena;

namespace Moravoke.Game.Dungeons;

/// <summary>The guild arena's canvas: the duel's HUD, and a way out that costs the match.</summary>
public sealed class GuildArenaDungeonCanvas : DungeonCanvas
{
    private GuildArenaDungeonCanvas() : base(SceneName.GuildArenaDungeon, new ArenaDungeonBattleUI())
    {
        returnButton.SetActive(false);
        safeArea.With(Kit.Button(WordDis.RunAWay, Tone.Red, AskToLeave).Named("GiveUp").Sized(560, 170).At(Anchor.Bottom, 0, 70));
    }

    /// <summary>Leaving is a loss, so it asks first, unless the match is over already.</summary>
    private static void AskToLeave()
    {
        if (GameManager.instance is not GuildArenaDungeonManager { gameEnd: false } arena) return;

        DefaultCanvas.instance.SetSelectPopup(Word.Warning.Text(), WordDis.GuildArenaOutWarning.Text(), arena.GiveUp);
    }

    [ScenePart(SceneName.GuildArenaDungeon)]
    private static GuildArenaDungeonCanvas Build() => new GuildArenaDungeonCanvas();
}
