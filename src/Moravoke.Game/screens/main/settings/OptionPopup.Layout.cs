/*
 * Builds the settings popup: a tab bar over two pages, one for the game and one for the account,
 * which are both created at once and later shown or hidden by ChangeTabRect. The rows are made by
 * small helpers, and the controls whose values change are kept in fields for the rest of the class
 * to refresh. Callbacks run the other way, from the sliders, choices and buttons into the methods
 * that write the save or open another popup.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Screens;

internal sealed partial class OptionPopup
{
    /// <summary>Both tabs are this tall, so that the tab bar stays under the pointer.</summary>
    private const float PageHeight = 1230;

    private readonly TabBar tabs;
    /// <summary>
    /// Indexed by OptionTab: the game page is 0 and the account page 1. Pages, tab captions and
    /// enum must keep the same order, or a tab would show the wrong page.
    /// </summary>
    private readonly IElement[] settingRectList;
    /// <summary>
    /// Built in a field initialiser, where no instance member can be named, so the volume callbacks
    /// must be static.
    /// </summary>
    private readonly Slider bgmSlider = Kit.Slider(0, 100, UpdateBgmVolume);
    private readonly Slider sfxSlider = Kit.Slider(0, 100, UpdateSfxVolume);
    private readonly ChoiceRow frameRect;
    private readonly ChoiceRow damageFontRect;
    private readonly ChoiceRow cameraShakeRect;
    private readonly Label nicknameText = Kit.Text().Named("Nickname");
    private readonly Label uidText = Kit.Text(size: 40).Named("Uid");
    private readonly Label accountTypeText = Kit.Text().Named("AccountType");
    private readonly KitButton accountLinkButton = RowButton("Link", WordDis.AccountLink, Opening(Popup.AccountLinkPopup), width: 420);
    private readonly ChoiceRow notificationRect;

    public OptionPopup() : base(nameof(OptionPopup))
    {
        settingRectList =
        [
            Kit.Column(
                LanguageRow(),
                Kit.Heading(WordDis.SoundSetting),
                VolumeRow("Music", Word.BGM, bgmSlider),
                VolumeRow("Sound", Word.Sfx, sfxSlider),
                Kit.Heading(WordDis.GraphicSetting),
                frameRect = new("FrameRate", WordDis.FrameRateSetting, "30", "60", ChangeFrame),
                damageFontRect = OffOrOn("DamageFont", WordDis.DamageFontSetting, ChangeDamageFont),
                cameraShakeRect = OffOrOn("CameraShake", WordDis.CameraShakeSetting, ChangeCameraShake))
                .Named("Game").Rigid(PageHeight),
            Kit.Column(
                Kit.Heading(WordDis.AccountInfo),
                FactRow(WordDis.NicknameTitle, nicknameText, RowButton("Rename", Word.Change, Opening(Popup.ChangeNamePopup))
                    .Dotted(RedDot.CheckType.ChangeNickname)),
                FactRow("UID", uidText, RowButton("Copy", WordDis.Copy, CopyUid)),
                FactRow(WordDis.AccountType, accountTypeText, accountLinkButton),
                notificationRect = OffOrOn("Push", WordDis.PushSetting, ChangeNotification),
                Kit.Scroll(Kit.Grid(3, new(352, 150), AccountButtons()).Spaced(16)).Growing())
                .Named("Account").Spaced(14).Rigid(PageHeight),
        ];
        this.With(Kit.Popup(WordDis.Settings, Close, [tabs = Kit.Tabs(ChangeTabRect, Word.Game, Word.Account), .. settingRectList]));
        // The tab carries the same dot as the rename button on its page, so the hint can be seen
        // from the game tab too.
        tabs.Buttons[(int)OptionTab.Account].Dotted(RedDot.CheckType.ChangeNickname);
    }

    /// <summary>
    /// Off comes first, so a choice of 0 is off and 1 is on, which is how StoredConsent encodes the
    /// push consent.
    /// </summary>
    private static ChoiceRow OffOrOn(string name, Phrase title, Action<int> choose) =>
        new(name, title, WordDis.SwitchedOff, WordDis.SwitchedOn, choose);

    /// <summary>Comes first, under a globe, for the player who cannot read the rest.</summary>
    private static RowLayout LanguageRow() => Kit.ListRow(
        162,
        Kit.Icon("Icon/Globe", 100),
        Kit.Text(Word.Language).Aligned(Anchor.Left).Growing(),
        Kit.Button(WordName.Language, Tone.Blue, Opening(Popup.LanguageChangePopup)).Named("ChangeLanguage").Sized(472, 130))
        .Padded(new Insets(32, 0, 16, 0));

    private static RowLayout VolumeRow(string icon, Phrase title, Slider slider)
    {
        var percent = Kit.Text("0").Named("Percent").Aligned(Anchor.Right).Wide(120);
        // The label begins at 0 and follows the slider from then on, without decimals: 62.4 reads
        // 62.
        slider.Changed += value => percent.Text = $"{value:0}";
        return Kit.ListRow(162, Kit.Icon($"Icon/{icon}", 100), Kit.Text(title).Aligned(Anchor.Left).Wide(220), slider.Growing(), percent)
            .Named(icon);
    }

    private static RowLayout FactRow(Phrase title, Label value, KitButton button) =>
        Kit.ListRow(136, Kit.Heading(title).Wide(240), value.Verbatim().Aligned(Anchor.Left).Growing(), button)
            .Padded(new Insets(36, 0, 16, 0));

    /// <param name="width">Wider for a longer word, so that it keeps the size of its neighbours' words.</param>
    private static KitButton RowButton(string name, Phrase text, Action action, float width = 300) =>
        Kit.Button(text, Tone.Blue, action).Named(name).Sized(width, 116).Also(button => button.Label.FontSize = 42);

    /// <summary>
    /// Options that do not apply are filtered out once, when the popup is built. The support
    /// address has no AccountOption and is appended last. Red marks the options that log out, quit
    /// or withdraw.
    /// </summary>
    private static IEnumerable<KitButton> AccountButtons() =>
    [
        .. Enum.GetValues<AccountOption>().Where(IsOffered).Select(option => ListButton(
            $"{option}",
            Enum.Parse<WordDis>($"{option}Option"),
            option is AccountOption.AccountWithdraw or AccountOption.Logout or AccountOption.ExitGame ? Tone.Red : Tone.Blue,
            ActionOf(option))),
        ListButton("SupportMail", WordDis.CustomerServiceMail, Tone.Blue, Opening(Popup.CustomerCenterPopup)),
    ];

    /// <summary>
    /// The grid's cells are 352 wide, three to a row with gaps of 16, which makes 1088 in all, so a
    /// long caption has to wrap.
    /// </summary>
    private static KitButton ListButton(string name, Phrase text, Tone tone, Action action) =>
        Kit.Button(text, tone, action).Named(name).Also(button => button.Label.Wrapped().FontSize = 40);
}
