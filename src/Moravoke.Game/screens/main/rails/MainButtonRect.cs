/*
 * Fills the left rail and keeps its buttons up to date. The constructor adds each button with a
 * test for whether it shows, and EndsOn also lists those that have an end date. Rail calls
 * CheckButtonRect at the start and then once a second: it refreshes the buff button and the
 * countdowns, and the base class then shows, hides and places the buttons.
 */
using Moravoke.Game.Missions;
using Moravoke.Game.Shop;
using static Moravoke.Game.Screens.MainBattleCanvas;
using static Moravoke.Game.Screens.RedDot.CheckType;
using LockContent = Moravoke.Game.Screens.LockContentManager.LockContent;

namespace Moravoke.Game.Screens;

/// <summary>The left rail: the map, and each bonus and event while it is open.</summary>
internal sealed class MainButtonRect : Rail
{
    private static readonly Rgba Unlit = Rgba.Hex(0xa9a3c0);

    /// <summary>A season's button counts down its last days in place of its name.</summary>
    private static readonly TimeSpan CountdownFrom = TimeSpan.FromDays(60);

    /// <summary>
    /// Name and end date are functions, so each refresh reads them afresh and a changed date in the
    /// remote config takes effect without a rebuild.
    /// </summary>
    private readonly List<(Label Caption, Func<string> Name, Func<string> EndDate)> seasonEnds = [];

    private readonly UIUnit adBuffButtonFlame = new("Skeleton/UI/BuffRing", "Flame");
    private readonly Image adBuffIcon;
    private readonly Label adBuffName;

    public MainButtonRect(MainBattleCanvas canvas) : base("LeftRail", Anchor.TopLeft)
    {
        // No caption is given here, since UpdateAdvertisementBuff writes it.
        var buff = Kit.RoundButton("Icon/Buff", default, () => canvas.OpenPopup(Popup.AdvertisementPopup));
        // These lookups lean on how Kit.RoundButton is built: the icon has to be its last image,
        // and Single throws unless there is exactly one label.
        adBuffIcon = buff.Node.GetAllBelow<Image>().Last();
        adBuffName = buff.Node.GetAllBelow<Label>().Single();
        buff.Node.AddChild(adBuffButtonFlame.CenteredOn(Anchor.Top, 0, -65).Scaled(0.93f)).Node.SendToBack();

        // The order of the Add calls is the order on the rail, where shown buttons close up. The
        // map always shows, so it keeps place 0. With the buff and the pass open they fill the
        // outer column, and the next shown button starts the second.
        Add(Kit.RoundButton("Icon/Map", WordDis.ChapterMap, () => canvas.OpenMenuPopup(MenuPopup.Stage)).Named("ChapterMap"), () => true);
        AddWhileOpen(buff.Dotted(AdvertiseBuff).Pointed(GuideFinger.FingerType.AdvertisementBuffIcon), LockContent.AdvertisementBuff);
        AddPage(MenuPopup.Pass, "Icon/Pass", Word.Pass, LockContent.Pass, EventPassAll);
        AddPage(MenuPopup.MarbleEvent, "Icon/Event", WordName.MarbleEvent, LockContent.MarbleEvent, EventMarbleDice, EventMarbleRoulette);
        Add(Kit.RoundButton("Icon/Gift", WordDis.ReturnEvent, () => canvas.OpenPopup(Popup.ReturnEventPopup)).Named("ReturnEvent")
            .Dotted(ReturnEvent), () => DataManager.localData.returnEventDate > 0);
        foreach (var calendar in (LoginCalendar[])[LoginCalendar.Update, LoginCalendar.Winter, LoginCalendar.Chuseok, LoginCalendar.NewYear])
        {
            // The calendar stays in reach while its event runs and days remain, claimed today or not.
            var button = Kit.RoundButton(calendar.Icon, calendar.Caption, () => canvas.OpenPopup(calendar.Popup));
            Add(button.Named($"{calendar.Popup}").Dotted(calendar.EntryDot), () => calendar.IsOpen && calendar.HasDaysLeft);
            // Its own short name: the popup's title is too long for the rail to set at a size that reads.
            EndsOn(button, () => calendar.Caption.Text(), () => calendar.EndDate(Config));
        }

        foreach (var (sale, endDate) in ((Popup, Func<string>)[])[
            (Popup.WinterPackagePopup, () => Config.winterPackageEndDate), (Popup.ChuseokPackagePopup, () => Config.chuseokPackageEndDate)])
        {
            // Both sales share an icon and a caption, so the popup's name is what tells their
            // nodes apart.
            var button = Kit.RoundButton("Icon/Shop", WordDis.EventPackage, () => canvas.OpenPopup(sale)).Named($"{sale}");
            Add(button, () => PackageOfferPopup.IsOnSale(endDate()));
            EndsOn(button, () => WordDis.EventPackage.Text(), endDate);
        }

        AddSeason(MenuPopup.ChristmasEvent, "Icon/Gift", WordDis.ChristmasEvent, LockContent.ChristmasEvent, Season.Christmas, ChristmasEventMainButton);
        AddSeason(MenuPopup.NewYearEvent, "Piece/Sparkle", WordDis.NewYearEvent, LockContent.NewYearEvent, Season.NewYear, NewYearEventMainButton);
        AddSeason(MenuPopup.FamilyDayEvent, "Piece/Heart", WordDis.FamilyDayEvent, LockContent.FamilyDayEvent, Season.FamilyDay, FamilyDayEventMainButton);

        // Returns the button so that AddSeason can pass it on to EndsOn.
        Button AddPage(MenuPopup page, string icon, Phrase caption, LockContent content, params RedDot.CheckType[] dots)
        {
            var button = Kit.RoundButton(icon, caption, () => canvas.OpenMenuPopup(page)).Named($"{page}").Dotted(dots);
            AddWhileOpen(button, content);
            return button;
        }

        void AddSeason(MenuPopup page, string icon, WordDis caption, LockContent content, Season season, RedDot.CheckType dot) =>
            EndsOn(AddPage(page, icon, caption, content, dot), () => caption.Text(), () => season.EndDate(Config));
    }

