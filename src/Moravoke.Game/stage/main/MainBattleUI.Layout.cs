/*
 * Adds the main stage's pieces to the shared HUD: the fade, two currency boards, the stage title
 * with the boss's controls under it, and the boss's warning. The base constructor has already
 * built mainUI and profileRect, which this one extends. The boss's button, note and gauges share
 * one clipped window below the title, and UpdateDirectBossButton and SetBossUI decide which of
 * them slides into it.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Stage;

internal sealed partial class MainBattleUI
{
    /// <summary>
    /// Clear and hidden at rest. FadeImage activates it, darkens it, runs its action, then clears
    /// and hides it again.
    /// </summary>
    private readonly Solid fadeImage;
    private readonly Node battleInfo;
    private readonly Label battleStage;
    private readonly Button battleBossBtn;
    /// <summary>
    /// Shown in place of battleBossBtn while the automatic challenge is on.
    /// </summary>
    private readonly Button battleRepeatBtn;

    /// <summary>Beside the boss button rather than on it, where the controls' window would cut it off.</summary>
    private readonly GuideFinger bossFinger;

    /// <summary>
    /// Never hidden, only moved: it starts at GaugesAway, 300 up, which is more than its height of
    /// 170, so the window clips it whole until SetBossUI slides it to 0.
    /// </summary>
    private readonly Node bossInfoRect;
    private readonly BossGauges bossGauges;
    /// <summary>
    /// Shares BannerRow with the victory and defeat banners but lies in mainUI, and so beneath
    /// them.
    /// </summary>
    private readonly Banner bossAppearUiUnit;

    public MainBattleUI()
    {
        // The window begins 112 down, exactly the title's height, so what slides up vanishes at
        // the title's lower edge. The cancel button looks up mainContentManager only when pressed,
        // so building the HUD does not need the manager.
        mainUI.With(
            fadeImage = new Solid("Fade").Tinted(Rgba.Clear).DownTo(BattleCanvas.DeskHeight).Untouchable().Hidden(),
            new MoneyRect(MoneyManager.Money.Coin).Sized(310, 90).At(Anchor.TopLeft, 650, -52),
            new MoneyRect(MoneyManager.Money.Jewel).Sized(310, 90).At(Anchor.TopLeft, 975, -52),
            battleInfo = new Node("BattleInfo").Sized(900, 320).At(Anchor.Top, 0, -266).With(
                new Node("BossControls").Fill(0, 112, 0, 8).Clipped().With(
                    battleBossBtn = BossButton().At(Anchor.Top).Hidden(),
                    battleRepeatBtn = ChallengeNote().At(Anchor.Top).Hidden(),
                    bossInfoRect = new Node("BossInfo").Sized(630, 170).At(Anchor.Top, 0, GaugesAway).With(
                        bossGauges = new BossGauges().Wide(510).At(Anchor.Left),
                        Kit.IconButton("Icon/Exit", Tone.Red, () => mainContentManager.CancelBoss())
                            .Named("BossCancel").Sized(116, 124).At(Anchor.Right))),
                bossFinger = new GuideFinger(GuideFinger.FingerType.BossChallenge).At(Anchor.Top, 120, -210).Hidden(),
                Kit.Pressable("StageTitle", OpenStageSelect).Sized(620, 112).At(Anchor.Top).On(Surface.PinePill).With(
                    battleStage = Kit.Outlined(size: 54).Named("Stage").Fill(30, 0, 96, 0),
                    Kit.Icon("Icon/Map", 72).At(Anchor.Right, -26))),
            bossAppearUiUnit = new Banner("BossWarning", UIUnit.UiAnimation.Appear1, Sfx.Cast_Water, Kit.Outlined(Word.Warning, 104))
                .At(Anchor.Top, 0, -BannerRow));
        // It was added after the profile, gauge and skills and would cover them; at the back it
        // darkens the battle and leaves them readable.
        fadeImage.Node.SendToBack();
        profileRect.Having(new Button().OnClick(OpenHeroPage)).Having(new PunchButton())
            .Pointed(GuideFinger.FingerType.CharInfoIcon).Dotted(RedDot.CheckType.NewCostumeAll);
    }

    /// <summary>
    /// Does nothing while there is no main battle canvas.
    /// </summary>
    private static void OpenStageSelect() => MainBattleCanvas.mainBattleCanvas?.OpenPopup(MainBattleCanvas.Popup.SelectStage);

    private static void OpenHeroPage() => MainBattleCanvas.mainBattleCanvas?.OpenMenuPopup(MainBattleCanvas.MenuPopup.Info);

    /// <summary>
    /// Pressed while the automatic challenge is off: it switches it on, or on a difficulty's last
    /// stage offers the boss's own scene. The glow gives up its aspect to stretch past the button's
    /// edges.
    /// </summary>
    private Button BossButton() => Kit.Pressable("BossButton", BossToggleButton).Sized(470, 170).With(
        Kit.Icon(Kit.Art("Glow"), 0).Named("Glow").Fill(-50, 0, -50, -20).Tinted(Palette.Gold).Also(glow => glow.KeepAspect = false)
            .Having(new FadeText(0.2f, 1.4f)),
        new Image("Face", Kit.Art("Button/Gold")).Fill(10, 22, 10, 8).With(
            Kit.Icon("Icon/Boss", 104).CenteredOn(Anchor.Left, 80, 8).Having(new ScaleRect(1.12f, 1.4f)),
            Kit.Outlined(Word.Challenge, 52).Fill(136, 10, 24, 26)));

    /// <summary>
    /// Uses the same handler as the boss button, but is shown while the challenge is on, so a press
    /// switches it off, even on a difficulty's last stage.
    /// </summary>
    private Button ChallengeNote() => Kit.Pressable("BossRepeat", BossToggleButton).Sized(620, 160).With(
        Kit.Board(Surface.Pill).Fill(0, 16, 0, 8).With(
            Kit.Icon("Icon/Boss", 100).CenteredOn(Anchor.Left, 84).Having(new ScaleRect(1.12f, 0.8f)),
            Kit.Outlined(WordDis.ChallengedBoss).Tinted(Palette.Gold).Fill(144, 10, 36, 62),
            Kit.Outlined(WordDis.MainBattleNotice, Kit.SmallSize).Fill(144, 72, 36, 14)));
}
