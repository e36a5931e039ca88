/*
 * Builds the node tree that battle HUDs share, in one constructor expression, and keeps in fields
 * the nodes that are written to later. The labels start empty: OnStart fills in the name, level
 * and picture, while the attack power waits for UpdateAttackPower. The victory and defeat banners
 * come after mainUI among the children, so what a derived HUD adds to mainUI stays beneath them.
 */
namespace Moravoke.Game.Stage;

internal partial class GameUI
{
    /// <summary>From the top of the screen to the middle of a banner: in the sky, clear of the fight.</summary>
    protected const float BannerRow = 930;

    /// <summary>
    /// 190 high with an inset of deskHeight - 226, so its top edge is at deskHeight - 36, 8 below
    /// the experience gauge.
    /// </summary>
    public readonly SkillUI skillUI;

    /// <summary>Covers the screen. A scene's HUD adds its own pieces here, under the banners.</summary>
    protected readonly Node mainUI;

    /// <summary>
    /// Protected because MainBattleUI turns the card into a button that opens the hero's page.
    /// </summary>
    protected readonly Node profileRect;

    private readonly Label profileNickname;
    /// <summary>
    /// Stays empty until UpdateAttackPower runs while a hero exists; OnStart does not call it.
    /// </summary>
    private readonly Label profilePower;
    /// <summary>
    /// The saved level counts from zero, so a saved 0 is shown as 1.
    /// </summary>
    private readonly Label profileLevel;
    private readonly Image profileImage;
    /// <summary>
    /// OnStart sets the fill at once; UpdateLevelData then stops a running tween before it starts
    /// the next, so two never pull at the bar together.
    /// </summary>
    private readonly Gauge profileExpGage;
    /// <summary>
    /// Not capped as the bar is: a share of 1.2 fills the bar to 1 but is written as 120 per cent.
    /// </summary>
    private readonly Label profileExpPercent;
    /// <summary>
    /// Sits inside the profile card, so it moves with it, unlike the two banners below.
    /// </summary>
    private readonly Banner profileLevelUpUnit;
    private readonly Banner victoryUnit;
    private readonly Banner defeatUnit;

    /// <param name="deskHeight">The height of the canvas's panel under the battle, whose top the skills and experience keep to.</param>
    protected GameUI(float deskHeight = BattleCanvas.DeskHeight) : base("Hud") => this.Fill().With(
        mainUI = new Node("MainUI").Fill().With(
            profileRect = new Node("Profile").Sized(600, 180).At(Anchor.TopLeft, 26, -40).On(Surface.NightCard).With(
                Kit.Icon(Kit.Art("Disc"), 156).Named("Portrait").Tinted(Rgba.Hex(0x9fd6ff)).At(Anchor.Left, 14).With(
                    profileImage = Kit.Icon(sprite: null, 160).Named("Image").At(0, 8),
                    Kit.Row(Caption("Lv."), profileLevel = Caption("").Named("Level"))
                        .Spaced(0).Wide(170).CenteredOn(Anchor.Bottom, 0, 4)),
                profileNickname = Kit.Outlined(size: 48).Named("Name").Verbatim().Aligned(Anchor.Left).Wide(390).At(Anchor.TopLeft, 190, -22)
                    .Also(label => label.Ellipsis = true),
                Kit.Icon("Icon/Sword", 60).At(Anchor.BottomLeft, 186, 26),
                profilePower = Kit.Outlined(size: 52).Named("AttackPower").Tinted(Palette.Gold).Aligned(Anchor.Left).Wide(324)
                    .At(Anchor.BottomLeft, 256, 24),
                profileLevelUpUnit = new Banner("LevelUp", UIUnit.UiAnimation.Appear1, Sfx.None, LevelUpCaption())
                    .At(Anchor.Bottom, 0, -10)),
            profileExpGage = Kit.Gauge().Named("Experience").AlongBottom(54, inset: deskHeight - 28, sides: 24).With(
                Kit.Row(Caption(WordName.Experience), profileExpPercent = Caption("").Named("Percent")).Spaced(12).Wide(600)),
            skillUI = new SkillUI().AlongBottom(190, inset: deskHeight - 226)),
        victoryUnit = new Banner("Victory", UIUnit.UiAnimation.Victory, Sfx.UI_VictorySound, Kit.Outlined(Word.Victory, 110),
            overField: true)
            .At(Anchor.Top, 0, -BannerRow),
        defeatUnit = new Banner("Defeat", UIUnit.UiAnimation.Defeat, Sfx.UI_Defeat, Kit.Outlined(Word.Defeat, 110),
            overField: true)
            .At(Anchor.Top, 0, -BannerRow),
        new DropMoneyManager());

    /// <summary>Where flying experience lands.</summary>
    public Node ExperienceGauge => profileExpGage.Node;

    private static Label LevelUpCaption() => Kit.Outlined(Word.LevelUp, 50).Tinted(Palette.Gold);

    private static Label Caption(Phrase text) => Kit.Outlined(text, Kit.SmallSize).Fitted();
}
