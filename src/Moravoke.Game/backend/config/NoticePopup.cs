/*
 * Keeps two views in one popup, the scrolling board and the page of a single notice, and ShowPage
 * makes one of them active at a time. OpenPopup rebuilds the board from the texts that
 * RemoteConfigManager holds. A click on a banner goes through SelectNotice, which fills the page
 * before showing it, and the back button returns to the board. NoticeMessage draws the banner both
 * in the list and at the head of the page.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Backend;

/// <summary>The operator's notices: a board of banners, each of which opens its page.</summary>
[OpensAs(MainBattleCanvas.Popup.NoticePopup)]
internal sealed class NoticePopup : PopupScreen
{
    /// <summary>
    /// Given to both the board and the page, so that switching between them asks for the same
    /// height.
    /// </summary>
    private const float BodyHeight = 1500;

    private readonly ColumnLayout banners = Kit.Column();
    private readonly ScrollView noticeBoardRect;
    private readonly Label noticeEmpty = Kit.EmptyNote(WordDis.EmptyNotice);
    private readonly ColumnLayout noticeInfoRect;
    private readonly NoticeMessage noticeInfoTitle = new();
    private readonly ScrollView noticeInfoScrollRect;
    private readonly Label noticeInfoText = Kit.Paragraph().Aligned(Anchor.TopLeft);

    /// <summary>
    /// Field initialisers run before this body, so the banners, labels and title already exist
    /// here; the three fields without one are assigned inside the expression as the layout is
    /// built.
    /// </summary>
    public NoticePopup() : base(nameof(NoticePopup)) => this.With(Kit.Popup(
        Word.Notice,
        Close,
        noticeBoardRect = Kit.Scroll(banners).Tall(BodyHeight).With(noticeEmpty),
        noticeInfoRect = Kit.Column(
            noticeInfoTitle,
            noticeInfoScrollRect = Kit.Scroll(Kit.Column(Kit.Column(noticeInfoText).Padded(16))).Growing(),
            Kit.Row(Kit.BackButton(() => ShowPage(false)).Sized(190, 140)).Gathered(Anchor.Left)).Named("Page").Rigid(BodyHeight)));

    public override void OpenPopup()
    {
        var remote = NanooManager.instance.remoteConfigManager;
        var texts = Manager.CheckIsGameMaster() ? remote.serverNotification.Append(remote.testNotification) : remote.serverNotification;
        // The same column is reused at each opening, so the old banners must go first: they would
        // otherwise show twice and also spoil the count of children that decides on the empty
        // note.
        banners.Node.DestroyChildren();
        // Read gives null for a notice that is not to be shown and OfType drops the nulls, so six
        // texts with two visible notices make two banners.
        foreach (var notice in texts.Select(RemoteConfigManager.NoticeInfo.Read).OfType<RemoteConfigManager.NoticeInfo>())
        {
            var banner = banners.Node.AddChild(new NoticeMessage().Having(new Button().OnClick(() => SelectNotice(notice))));
            banner.Having(new PunchButton { downScale = 0.98f }).SetNotice(notice, ResourceManager.GetNoticeBoard(notice.boardName));
        }

        noticeEmpty.SetActive(banners.Node.Children.Count == 0);
        noticeBoardRect.ScrollToStart();
        // The popup may have been left on a notice's page last time, so it is put back to the
        // board.
        ShowPage(false);
    }

    /// <summary>The board opens by itself once a day, ahead of the offline reward and of any tutorial.</summary>
    public override void ClosePopup()
    {
        Manager.instance.CheckOfflineReward();
        TutorialManager.ResumeSpotlight();
    }

    private void SelectNotice(RemoteConfigManager.NoticeInfo notice)
    {
        noticeInfoTitle.SetNotice(notice, ResourceManager.GetNoticeSubBoard(notice.boardName));
        noticeInfoText.Text = notice.Description;
        // All notices share this one page, so the scroll position of the one read before would
        // otherwise remain.
        noticeInfoScrollRect.ScrollToStart();
        ShowPage(true);
    }

    private void ShowPage(bool isPage)
    {
        noticeBoardRect.SetActive(!isPage);
        noticeInfoRect.SetActive(isPage);
    }
}

/// <summary>A notice's banner.</summary>
internal sealed class NoticeMessage : Component
{
    private readonly Image noticeBoardImage;
    private readonly Image noticeIcon = Kit.Icon(sprite: null, 200).Named("NoticeIcon").CenteredOn(Anchor.Left, 164, 4);
    private readonly Label noticeMainTitle = Kit.Outlined(size: 62).Named("MainTitle").Aligned(Anchor.Left).Fill(320, 56, 44, 140);
    private readonly Label noticeSubTitle = Kit.Outlined(size: 44).Named("SubTitle").Aligned(Anchor.Left).Fill(320, 156, 44, 70);

    public NoticeMessage() : base("Banner")
    {
        noticeBoardImage = Node.Add(new Image());
        this.Tall(300).With(noticeIcon, noticeMainTitle, noticeSubTitle.Tinted(Palette.Cream));
    }

    /// <summary>
    /// Title and SubTitle are translated when they are read here, so a banner keeps the language of
    /// this call until SetNotice runs again.
    /// </summary>
    public void SetNotice(RemoteConfigManager.NoticeInfo info, Sprite? board) =>
        (noticeBoardImage.Sprite, noticeIcon.Sprite, noticeMainTitle.Text, noticeSubTitle.Text) =
        (board, ResourceManager.GetNoticeIcon(info.noticeIcon), info.Title, info.SubTitle);
}
