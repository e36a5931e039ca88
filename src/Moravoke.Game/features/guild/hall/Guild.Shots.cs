/*
 * Scripts the game states in which the guild screens are pictured, each shot named and driven
 * through a headless game by taps, typing and waits. OpenHall starts from a mid-game save and
 * enters the hall; Found builds on it to create a guild through the real founding popup. Opened
 * and Founded wrap these two for popups that need no further steps, while the longer shots spell
 * out theirs. The scripts lean on the busy overlay's count to tell when backend calls have
 * answered.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Dev;

internal sealed class GuildShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        new("page-Guild", game => OpenHall(game)) { Settle = 0.5 },
        new("popup-GuildListPopup", game =>
        {
            OpenHall(game);
            game.Tap("GuildUI/List");
            game.WaitUntil(() => mainBattleCanvas!.FindOpenPopup<GuildListPopup>() is not null);
        }) { Settle = 0.5 },
        new("popup-SearchGuildInfo", game =>
        {
            OpenHall(game);
            mainBattleCanvas!.OpenPopup(Popup.GuildListPopup);
            game.Tap("Guild0/Join");
            game.WaitUntil(() => mainBattleCanvas!.FindOpenPopup<SearchGuildInfoPopup>() is not null);
        }) { Settle = 0.5 },
        Opened(Popup.GuildSearchPopup),
        Opened(Popup.GuildRequestInfoPopup),
        Opened(Popup.CreateGuild),
        new("popup-SelectEmblemPopup", game =>
        {
            OpenHall(game);
            mainBattleCanvas!.OpenPopup(Popup.CreateGuild);
            game.Tap("CreateGuildPopup/SelectEmblem");
        }),
        new("popup-PersonalGuildInfo", game =>
        {
            // A successful founding ends by opening the personal guild info itself, so the shot
            // waits for that popup instead of opening it.
            Found(game, "Lanterns");
            game.WaitUntil(() => mainBattleCanvas!.FindOpenPopup<PersonalGuildInfoPopup>() is not null);
        }) { Settle = 0.5 },
        new("guild-own-hall", game =>
        {
            Found(game, "Lanterns");
            game.WaitUntil(() => mainBattleCanvas!.FindOpenPopup<PersonalGuildInfoPopup>() is not null);
            mainBattleCanvas!.ClosePopup(Popup.PersonalGuildInfo);
        }) { Settle = 0.5 },
        new("guild-hall-busy", game =>
        {
            Found(game, "Lanterns");
            game.WaitUntil(() => mainBattleCanvas!.FindOpenPopup<PersonalGuildInfoPopup>() is not null);
            mainBattleCanvas!.OpenPopup(Popup.GuildNotificationEditPopup);
            game.Tap("Input");
            game.Type("Raid at nine each evening! Visit the altar before you log off, and say hello.");
            game.Tap("Confirm");
            game.Wait(2 * GlobalNotice.UsualSeconds);

            // Computer-run players ask to join as a night passes.
            game.Away(10 * 3600);
            game.Tap("OfflineRewardPopup/Confirm");
            game.Tap("RewardPopup/Board");
            game.Tap("PersonalGuildInfoPopup/Accept");
            game.WaitUntil(() => LoadPopup.GetPopupActionCount() == 0);
            // Accepts one applicant at a time, up to eight, and stops earlier once no Accept can
            // be tapped. The wait inside lets each acceptance answer before the next tap.
            for (int asked = 0; asked < 8 && game.CanTap("GuildMemberRequestInfoPopup/Accept"); asked++)
            {
                game.Tap("GuildMemberRequestInfoPopup/Accept");
                game.WaitUntil(() => LoadPopup.GetPopupActionCount() == 0);
            }

            mainBattleCanvas!.ClosePopup(Popup.GuildMemberRequestInfo);
            game.Wait(2 * GlobalNotice.UsualSeconds);
            mainBattleCanvas!.ClosePopup(Popup.PersonalGuildInfo);
        }) { Settle = 0.5 },
        Founded(Popup.GuildEditPopup),
        Founded(Popup.GuildNotificationEditPopup),
        Founded(Popup.GuildIntroduceEditPopup),
        Founded(Popup.GuildMemberRequestInfo),
    ];

    private static Shot Founded(Popup popup) => new($"popup-{popup}", game =>
    {
        Found(game, "Lanterns");
        mainBattleCanvas!.OpenPopup(popup);
    })
    { Settle = 0.5 };

    /// <summary>The guild hall of a player in no guild, once its opening loads have answered.</summary>
    internal static void OpenHall(HeadlessGame game, double jewels = 0)
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            // Added on top of what the mid-game save holds; the default of 0 leaves it unchanged.
            save.inventoryInfo[(int)MoneyManager.Money.Jewel] += jewels;
        });
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.Guild);
        // A count of zero also holds before any load has begun, so some time passes first and the
        // wait for zero comes after.
        game.Wait(1.5);
        game.WaitUntil(() => LoadPopup.GetPopupActionCount() == 0);
    }

    /// <summary>Founds a guild of that name by taps, as a player would.</summary>
    internal static void Found(HeadlessGame game, string name)
    {
        // Grants the full founding price, so the purse check passes even if the save itself holds
        // no jewels.
        OpenHall(game, GuildManager.CreateGuildRequireValue);
        mainBattleCanvas!.OpenPopup(Popup.CreateGuild);
        game.Tap("CreateGuildPopup/Name");
        game.Type(name);
        game.Tap("CreateGuildPopup/Create");
        game.Tap("Yes");
        // CreateGuild holds the overlay from its first call to its last answer, so zero here means
        // that the chain is over, whether it worked or not.
        game.WaitUntil(() => LoadPopup.GetPopupActionCount() == 0);

        // The news of the founding folds away before the picture, as it does for a player who looks on.
        game.Wait(2 * GlobalNotice.UsualSeconds);
    }

    private static Shot Opened(Popup popup) => new($"popup-{popup}", game =>
    {
        OpenHall(game);
        mainBattleCanvas!.OpenPopup(popup);
    })
    { Settle = 0.5 };
}
