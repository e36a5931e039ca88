using static Moravoke.Game.MoneyManager;
using static Moravoke.Game.RedDot;

namespace Moravoke.Game.Tests;

public sealed class RedDotTests : GameTest
{
    /// <summary>For each kind: what gives the player something to do.</summary>
    private static readonly Dictionary<CheckType, Action<DataManager.Data>> Causes = new()
    {
        [CheckType.DailyMissionAll] = save => save.dailyMissionCounting[^1] = 1,
        [CheckType.RepeatMissionAll] = save => save.repeatMissionCounting[^1] = 1000,
        [CheckType.AchievementAll] = save => save.starLevel[0] = 40,
        [CheckType.GrowthEnhanceAll] = save => save.inventoryInfo[(int)Money.Coin] = 1e6,
        [CheckType.GrowthOptionAll] = save => save.growthGrade = 1,
        [CheckType.AutoSummon] = save => save.inventoryInfo[(int)Money.KeyOfBag] = 100,
        [CheckType.CompanionBatchMerge] = save => save.companionCount[^1] = 9,
        [CheckType.RidingBatchMerge] = save => save.ridingCount[0] = 99,
        [CheckType.StarTicketCount] = save => save.inventoryInfo[(int)Money.StarTicket] = 1,
        [CheckType.BulletSummonTabAds] = save => save.adRemover = true,
    };

    public static TheoryData<CheckType> Kinds => [.. Causes.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ADotIsLitWhileThereIsSomethingToDo_AndItsContentIsOpen(CheckType kind)
    {
        game.Launch(SceneName.None);
        var dot = game.Show(new RedDot(kind));
        (Save.guideMissionLevel, Save.maxStage) = (120, 600);
        Save.contentUnlock = [.. Save.contentUnlock.Select(_ => true)];
        AssertLit(false);

        Causes[kind](Save);
        AssertLit(true);

        (Save.guideMissionLevel, Save.maxStage) = (0, 0);
        AssertLit(false);

        void AssertLit(bool lit)
        {
            game.Wait(0.55);
            Assert.Equal(lit, dot.IsLit);
        }
    }
}
