namespace Moravoke.Game;

// The standing of the twenty, and the show that reveals a new group.
public sealed partial class RankingContentUI
{
    private const float SlideSeconds = 0.4f, SlideStep = 0.16f;

    private void DrawStanding()
    {
        var standing = LeaderBoardManager.Standing(Boards.GetRankingMatchUserInfo());
        if (!isMatchingDirect) personalCharUnit.SetColor(Rgba.White);
        foreach (var (index, row) in rows.Index())
        {
            if (index >= standing.Count)
            {
                row.SetActive(false);
                continue;
            }

            var record = standing[index];
            int place = index + 1;
            bool own = record.recordId == NanooManager.instance.nanooUserId;
            var build = own && record.extraData.Length == 0 ? GameTools.GetCharacterData() : PlayerRankingTab.Build(record);
            if (!isMatchingDirect) row.SetActive(true);
            row.Place.Text = $"{place:00}";
            row.Name.Text = own ? NanooManager.instance.nanooUserNickname : PlayerNames.Shown(record.recordId, build.userName);
            row.Name.Tinted(ColorManager.GetRankColor(place));
            row.Portrait.Sprite = ResourceManager.GetCharacterCostumeImage((CharacterUnit.CharCostumeName)build.skin);
            row.Badge.Sprite = ResourceManager.GetRankingRankBoardImage(RankedRow.Place(place));
            row.Stage.Text = GameTools.GetRankStageText(own ? Math.Max(record.score, build.maxStage) : build.maxStage);
            row.Board.Sprite = ResourceManager.GetRankingBoardImage(own ? "Blue" : RankedRow.Place(place));
        }

        personalRankText.Text = $"{WordDis.CurrentRank.Text()} : {WordDis.Rank.Text(Boards.RankingMatchPlace())}";
        personalCharUnit.DressAsPlayer();
        if (!isMatchingDirect) ShowOwnPlace();
    }

    /// <summary>Scrolls the list to the player's place.</summary>
    private void ShowOwnPlace() => list.NormalizedPosition = 1 - Math.Clamp((Boards.RankingMatchPlace() - 1) / (float)RANKING_MAX, 0, 1);

    /// <summary>The new group's rows slide in from the last place up, and the first lands last; the screen is held meanwhile.</summary>
    private void Reveal()
    {
        isMatchingDirect = true;
        PopupManager.popupLock = true;
        list.NormalizedPosition = 0;
        personalCharUnit.SetColor(new Rgba(0, 0, 0, 1));
        personalRankText.SetActive(false);
        var shown = rows.Where(row => row.Node.Active).Reverse().ToList();
        foreach (var row in shown) row.Board.Node.AnchoredPosition = new(2000, 0);
        foreach (var (step, row) in shown.Index())
        {
            After(step * SlideStep, () =>
            {
                row.Board.Node.TweenAnchored(Vector2.Zero, SlideSeconds).SetEase(Ease.OutQuart);
                SoundManager.instance.PlaySfx(Sfx.UI_SlotSound);
            });
        }

        After(shown.Count * SlideStep + SlideSeconds, () =>
        {
            personalRankText.SetActive(true);
            personalRankText.Node.LocalScale = new(3);
            personalRankText.Node.TweenScale(1, 0.25f).SetEase(Ease.OutBack);
            personalCharUnit.skeletonGraphic.TweenColor(Rgba.White, 0.45f);
            SoundManager.instance.PlaySfx(Sfx.Cast_Light);
            PopupManager.popupLock = false;
            isMatchingDirect = false;
            ShowOwnPlace();
        });
    }

    protected override void OnDisabled()
    {
        // The show dies with the screen; so must the hold it had on the back key.
        if (isMatchingDirect) PopupManager.popupLock = isMatchingDirect = false;
        base.OnDisabled();
    }
}
