namespace Moravoke.Game.Core;

internal static partial class GameTools
{
    /// <summary>Stages a difficulty has, and a chapter.</summary>
    public const int RankStagesPerDifficulty = 200, RankStagesPerChapter = 20;

    /// <summary>A best stage, counted from 0, as a ranking row shows it: the difficulty in green, then chapter and step.</summary>
    public static string GetRankStageText(int stage)
    {
        stage = Math.Max(stage, 0);
        var difficulty = (MainContentManager.Difficulty)Math.Min(stage / RankStagesPerDifficulty, (int)MainContentManager.Difficulty.NumOf - 1);
        var name = WordManager.GetColorString(WordManager.GetWordName(difficulty.ToString()), new Rgba(0, 1, 0, 1));
        int within = stage % RankStagesPerDifficulty;
        return $"{name}\n{within / RankStagesPerChapter + 1:00} - {within % RankStagesPerChapter + 1:00}";
    }

    /// <summary>The end of the ranking week: a week after it began, or a week from now when it has not.</summary>
    public static DateTime GetCalculationTime() =>
        (Tools.TryParseDate(DataManager.localData.rankingStartDate, out var start) ? start : TimeManager.serverTime).AddDays(7);
}
