using Moravoke.Game.Character;
using Moravoke.Game.Dungeons;
using Moravoke.Game.Screens;
using Moravoke.Game.Summons;
using static Moravoke.Game.Screens.MainBattleCanvas;
using Lock = Moravoke.Game.Screens.LockContentManager.LockContent;

namespace Moravoke.Game.Equipment;

/// <summary>Where each kind of the bag is spent: what its Use button does.</summary>
internal static class InventoryUse
{
    /// <summary>Null for a kind that is spent nowhere the bag can lead to; its panel then has no button.</summary>
    public static Action<InventoryPopup>? GetItemAction(Money money) => (ActionOf(money), LockOf(money)) switch
    {
        (null, _) => null,
        (var action, Lock.None) => action,
        (var action, var content) => Locked(content, action),
    };

    private static Action<InventoryPopup>? ActionOf(Money money) => money switch
    {
        Money.DiamondTicket => Leave(Popup.DiaGacha),
        Money.FortunePoint => Leave(Popup.FortunePopup),
        Money.ArtifactTicket => Leave(MenuPopup.Enhance, () => Canvas.GetPage<UpgradeUI>().ChangeTabRect((int)UpgradeUI.RectType.Artifact)),
        Money.CompanionTicket or Money.RidingTicket or Money.SkillTicket or Money.BulletTicket or Money.StarTicket => Leave(MenuPopup.Summon),
        Money.PickaxeTicket or Money.HammerTicket => Leave(MenuPopup.Work),
        Money.KeyDungeonTicket or Money.ArtifactDungeonTicket or Money.OptionDungeonTicket => Leave(MenuPopup.Dungeon),
        Money.DailyDungeonTicket => Leave(MenuPopup.Dungeon, () => Canvas.GetPage<ContentUI>().ChangeTabRect((int)ContentUI.RectType.DailyContent)),
        Money.HonorCoin => Leave(Popup.HonorShopPopup),
        Money.EventDice => Leave(MenuPopup.MarbleEvent),
        Money.MileageCoin => Leave(MenuPopup.Shop),
        _ when TicketKind.Of(money) is { } kind => kind.IsSelect(money) ? Select(kind, money) : UseItem(money),
        _ => null,
    };

    /// <summary>The bullets, stars, pickaxes and hammers wait for their own content; allies and skills for none.</summary>
    private static Lock LockOf(Money money) => money switch
    {
        Money.BulletTicket => Lock.TeamBulletTab,
        Money.StarTicket => Lock.TeamStarTab,
        Money.PickaxeTicket => Lock.WorkMine,
        Money.HammerTicket => Lock.WorkFactory,
        _ => TicketKind.Of(money)?.Lock ?? Lock.None,
    };

    private static MainBattleCanvas Canvas => mainBattleCanvas ?? throw new InvalidOperationException("The main screen is not up.");

    private static void Close() => Canvas.ClosePopup(Popup.Inventory);

    private static Action<InventoryPopup> Leave(Popup popup) => _ =>
    {
        Close();
        Canvas.OpenPopup(popup);
    };

    /// <param name="then">Runs once the page is open, for the tab that the kind is spent on.</param>
    private static Action<InventoryPopup> Leave(MenuPopup menu, Action? then = null) => _ =>
    {
        Close();
        Canvas.OpenMenuPopup(menu);
        if (Canvas.menuOpenInfo == menu) then?.Invoke();
    };

    private static Action<InventoryPopup> Select(TicketKind kind, Money ticket) => _ =>
    {
        Close();
        Canvas.GetPage<SelectUI>().SelectObjectType(kind.Type, kind.Grades(ticket)!.Value);
        Canvas.OpenMenuPopup(MenuPopup.Select);
    };

    private static Action<InventoryPopup> UseItem(Money ticket) => _ => DefaultCanvas.instance.SetItemUsePopup(ticket, Close);

    /// <summary>While the content is locked the button only names what opens it, and the bag stays.</summary>
    private static Action<InventoryPopup> Locked(Lock content, Action<InventoryPopup> action) => popup =>
    {
        if (LockContentManager.CheckCustomLock(content)) LockContentManager.CustomNoticeWarning(content);
        else action(popup);
    };
}
