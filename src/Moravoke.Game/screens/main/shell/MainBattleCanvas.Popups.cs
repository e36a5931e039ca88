/*
 * Settles which of the main screen's popups may open and how. OpenPopup turns a locked popup away
 * by the lock that LockOf names, then leaves the opening to the base class and does what must
 * follow it. The overrides tell the base class a popup's layer, hold and entrance. LockOf also
 * serves OpenMenuPopup and the bottom bar, so it lists pages beside popups.
 */
using Moravoke.Game.Team;
using static Moravoke.Game.Screens.LockContentManager;

namespace Moravoke.Game.Screens;

internal sealed partial class MainBattleCanvas
{
    /// <summary>Takes a <see cref="Popup"/> or a <see cref="SafePopup"/>.</summary>
    public override void OpenPopup(Enum popup)
    {
        if ((popup is Popup.MoreInfo && moreInfoLock) || Refuses(LockOf(popup))) return;

        base.OpenPopup(popup);
        // The base class may leave the popup shut, and the more-contents popup must then stay, or
        // nothing would take its place.
        if (!IsPopupOpen(popup)) return;
        if (popup is Popup.Inventory or Popup.DiaGacha) ClosePopup(Popup.MoreInfo);
        if (popup is Popup.Inventory) PostBoxManager.isGetPurchaseTicket = false;
    }

    /// <summary>Opens the presets on the line-up that the content fights with.</summary>
    public void OpenPresetPopup(PresetPopup.PresetContent presetContent)
    {
        OpenPopup<PresetPopup>(hub => hub.Prepare(presetContent)).UpdateUI();
    }

    /// <summary>
    /// The enum's type decides, not the member's name: Popup.BagUpgrade gets a layer, while
    /// MenuPopup.BagUpgrade throws.
    /// </summary>
    protected override PopupLayer LayerOf(Enum popup) => popup switch
    {
        Popup => Popups,
        SafePopup => safePopups,
        _ => throw new ArgumentException($"{popup} is no popup of the main screen.", nameof(popup)),
    };

    protected override bool IsHeld(Enum popup) => base.IsHeld(popup) && popup is not SafePopup;

    protected override PopupEntrance EntranceOf(Enum popup) => popup switch
    {
        Popup.MoreInfo or Popup.Chatting or Popup.EnhanceComplete or Popup.ContentUnlockPopup or Popup.CollectionUnlockPopup
            or Popup.SynergyUnlockPopup or Popup.BulletUnlockPopup or Popup.StarUnlockPopup => PopupEntrance.None,
        _ => PopupEntrance.Scale,
    };

    /// <summary>
    /// A constant matches by type and value, so Popup.SelectStage and MenuPopup.Enhance, both 0,
    /// stay apart. A screen without a row, such as MenuPopup.Ranking, gets None.
    /// </summary>
    internal static LockContent LockOf(Enum screen) => screen switch
    {
        Popup.DiaGacha => LockContent.DiaGacha,
        Popup.MissionPopup => LockContent.Mission,
        Popup.AdvertisementPopup => LockContent.AdvertisementBuff,
        Popup.TitlePopup => LockContent.Title,
        Popup.CollectionPopup => LockContent.Achievement,
        Popup.AdBuffEnhancePopup => LockContent.AdBuffEnhance,
        MenuPopup.Enhance => LockContent.GrowthTab,
        MenuPopup.Team => LockContent.TeamTab,
        MenuPopup.Dungeon => LockContent.DungeonTab,
        MenuPopup.Summon => LockContent.SummonTab,
        MenuPopup.Shop => LockContent.ShopTab,
        MenuPopup.Guild => LockContent.Guild,
        MenuPopup.Pass => LockContent.Pass,
        MenuPopup.MarbleEvent => LockContent.MarbleEvent,
        MenuPopup.Work => LockContent.WorkMine,
        MenuPopup.WorldBoss => LockContent.WorldBoss,
        MenuPopup.RankingContent => LockContent.RankingContent,
        _ => LockContent.None,
    };
}
