/*
 * Fills two popups of the ranking match from data: one builds a line for each row of the reward
 * table, the other shows five numbered rule texts.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Ranking;

/// <summary>What each band of places pays.</summary>
[OpensAs(MainBattleCanvas.Popup.RankContentRewardPopup)]
internal sealed class RankContentRewardPopup : PopupScreen
{
    public RankContentRewardPopup() : base(nameof(RankContentRewardPopup)) => this.With(Kit.Popup(
        WordDis.RankingReward,
        Close,
        Kit.Column(CsvReader.rankingMatchRewardInfo.Select(Band)).Named("Bands").Spaced(14)));

    private static IElement Band(RewardRow band, int index)
    {
        // A row's key is the last place of its band, so a band starts one after the key before it,
        // and the rows must be in rising order. With keys 1 and 3, the first band is place 1 alone
        // and the second runs from 2 to 3.
        int from = index == 0 ? 1 : CsvReader.rankingMatchRewardInfo[index - 1].IntKey + 1;
        var places = from == band.IntKey ? WordDis.Rank.Text(from) : $"{WordDis.Rank.Text(from)} ~ {WordDis.Rank.Text(band.IntKey)}";
        return new Image($"Band{index}", ResourceManager.GetRankingBoardImage(RankedRow.Place(from))).Sized(1040, 150).With(
            Kit.Outlined(places, 48).Named("Text").Aligned(Anchor.Left).Wide(560).At(Anchor.Left, 40),
            new ItemRect(140).Named("Reward").Show(band.Money, band.Amount).At(Anchor.Right, -40, 0));
    }
}

/// <summary>The ranked match's rules.</summary>
[OpensAs(MainBattleCanvas.Popup.RankingContentInfoPopup)]
internal sealed class RankingContentInfoPopup : PopupScreen
{
    /// <summary>
    /// The number is padded to two digits, so 1 gives RankingContentInfo01. Enum.Parse throws on an
    /// unknown name, so all five must exist in WordDis.
    /// </summary>
    public RankingContentInfoPopup() : base(nameof(RankingContentInfoPopup)) => this.With(Kit.Popup(
        WordDis.RankingContentInfo,
        Close,
        Kit.Column(Enumerable.Range(1, 5).Select(number =>
                Kit.Paragraph(Enum.Parse<WordDis>($"RankingContentInfo{number:00}"), 42).Named($"Line{number}").Aligned(Anchor.Left).Wide(1040)))
            .Named("Lines").Spaced(24)));
}
