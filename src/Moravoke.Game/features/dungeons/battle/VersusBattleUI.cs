using System.Globalization;

namespace Moravoke.Game.Dungeons;

/// <summary>
/// The HUD of a fight against another player's build: each side's portrait, name, power and health at the top, the hero's on the
/// left, the seconds that are left between them, the opponent's skills, and the banner that starts the fight.
/// </summary>
internal abstract class VersusBattleUI : DungeonBattleUI
{
    /// <summary>Under each side's card: the arena's streak, the guild arena's guilds.</summary>
    protected const float UnderCardRow = 300;

    private const float CardWidth = 680, CardHeight = 230, CardMargin = 22, PortraitSize = 196;

    protected readonly Image myInfoSkin, enemyInfoSkin;
    protected readonly Gauge myHpBarImage, enemyHpBarImage;
    protected readonly Node myCard, enemyCard;

    private readonly Label myNameText, myPower, enemyNameText, enemyPower;
    private readonly Label timerText;
    private readonly EnemySkillUI enemySkillUI;
    private readonly Banner fightUnit;
    private int shownSeconds = -1;

    protected VersusBattleUI()
    {
        profileRect.SetActive(false);
        bossNameText.Node.Parent!.SetActive(false);
        gauges.SetActive(false);
        myCard = Card("MySide", left: true, Tone.Green, out myInfoSkin, out myNameText, out myPower, out myHpBarImage).Node;
        enemyCard = Card("EnemySide", left: false, Tone.Red, out enemyInfoSkin, out enemyNameText, out enemyPower, out enemyHpBarImage).Node;
        mainUI.With(
            myCard,
            enemyCard,
            Kit.Board(Surface.Pill).Named("Timer").Sized(190, 120).At(Anchor.Top, 0, -UnderCardRow + 10).With(
                timerText = Kit.Outlined(size: 70).Named("Seconds").Fill()),
            enemySkillUI = new EnemySkillUI().Sized(700, 120).At(Anchor.TopRight, -26, -455));
        this.With(
            fightUnit = new Banner("Fight", UIUnit.UiAnimation.Appear1, Sfx.UI_UpgradeSound2, Kit.Outlined(Word.Fight, 110))
                .At(Anchor.Top, 0, -BannerRow));
    }

    /// <summary>The decimals to which a side's share of its health is rounded before it is written.</summary>
    protected abstract int HpDecimals { get; }

    /// <summary>"19": the whole seconds that are left, without minutes.</summary>
    public override void UpdateTime()
    {
        if (GameManager.instance is not DungeonManager manager) return;

        int seconds = WholeSecondsLeft(manager.LimitTime - manager.contentLimitTime);
        if (seconds != shownSeconds)
            timerText.Text = seconds.ToString("00", CultureInfo.InvariantCulture);
        shownSeconds = seconds;
    }

    /// <summary>The seconds field of the time that is left, rounded to the millisecond first: 19.6 s reads 19, and 0.4 s reads 0.</summary>
    public static int WholeSecondsLeft(float secondsLeft) =>
        (int)(Math.Round(Math.Max(0, (double)secondsLeft) * 1000, MidpointRounding.AwayFromZero) / 1000) % 60;

    /// <summary>
    /// A side's share of its health as a percentage: rounded half to even to <paramref name="decimals"/> places, written with two and
    /// no leading zero (".40%"), and "0%" once nothing is left.
    /// </summary>
    public static string HpPercent(double share, int decimals)
    {
        double percent = Math.Round(Math.Max(share, 0) * 100, decimals, MidpointRounding.ToEven);
        return percent > 0 ? percent.ToString(".00", CultureInfo.InvariantCulture) + "%" : "0%";
    }

    public virtual void UpdateMyInfo(CharacterEntity hero)
    {
        myInfoSkin.Sprite = Portrait(hero);
        myNameText.Text = NanooManager.instance.nanooUserNickname;
        myPower.Text = WordManager.GetSplitStringNumber(GameTools.GetCharAttackPower(hero.characterInfo), false, 4);
        UpdateMyHp(hero);
    }

    public virtual void UpdateEnemyInfo(EnemyCharacter enemy, string shownName)
    {
        enemyInfoSkin.Sprite = Portrait(enemy);
        enemyNameText.Text = shownName;
        enemyPower.Text = WordManager.GetSplitStringNumber(GameTools.GetCharAttackPower(enemy.characterInfo), false, 4);
        enemySkillUI.enemyCharacter = enemy;
        UpdateEnemyHp(enemy);
    }

    public void UpdateMyHp(Entity? hero) => ShowHp(myHpBarImage, hero);

    /// <summary>None: the opponent has gone.</summary>
    public void UpdateEnemyHp(Entity? enemy) => ShowHp(enemyHpBarImage, enemy);

    public void FightDirect() => fightUnit.Show();

    public override void UpdateBossName()
    {
    }

    public override void UpdateBossHpBar()
    {
    }

    private void ShowHp(Gauge bar, Entity? side)
    {
        double share = Share(side);
        bar.SetOrSlide((float)Math.Min(share, 1), HpDrainSeconds);
        bar.Label.Text = HpPercent(share, HpDecimals);
    }

    private static double Share(Entity? entity) =>
        entity.Exists() && entity.entityInfo.hp.value > 0 ? Math.Max(0, (double)(entity.entityInfo.hp.currentValue / entity.entityInfo.hp.value)) : 0;

    private static Sprite? Portrait(CharacterEntity fighter) =>
        ResourceManager.GetCharacterCostumeImage((CharacterUnit.CharCostumeName)fighter.characterInfo.skin);

    /// <summary>A side's card, its portrait at the outer edge of the screen.</summary>
    private static Image Card(string name, bool left, Tone tone, out Image skin, out Label nick, out Label power, out Gauge hp)
    {
        var (corner, edge, x) = left ? (Anchor.TopLeft, Anchor.Left, CardMargin) : (Anchor.TopRight, Anchor.Right, -CardMargin);
        float inner = PortraitSize + 34;
        var (textLeft, textRight) = left ? (inner, 24f) : (24f, inner);
        var textAnchor = left ? Anchor.Left : Anchor.Right;
        return Kit.Board(Surface.NightCard).Named(name).Sized(CardWidth, CardHeight).At(corner, x, -36).With(
            Kit.Icon(Kit.Art("Disc"), PortraitSize).Named("Portrait").Tinted(left ? Rgba.Hex(0x9fd6ff) : Rgba.Hex(0xffb3b3))
                .At(edge, left ? 16 : -16).With(skin = Kit.Icon(sprite: null, PortraitSize).Named("Skin").At(0, 8)),
            nick = Kit.Outlined(size: 46).Named("Name").Verbatim().Aligned(textAnchor).Fill(textLeft, 20, textRight, CardHeight - 84)
                .Also(label => label.Ellipsis = true),
            Kit.Row(Kit.Icon("Icon/Sword", 50), power = Kit.Outlined(size: 44).Named("Power").Tinted(Palette.Gold).Fitted())
                .Named("PowerRow").Spaced(10).Gathered(textAnchor).Fill(textLeft, 86, textRight, CardHeight - 144),
            hp = Kit.Gauge(tone).Named("Hp").Fill(textLeft, CardHeight - 74, textRight, 22));
    }
}
