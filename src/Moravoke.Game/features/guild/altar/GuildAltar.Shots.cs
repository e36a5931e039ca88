/*
 * Stages the altar's two popups for pictures. Founded makes a guild with a score on its board, and
 * each shot then opens its popup on top of that state.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Dev;

internal sealed class GuildAltarShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        new("popup-GuildAltarPopup", game =>
        {
            Founded(game, score: 520);
            // Set by hand, so rung 0 looks claimed without paying anything as GuildAltar.Claim
            // would.
            DataManager.localData.guildScoreReward[0] = true;
            game.Tap("GuildUI/Altar");
            game.WaitUntil(() => mainBattleCanvas!.FindOpenPopup<GuildAltarPopup>() is not null);
        }) { Settle = 0.5 },
        new("popup-GuildBuffPopup", game =>
        {
            Founded(game, score: 1200);
            mainBattleCanvas!.OpenPopup(Popup.GuildAltarPopup);
            game.Tap("GuildAltarPopup/ChangeBuff");
            game.Tap("BuffRow2/Button");
        }) { Settle = 0.5 },
    ];

    /// <summary>A guild of one, founded by taps, that has scored on its board.</summary>
    internal static void Founded(HeadlessGame game, int score)
    {
        GuildShots.Found(game, "Lanterns");
        mainBattleCanvas!.ClosePopup(Popup.PersonalGuildInfo);
        var boards = NanooManager.instance.leaderBoardManager;
        var done = false;
        // The score is read back once the write has answered, because the altar judges its rungs
        // by the record as last read.
        boards.AddGuildScore(score, _ => boards.GetPersonalGuildScoreLeaderBoard(_ => done = true));
        game.WaitUntil(() => done);
    }
}
