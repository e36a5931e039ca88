using Moravoke.Game.Dungeons;
using Moravoke.Game.Ranking;

namespace Moravoke.Game.Arena;

/// <summary>
/// The arena's HUD: the duel's, with the hero's streak under its card and the revenge mark on an opponent who has beaten it, the
/// banner of the series' last win, and the match fix, its coin and strike, which play while the battle stands still.
/// </summary>
internal sealed class ArenaDungeonBattleUI : VersusBattleUI
{
    private const float OverlayAlpha = 0.7f;
    private const float OverlaySeconds = 0.5f;
    private const float DarkSeconds = 0.3f;

    private readonly Label myWinStreak;
    private readonly Image revengeRect;
    private readonly Banner winStreak10Unit;
    private readonly Solid matchFixOverlay;
    private readonly UIUnit matchFixUnit;
    private readonly UIUnit matchFixEffect;
    private readonly Solid fadeImage;

    public ArenaDungeonBattleUI()
    {
        mainUI.With(
            myWinStreak = Kit.Outlined(size: 46).Named("WinStreak").Tinted(Palette.Gold).Aligned(Anchor.Left).Sized(520, 70)
                .At(Anchor.TopLeft, 40, -UnderCardRow).Hidden());
        enemyCard.With(revengeRect = Kit.Icon("UI/Arena/Revenge", 110).Named("Revenge").CenteredOn(Anchor.TopLeft, 30, -40).Floating().Hidden());
        this.With(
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

    protected override int HpDecimals => 2;

    /// <summary>The hero's side, and the streak it is on.</summary>
    public override void UpdateMyInfo(CharacterEntity hero)
    {
        base.UpdateMyInfo(hero);
        int streak = DataManager.localData.arenaWinStreak;
        myWinStreak.SetActive(streak > 0);
        if (streak > 0) myWinStreak.Text = WordDis.WinStreak.Text(WordManager.GetStringNumber(streak));
    }

    /// <summary>The opponent's side, marked when it is on the revenge list.</summary>
    public override void UpdateEnemyInfo(EnemyCharacter enemy, string shownName)
    {
        base.UpdateEnemyInfo(enemy, shownName);
        revengeRect.SetActive(LeaderBoardManager.IsRevengeTarget(DataManager.localData.arenaWinStreak));
    }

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
}