    private static RemoteConfigManager Config => NanooManager.instance.remoteConfigManager;

    public override void CheckButtonRect()
    {
        // Texts are written before the base class runs, because it narrows each shown caption by
        // its measured width. Written afterwards, a longer text would keep the old scale until the
        // next second.
        UpdateAdvertisementBuff();
        UpdateSeasonEnds();
        base.CheckButtonRect();
    }

    /// <summary>
    /// Removing the ads changes the caption at once, without waiting for the next refresh.
    /// </summary>
    protected override void OnCreated() => AdManager.instance.AdsRemoved += UpdateAdvertisementBuff;

    protected override void OnDestroyed() => AdManager.instance.AdsRemoved -= UpdateAdvertisementBuff;

    /// <summary>A season's lock also holds once its end date has come.</summary>
    private void AddWhileOpen(Button button, LockContent content) => Add(button, () => !LockContentManager.CheckCustomLock(content));

    private void EndsOn(Button button, Func<string> name, Func<string> endDate) =>
        seasonEnds.Add((button.Node.GetAllBelow<Label>().Single(), name, endDate));

    private void UpdateSeasonEnds()
    {
        foreach (var (caption, name, endDate) in seasonEnds)
        {
            // A date that does not parse counts as endlessly far, which leaves the plain name on
            // the button.
            var left = Tools.TryParseDate(endDate(), out var end) ? end - TimeManager.serverTime : TimeSpan.MaxValue;
            // With 59 days left the caption counts down. At exactly 60 days, or once the end has
            // come, it shows the name.
            caption.Text = left > TimeSpan.Zero && left < CountdownFrom ? WordManager.GetRemainTimeString(left, maxSplit: 2) : name();
        }
    }

    private void UpdateAdvertisementBuff()
    {
        var isOn = GameTools.IsAdvertisementBuffActive();
        var animation = isOn ? UIUnit.UiAnimation.Enable1 : UIUnit.UiAnimation.Disable1;
        // Set only on a change, so that the refresh each second leaves a running loop alone.
        if (adBuffButtonFlame.ani != animation) adBuffButtonFlame.SetAnimation(animation, loop: true);
        adBuffIcon.Color = isOn ? Rgba.White : Unlit;
        // With the ads removed the caption stays the plain name, even while the buff is on.
        adBuffName.Text = isOn && !DataManager.localData.adRemover
            ? WordManager.GetRemainTime(GameTools.GetAdvertisementBuffTimeLeft(), maxSplit: 2)
            : WordDis.AdvertisementBuff.Text();
        // Reported from the refresh and not from a click, so the call repeats for as long as the
        // buff runs.
        if (isOn) MissionManager.instance.AddDailyMissionData(MissionManager.DailyMissionType.ActivateBuff, 1);
    }
}
