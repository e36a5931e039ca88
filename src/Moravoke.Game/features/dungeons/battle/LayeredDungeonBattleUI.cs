namespace Moravoke.Game.Dungeons;

/// <summary>The HUD of a boss whose health is a stack of bars, a grade each, in a cycle of colours.</summary>
internal abstract class LayeredDungeonBattleUI : DungeonBattleUI
{
    public enum HpColor { Red, Blue, Yellow, Pink, Sky, Purple, Green, NumOf }

    private int bossHpColorIndex;

    /// <summary>The bars still to come after the one on top.</summary>
    protected abstract int Remaining { get; }

    public void UpdateBossHpBarColor() => gauges.ShowLayers(Layer(0), Layer(1), Remaining);

    /// <summary>A grade has been passed: the next colour comes to the top.</summary>
    public void AddBossHpColorIndex()
    {
        bossHpColorIndex = (bossHpColorIndex + 1) % (int)HpColor.NumOf;
        UpdateBossHpBarColor();
    }

    /// <summary>The colour of the bar so many below the top.</summary>
    private Sprite? Layer(int depth) => Assets.Sprite($"Sprite/UI/BossGauge/{(HpColor)((bossHpColorIndex + depth) % (int)HpColor.NumOf)}");
}
