namespace Moravoke.Game.Screens;

internal partial class ContentUnlockPopup
{
    /// <summary>The contents that have an unlock show, in the order that the save holds them.</summary>
    public enum UnlockContent
    {
        Riding, Arena, Guild, AutoSummon, Achievement, Title, Bullet, SpecialCostume, SpecialDungeon, Star, TrainDungeon,
        SpecialCostume02, Farm, SpecialCostume03, Work, SpecialCostume04, WorldBoss, WorkFactory, SpecialCostume05, RankingContent,
        SpecialCostume06, NumOf,
    }
}
