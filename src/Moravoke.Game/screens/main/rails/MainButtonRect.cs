using static Moravoke.Game.MainBattleCanvas;
using static Moravoke.Game.RedDot.CheckType;
using LockContent = Moravoke.Game.LockContentManager.LockContent;

namespace Moravoke.Game;

/// <summary>The left rail: the map, and each bonus and event while it is open.</summary>
public sealed class MainButtonRect : Rail
{
    private static readonly Rgba Unlit = Rgba.Hex(0xa9a3c0);

    private readonly UIUnit adBuffButtonFlame = new("Skeleton/UI/BuffRing", "Flame");
    private readonly Image adBuffIcon;
    private readonly Label adBuffName;

    public MainButtonRect(MainBattleCanvas canvas) : base("LeftRail", Anchor.TopLeft)
    {
        var buff = Kit.RoundButton("Icon/Buff", default, () => canvas.OpenPopup(Popup.AdvertisementPopup));
        adBuffIcon = buff.Node.GetAllBelow<Image>().Last();
        adBuffName = buff.Node.GetAllBelow<Label>().Single();
        buff.Node.AddChild(adBuffButtonFlame.CenteredOn(Anchor.Top, 0, -65).Scaled(0.93f)).Node.SendToBack();

        Add(Kit.RoundButton("Icon/Map", WordDis.ChapterMap, () => canvas.OpenMenuPopup(MenuPopup.Stage)).Named("ChapterMap"), () => true);
        AddWhileOpen(buff.Dotted(AdvertiseBuff).Pointed(GuideFinger.FingerType.AdvertisementBuffIcon), LockContent.AdvertisementBuff);
        AddPage(MenuPopup.Pass, "Icon/Pass", Word.Pass, LockContent.Pass, EventPassAll);
        AddPage(MenuPopup.MarbleEvent, "Icon/Event", WordName.MarbleEvent, LockContent.MarbleEvent, EventMarbleDice, EventMarbleRoulette);
        Add(Kit.RoundButton("Icon/Gift", WordDis.ReturnEvent, () => canvas.OpenPopup(Popup.ReturnEventPopup)).Named("ReturnEvent")
            .Dotted(ReturnEvent), () => DataManager.localData.returnEventDate > 0);
        foreach (var calendar in (LoginCalendar[])[LoginCalendar.Update, LoginCalendar.Winter, LoginCalendar.Chuseok, LoginCalendar.NewYear])
        {
            var button = Kit.RoundButton("Icon/Coupon", WordDis.LoginBonusEventTitle.Text(calendar.Days), () => canvas.OpenPopup(calendar.Popup));
            Add(button.Named($"{calendar.Popup}").Dotted(calendar.EntryDot), () => calendar.EntryDotHolds);
        }

        AddPage(MenuPopup.ChristmasEvent, "Icon/Gift", WordDis.ChristmasEvent, LockContent.ChristmasEvent, ChristmasEventMainButton);
        AddPage(MenuPopup.NewYearEvent, "Piece/Sparkle", WordDis.NewYearEvent, LockContent.NewYearEvent, NewYearEventMainButton);
        AddPage(MenuPopup.FamilyDayEvent, "Piece/Heart", WordDis.FamilyDayEvent, LockContent.FamilyDayEvent, FamilyDayEventMainButton);

        void AddPage(MenuPopup page, string icon, Phrase caption, LockContent content, params RedDot.CheckType[] dots) =>
            AddWhileOpen(Kit.RoundButton(icon, caption, () => canvas.OpenMenuPopup(page)).Named($"{page}").Dotted(dots), content);
    }

    public override void CheckButtonRect()
    {
        UpdateAdvertisementBuff();
        base.CheckButtonRect();
    }

    protected override void OnCreated() => AdManager.instance.AdsRemoved += UpdateAdvertisementBuff;

    protected override void OnDestroyed() => AdManager.instance.AdsRemoved -= UpdateAdvertisementBuff;

    /// <summary>A season's lock also holds once its end date has come.</summary>
    private void AddWhileOpen(Button button, LockContent content) => Add(button, () => !LockContentManager.CheckCustomLock(content));

    private void UpdateAdvertisementBuff()
    {
        var isOn = GameTools.IsAdvertisementBuffActive();
        var animation = isOn ? UIUnit.UiAnimation.Enable1 : UIUnit.UiAnimation.Disable1;
        if (adBuffButtonFlame.ani != animation) adBuffButtonFlame.SetAnimation(animation, loop: true);
        adBuffIcon.Color = isOn ? Rgba.White : Unlit;
        adBuffName.Text = isOn && !DataManager.localData.adRemover
            ? WordManager.GetRemainTime(GameTools.GetAdvertisementBuffTimeLeft(), maxSplit: 2)
            : WordDis.AdvertisementBuff.Text();
        if (isOn) MissionManager.instance.AddDailyMissionData(MissionManager.DailyMissionType.ActivateBuff, 1);
    }
}
