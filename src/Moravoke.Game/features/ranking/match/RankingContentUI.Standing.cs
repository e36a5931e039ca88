using Moravoke.Game.Screens;

namespace Moravoke.Game.Ranking;

// The standing of the twenty, and the show that reveals a new group.
internal sealed partial class RankingContentUI
{
    private const float SlideSeconds = 0.4f, SlideStep = 0.16f, LandSeconds = 0.25f, LandPause = 0.23f, RevealOverhang = 200;

    private readonly Insets restingClip;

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
            var look = own && record.extraData.Length == 0 ? PlayerLook.Of(GameTools.GetCharacterData()) : PlayerLook.Of(record);
            if (!isMatchingDirect) row.SetActive(true);
            row.Place.Text = $"{place:00}";
            row.Name.Text = own ? NanooManager.instance.nanooUserNickname : PlayerNames.Shown(record.recordId, look.UserName);
            row.Name.Tinted(ColorManager.GetRankColor(place));
            row.Portrait.Sprite = ResourceManager.GetCharacterCostumeImage((CharacterUnit.CharCostumeName)look.Skin);
            row.Badge.Sprite = ResourceManager.GetRankingRankBoardImage(RankedRow.Place(place));
            row.Stage.Text = GameTools.GetRankStageText(own ? Math.Max(record.score, look.MaxStage) : look.MaxStage);
            row.Board.Sprite = ResourceManager.GetRankingBoardImage(own ? "Blue" : RankedRow.Place(place));
        }

        personalRankText.Text = $"{WordDis.CurrentRank.Text()} : {WordDis.Rank.Text(Boards.RankingMatchPlace())}";
        personalCharUnit.DressAsPlayer();
        if (!isMatchingDirect) ShowOwnPlace();
    }

    /// <summary>Scrolls the list to the player's place.</summary>
    private void ShowOwnPlace() => list.NormalizedPosition = 1 - Math.Clamp((Boards.RankingMatchPlace() - 1) / (float)RANKING_MAX, 0, 1);

    /// <summary>
    /// The new group climbs into sight from the last place up, each board sliding in from the right, and the first place lands last,
    /// large, with the player's own place; the screen is held until then.
    /// </summary>
    private IEnumerator<Wait> ThirdMatchingDirect()
    {
        HoldForReveal(true);
        foreach (var row in rows) row.SetActive(false);
        personalCharUnit.SetColor(new Rgba(0, 0, 0, 1));
        personalRankText.SetActive(false);
        list.ScrollToStart();
        // The boards come from beyond the right edge, and are seen a little before they cross it.
        list.Node.ClipInset = restingClip with { Right = -RevealOverhang };

        foreach (var row in rows.Skip(1).Reverse())
        {
            row.Board.Node.AnchoredPosition = new(2000, 0);
            row.Board.Node.TweenAnchored(Vector2.Zero, SlideSeconds).SetEase(Ease.OutQuart);
            row.SetActive(true);
            SoundManager.instance.PlaySfx(Sfx.UI_SlotSound);
            yield return Wait.Seconds(SlideStep);
        }

        yield return Wait.Seconds(SlideSeconds);
        var first = rows[0];
        first.Board.Node.AnchoredPosition = Vector2.Zero;
        first.SetActive(true);
        personalRankText.SetActive(true);
        foreach (var landing in new[] { first.Board.Node, personalRankText.Node })
        {
            landing.LocalScale = new(3);
            landing.TweenScale(1, LandSeconds).SetEase(Ease.OutBack);
        }
        SoundManager.instance.PlaySfx(Sfx.UI_SlotSound);
        yield return Wait.Seconds(LandPause);

        personalCharUnit.skeletonGraphic.TweenColor(Rgba.White, 0.45f);
        SoundManager.instance.PlaySfx(Sfx.Cast_Light);
        HoldForReveal(false);
    }

    /// <summary>While the show runs nothing else opens, the page does not close, the back key is swallowed and the list stands still.</summary>
    private void HoldForReveal(bool hold)
    {
        isMatchingDirect = hold;
        list.Enabled = !hold;
        if (!hold) list.Node.ClipInset = restingClip;
        if (MainBattleCanvas.mainBattleCanvas is not { } canvas) return;

        canvas.SetLockPopup(hold, this);
        canvas.moreInfoLock = hold;
    }

    public override void ClosePopup()
    {
        isMatching = false;
        if (isMatchingDirect) HoldForReveal(false);
    }

    protected override void OnDisabled()
    {
        // The show's routine ends with the page, and must not leave its hold on the canvas and the back key behind.
        if (isMatchingDirect) HoldForReveal(false);
        base.OnDisabled();
    }
}
