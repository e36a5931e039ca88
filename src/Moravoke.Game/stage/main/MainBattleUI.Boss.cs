namespace Moravoke.Game.Stage;

// Under the stage's title there is room for one of three: the boss button, the note that the boss is coming, or the boss's gauges.
// Each slides down from behind the title.
internal sealed partial class MainBattleUI
{
    private const float SlideSeconds = 0.3f;
    private const float ButtonAway = 250;
    private const float NoteAway = 200;
    private const float GaugesAway = 300;

    /// <summary>Switches the automatic challenge. On a difficulty's last stage it offers that boss's own scene instead.</summary>
    public void BossToggleButton()
    {
        if (mainContentManager.nowBoss)
            return;

        if (Save.stageBossAuto || !GameTools.IsDifficultyEnd(mainContentManager.nowStage))
        {
            Save.stageBossAuto = !Save.stageBossAuto;
            Deeds.Tell(new(Deed.Kind.Switched));
            UpdateDirectBossButton();
        }
        else
        {
            OfferDifficultyBoss(GameTools.GetStageToDifficulty(mainContentManager.nowStage));
        }

        SoundManager.instance.PlaySfx(Sfx.UI_Decide, SoundManager.SfxType.Battle);
    }

    /// <summary>Shows the button or the note, or neither: during a boss fight, and once the game's last stage is reached.</summary>
    public void UpdateDirectBossButton()
    {
        bool hasStagesLeft = Save.maxStage < GameTools.GetMaxChapterStage();
        Save.stageBossAuto &= hasStagesLeft;
        bool isOffered = hasStagesLeft && !mainContentManager.nowBoss;
        Offer(battleBossBtn.Node, ButtonAway, isOffered && !Save.stageBossAuto);
        Offer(battleRepeatBtn.Node, NoteAway, isOffered && Save.stageBossAuto);
        bossFinger.SetActive(battleBossBtn.Node.Active);
    }

    /// <summary>Clears the way for the boss's warning.</summary>
    public void UpToBossButton()
    {
        Slide(battleBossBtn.Node, ButtonAway);
        Slide(battleRepeatBtn.Node, NoteAway);
    }

    public void SetBossUI()
    {
        Slide(bossInfoRect, mainContentManager.nowBoss ? 0 : GaugesAway);
        Slide(battleRepeatBtn.Node, mainContentManager.nowBoss ? NoteAway : 0);
    }

    private static void OfferDifficultyBoss(MainContentManager.Difficulty difficulty) => DefaultCanvas.instance.SetSelectPopup(
        Word.Info.Text(),
        WordDis.TryBossNotice.Text(WordManager.GetWordName(difficulty.ToString()).Highlighted()),
        () => LoadManager.instance.MoveScene(SceneName.MainBossBattle));

    private static void Offer(Node control, float away, bool isShown)
    {
        if (isShown && !control.Active)
            control.AnchoredPosition = control.AnchoredPosition with { Y = away };

        control.Active = isShown;
        if (isShown)
            Slide(control, 0);
    }

    private static void Slide(Node node, float y)
    {
        node.KillTweens();
        node.TweenAnchoredY(y, SlideSeconds).SetEase(Ease.InQuad);
    }
}
