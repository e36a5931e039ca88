using Moravoke.Game.Dungeons;
using Moravoke.Game.Team;

namespace Moravoke.Game.Arena;

/// <summary>
/// The HUD of a fight against another player's build, in the arena and the guild arena: each side's name, power and health at
/// the top, the time between them, the opponent's skills, the banners of the fight, and the arena's match fix, its coin and strike,
/// which play while the battle stands still.
/// </summary>
public sealed class ArenaDungeonBattleUI : DungeonBattleUI
{
    private const float OverlayAlpha = 0.7f;
    private const float OverlaySeconds = 0.5f;
    private const float DarkSeconds = 0.3f;

    private readonly Label myName, myPower, enemyName, enemyPower;
    private readonly Gauge myHp, enemyHp;
    private readonly EnemySkillUI enemySkillUI;
    private readonly Banner fightUnit;
    private readonly Banner winStreak10Unit;
    private readonly Solid matchFixOverlay;
    private readonly UIUnit matchFixUnit;
    private readonly UIUnit matchFixEffect;
    private readonly Solid fadeImage;

    public ArenaDungeonBattleUI()
    {
        profileRect.SetActive(false);
        bossNameText.Node.Parent!.SetActive(false);
        gauges.ShowTimeOnly();
        gauges.At(Anchor.Top, 0, -250);
        mainUI.With(
            Side("MySide", Anchor.TopLeft, 26, Tone.Green, out myName, out myPower, out myHp),
            Side("EnemySide", Anchor.TopRight, -26, Tone.Red, out enemyName, out enemyPower, out enemyHp),
            enemySkillUI = new EnemySkillUI().Sized(700, 120).At(Anchor.TopRight, -26, -400));
        this.With(
            fightUnit = new Banner("Fight", UIUnit.UiAnimation.Appear1, Sfx.UI_UpgradeSound2, Kit.Outlined(Word.Fight, 110))
                .At(Anchor.Top, 0, -BannerRow),
            winStreak10Unit = new Banner(
                    "WinStreak10", UIUnit.UiAnimation.Appear1, Sfx.UI_VictorySound,
                    Kit.Outlined(new Phrase(() => WordDis.WinStreak.Text(CsvReader.arenaWinReward.Count)), 90).Tinted(Palette.Gold))
                .At(Anchor.Top, 0, -BannerRow),
            matchFixOverlay = new Solid("MatchFixOverlay").Tinted(Rgba.Clear).Fill().Hidden(),
            matchFixUnit = new UIUnit("Skeleton/UI/Banner/MatchFix", "MatchFix").At(Anchor.Top, 0, -BannerRow - 200).Untouchable().Hidden(),
            matchFixEffect = new UIUnit("Skeleton/UI/Banner/MatchFixEffect", "MatchFixEffect").At(Anchor.Top, 260, -BannerRow - 200)
                .Untouchable().Hidden(),
            fadeImage = new Solid("Fade").Tinted(Rgba.Clear).Fill().Untouchable().Hidden());
    }

    public void UpdateMyInfo(CharacterEntity hero)
    {
        myName.Text = NanooManager.instance.nanooUserNickname;
        myPower.Text = WordManager.GetSplitStringNumber(GameTools.GetCharAttackPower(hero.characterInfo), false, 4);
        UpdateMyHp(hero);
    }

    public void UpdateEnemyInfo(EnemyCharacter enemy, string shownName)
    {
        enemyName.Text = shownName;
        enemyPower.Text = WordManager.GetSplitStringNumber(GameTools.GetCharAttackPower(enemy.characterInfo), false, 4);
        enemySkillUI.enemyCharacter = enemy;
        UpdateEnemyHp(enemy);
    }

    public void UpdateMyHp(Entity? hero) => myHp.Fraction = Share(hero);

    /// <summary>None: the opponent has gone.</summary>
    public void UpdateEnemyHp(Entity? enemy) => enemyHp.Fraction = Share(enemy);

    public override void UpdateBossName()
    {
    }

    public override void UpdateBossHpBar()
    {
    }

    public void FightDirect() => fightUnit.Show();

    public void WinStreak10Direct(Action then) => winStreak10Unit.Show(then);

    public void HideMatchFix()
    {
        matchFixOverlay.SetActive(false);
        matchFixUnit.SetActive(false);
        matchFixEffect.SetActive(false);
    }

    /// <summary>The coin lands, then the strike; <paramref name="strike"/> runs at its event, and the shade lifts when it is over.</summary>
    public void MatchFixDirect(Action strike)
    {
        matchFixOverlay.Tinted(Rgba.Clear).SetActive(true);
        matchFixOverlay.TweenAlpha(OverlayAlpha, OverlaySeconds);
        matchFixUnit.SetActive(true);
        matchFixUnit.SetAnimation(UIUnit.UiAnimation.Appear1);
        SoundManager.instance.PlaySfx(Sfx.UI_UpgradeSound);
        matchFixUnit.AddCompleteAction(UIUnit.UiAnimation.Appear1, () =>
        {
            matchFixEffect.SetActive(true);
            matchFixEffect.SetAnimation(UIUnit.UiAnimation.Effect1);
            matchFixEffect.AddUnitEvent(UIUnit.EventName.Event, strike);
            matchFixEffect.AddCompleteAction(UIUnit.UiAnimation.Effect1, HideMatchFix);
        });
    }

    /// <summary>Darkens the screen, runs the action in the dark, and clears again.</summary>
    public void FadeImage(float fadeTime, Action fadeAction)
    {
        fadeImage.Node.KillTweens();
        fadeImage.Tinted(Rgba.Clear).SetActive(true);
        fadeImage.TweenAlpha(1, fadeTime).OnComplete(() =>
        {
            fadeAction();
            fadeImage.TweenAlpha(0, fadeTime).SetDelay(DarkSeconds).OnComplete(() => fadeImage.SetActive(false));
        });
    }

    private static float Share(Entity? entity) =>
        entity.Exists() && entity.entityInfo.hp.value > 0
            ? Math.Clamp((float)(entity.entityInfo.hp.currentValue / entity.entityInfo.hp.value), 0, 1)
            : 0;

    private static Image Side(string name, Vector2 corner, float x, Tone tone, out Label nick, out Label power, out Gauge hp) =>
        Kit.Board(Surface.NightCard).Named(name).Sized(660, 200).At(corner, x, -40).With(
            nick = Kit.Outlined(size: 46).Named("Name").Verbatim().AlongTop(64, inset: 16, sides: 24).Also(label => label.Ellipsis = true),
            Kit.Row(Kit.Icon("Icon/Sword", 52), power = Kit.Outlined(size: 46).Named("Power").Tinted(Palette.Gold).Fitted())
                .Named("PowerRow").Spaced(10).AlongTop(60, inset: 78),
            hp = Kit.Gauge(tone).Named("Hp").AlongBottom(44, inset: 18, sides: 24));
}
