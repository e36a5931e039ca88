/*
 * Shows the state of the boss fight but keeps none of it: each update reads the scene's manager,
 * which is looked up on first use. The manager calls the updates, all three as the walk-in begins
 * and the time again on each frame of the battle. The gauges do the drawing of health and time.
 */
using Moravoke.Game.GameMaster;

namespace Moravoke.Game.Stage;

/// <summary>The HUD of the fight that ends a difficulty.</summary>
internal sealed class MainBossBattleUI : GameUI
{
    private const float HpDrainSeconds = 0.1f;

    private readonly Label bossNameText;
    private readonly BossGauges gauges;
    private readonly Image bossPortrait;
    private readonly RowLayout rewardRect;

    public MainBossBattleUI() => mainUI.With(
        Kit.Board(Surface.Pill).Named("BossName").Sized(620, 110).At(Anchor.Top, 0, -270).With(
            bossNameText = Kit.Outlined(size: 58).Tinted(Palette.Rose).Fill(30, 0, 30, 0)),
        gauges = new BossGauges().Wide(1100).At(Anchor.Top, 0, -400),
        Kit.Board(Surface.NightWell).Named("Stakes").AlongBottom(480, inset: 310, sides: 24).With(
            bossPortrait = Kit.Icon(sprite: null, 400).Named("Boss").At(Anchor.Left, 40),
            Kit.Outlined(WordDis.RewardList, 52).Wide(860).At(Anchor.TopRight, -50, -60),
            rewardRect = Kit.Row().Named("Rewards").Wide(860).At(Anchor.Right, -50, -50)));

    private MainBossBattleManager mainBossBattleManager => field ??= Scenes.Require<MainBossBattleManager>();

    public override void UpdateTestUI()
    {
        base.UpdateTestUI();
        bossNameText.SetActive(!TestManager.uiOff);
    }

    /// <summary>Names the difficulty that is fought, and shows its boss beside what a win pays.</summary>
    public void UpdateBossName()
    {
        bossNameText.Text = WordManager.GetWordName(mainBossBattleManager.Difficulty.ToString());
        // Without a boss the portrait is left as it was.
        if (mainBossBattleManager.bossEntity is { } boss)
            bossPortrait.Sprite = Assets.Sprite($"Sprite/UI/Enemy/{boss.entityInfo.key}");

        // Clears the earlier rewards first, or a second call would show them twice.
        rewardRect.Node.DestroyChildren();
        rewardRect.With(mainBossBattleManager.Rewards.Select(reward => new ItemRect(220).Show(reward.Money, reward.Amount)));
    }

    /// <summary>
    /// Turns time spent into time left: after 12.5 of 20 seconds, 7.5 remain, so the bar stands at
    /// 0.375 and the text reads 00:07.
    /// </summary>
    public void UpdateTime() => gauges.ShowTime(
        MainBossBattleManager.ContentMaxLimitTime - mainBossBattleManager.contentLimitTime, MainBossBattleManager.ContentMaxLimitTime);

    /// <summary>
    /// Without a boss the bar keeps what it last showed.
    /// </summary>
    public void UpdateBossHpBar() => gauges.ShowHp(mainBossBattleManager.bossEntity, HpDrainSeconds);
}
