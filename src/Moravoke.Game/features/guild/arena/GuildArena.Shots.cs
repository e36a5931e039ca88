namespace Moravoke.Dev;

internal sealed class GuildArenaShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        new("popup-GuildArenaPopup", game =>
        {
            GuildAltarShots.Founded(game, score: 300);
            game.Tap("GuildUI/Arena");
            game.WaitUntil(() => MainBattleCanvas.mainBattleCanvas!.FindOpenPopup<GuildArenaPopup>() is not null);
        }) { Settle = 0.5 },
    ];
}
