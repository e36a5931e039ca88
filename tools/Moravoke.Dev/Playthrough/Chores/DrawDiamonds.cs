using static Moravoke.Game.Screens.MainBattleCanvas;
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Dev;

/// <summary>Feeds the diamond machine all the tickets that it takes at once, when a handful has piled up or the guide asks for a draw.</summary>
internal sealed class DrawDiamonds() : Chore(restSeconds: 600)
{
    /// <summary>As many as light the machine's dot.</summary>
    private const double Handful = 5;

    protected override bool IsWorthDoing =>
        IsOpen(LockContentManager.LockContent.DiaGacha) && Player.Holds(Money.DiamondTicket) >= (IsAskedFor ? 1 : Handful);

    protected override bool IsAskedFor => Guide.Asks(MissionManager.GuideMissionType.UseDiamondTicketCount);

    protected override void Perform(Player player)
    {
        if (!player.TapIfThere("RightRail/DiaGacha"))
        {
            player.Tap("Menu");
            player.Tap("MoreInfoPopup/DiaGacha");
        }

        player.Tap("DiaGachaPopup/Multiple");
        player.Tap("SliderPopup/Confirm");
        player.WaitFor("the diamonds of the draw", () => mainBattleCanvas?.IsPopupOpen(Popup.DiaGachaResult) == true && !PopupManager.popupLock);
        player.Tap("DiaGachaResultPopup/Confirm");
    }
}
