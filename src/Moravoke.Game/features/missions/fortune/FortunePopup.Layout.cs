/*
 * Builds the board and gauge of the fortune popup and plays the show of a special draw. At rest,
 * UpdateGauge and UpdateClover redraw the bar, the marks and the board from the current points.
 * For a special draw ObtainReward starts StartFortuneSpecial, which swaps the green marks for red
 * ones, fades in the white clover, releases the lock and passes the total to SetReward. Marks and
 * show both work on the lists that CollectClovers fills, so it has to run first.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Missions;

internal sealed partial class FortunePopup
{
    private const float BoardSize = 800;
    private const float CloverSize = 260;
    /// <summary>
    /// Measured from the board's centre: a clover reaches 194 + 130 = 324, within the 400 of half a
    /// board.
    /// </summary>
    private const float CloverReach = 194;

    /// <summary>Clockwise from the top, the order in which the marks light.</summary>
    private static readonly Vector2[] CloverPlaces = [new(0, CloverReach), new(CloverReach, 0), new(0, -CloverReach), new(-CloverReach, 0)];

    private readonly PopupFrame frame;
    private readonly KitButton fortuneObtainButton;
    private readonly Node fortuneBoardRect;
    private readonly Image fortuneBoardImage;
    private readonly Node fortuneRedCloverRect;
    private readonly Image fortuneWhiteClover;
    private readonly Gauge fortuneFillGauge;
    private readonly List<Image> fortuneCloverImageList = [];
    private readonly List<Image> fortuneRedCloverImageList = [];

    public FortunePopup() : base(nameof(FortunePopup))
    {
        fortuneBoardImage = new Image("BoardImage").Fill().With(CloverPlaces.Select((place, i) => Clover($"Clover{i + 1}", "Green", place, i)));
        fortuneRedCloverRect = new Node("RedClover").Fill().Untouchable()
            .With(CloverPlaces.Select((place, i) => Clover($"RedClover{i + 1}", "Red", place, i)));
        fortuneWhiteClover = Kit.Icon("UI/FortunePoint/Clover/White", 260).Named("WhiteClover").Untouchable();
        fortuneBoardRect = new Node("Board").Sized(BoardSize).At(0, -56).With(fortuneBoardImage, fortuneRedCloverRect, fortuneWhiteClover);
        this.With(frame = Kit.Popup(
            WordName.FortunePoint,
            Close,
            Kit.Stage(980, new(Size: 1300, Alpha: 0.16f, Y: -20, Speed: 6),
                Kit.Row(new MoneyRect(Money.FortunePoint), new MoneyRect(Money.Jewel)).Spaced(24).Wide(1100).At(Anchor.Top, 0, -28),
                fortuneBoardRect),
            Kit.Paragraph(WordDis.FortunePopupDescription, 42).Named("Description"),
            fortuneFillGauge = Kit.Gauge(Tone.Green).Named("FillGauge").Sized(900, 80).Also(gauge => gauge.Label.FontSize = Kit.BodySize),
            Kit.Row(fortuneObtainButton = Kit.Button(Word.Obtain, Tone.Green, ObtainReward).Named("Obtain")
                .Dotted(RedDot.CheckType.FortunePoint).Pointed(GuideFinger.FingerType.FortuneCompleteButton))))
            .Having(new MoneyWatch(Money.FortunePoint, OnPointsChanged));
    }

    /// <summary>The count of points over the gauge.</summary>
    private Label fortuneFillCountText => fortuneFillGauge.Label;

    /// <summary>
    /// The turns are 0, -90, -180 and -270, so one picture per colour serves all four sides.
    /// </summary>
    private static Image Clover(string name, string look, Vector2 place, int index) =>
        Kit.Icon($"UI/FortunePoint/Clover/{look}", CloverSize).Named(name).At(place.X, place.Y).Turned(-90 * index).Untouchable();

    /// <summary>The marks and the red clovers of the show, in the order in which they light; the texts follow the language.</summary>
    private void CollectClovers()
    {
        fortuneCloverImageList.AddRange(fortuneBoardImage.Node.Children.Select(child => child.Get<Image>()).OfType<Image>());
        // The show uses a red clover's index to find its green mark, so the red list must not be
        // the longer one.
        fortuneRedCloverImageList.AddRange(fortuneRedCloverRect.Children.Select(child => child.Get<Image>()).OfType<Image>()
            .Take(fortuneCloverImageList.Count));
    }

    private void UpdateGauge()
    {
        // The bar stops at full while the text keeps the real count: 250 points give a fraction of
        // 1 and read (250 / 100).
        fortuneFillGauge.Fraction = (float)Math.Min(1, Points / FortuneRequirePoint);
        fortuneFillCountText.Text = $"({Points} / {FortuneRequirePoint})";
    }

    private void UpdateClover()
    {
        // Four marks make a step of 25, so 60 points light two and 100 light all four. Until
        // CollectClovers has run the list is empty, and the check avoids an integer division by
        // zero.
        var step = fortuneCloverImageList.Count == 0 ? 0 : FortuneRequirePoint / fortuneCloverImageList.Count;
        foreach (var (i, mark) in fortuneCloverImageList.Index())
            mark.SetActive(Points >= step * (i + 1));
        fortuneBoardImage.Sprite = ResourceManager.GetFortunePointBoard(Points >= FortuneRequirePoint);
    }

    /// <summary>
    /// Puts the show's parts back to their start: red and white clovers hidden, board at scale 1.
    /// The white clover's alpha goes to 0 because Fade raises it from there.
    /// </summary>
    public void InitFortuneSpecial()
    {
        foreach (var red in fortuneRedCloverImageList) red.SetActive(false);
        fortuneWhiteClover.SetActive(false);
        fortuneWhiteClover.Color = Rgba.White.WithAlpha(0);
        fortuneBoardRect.SetScale(1);
    }

    /// <summary>
    /// The jewels in rewardCount were already paid by Draw; the show only delays the moment they
    /// are seen.
    /// </summary>
    private IEnumerator<Wait> StartFortuneSpecial(double rewardCount)
    {
        InitFortuneSpecial();
        foreach (var (i, red) in fortuneRedCloverImageList.Index())
        {
            red.Node.SetScale(1.4f);
            red.SetActive(true);
            Tween.Sequence().Append(fortuneBoardRect.TweenScale(1.1f, 0.1f)).Append(fortuneBoardRect.TweenScale(1, 0.1f));
            // The mark stays off because OnPointsChanged skips its redraw while playingSpecial is
            // set; UpdateClover would light it again.
            fortuneCloverImageList[i].SetActive(false);
            // The clover drops from 1.4 to 0.95 and then settles at 1. Each pass of the loop has
            // its own red, so the callback reaches the right clover even if the loop has moved on.
            red.Node.TweenScale(0.95f, 0.1f).SetEase(Ease.OutQuad).OnComplete(() =>
            {
                SoundManager.instance.PlaySfx(Sfx.UI_SlotSound);
                red.Node.TweenScale(1, 0.1f).SetEase(Ease.OutQuad);
            });
            yield return Wait.Seconds(0.2f);
        }

        fortuneWhiteClover.SetActive(true);
        yield return Wait.Seconds(0.15f);
        yield return Wait.For(Fade());
        yield return Wait.Seconds(0.2f);
        // SetReward closes this popup, so the lock has to come off first. With playingSpecial
        // false again, ClosePopup has nothing to tear down.
        ReleaseLock();
        SetReward(rewardCount);
    }

    private IEnumerator<Wait> Fade()
    {
        var fade = fortuneWhiteClover.TweenAlpha(1, 0.5f);
        yield return Wait.Until(() => !fade.IsPlaying);
    }

    private void KillShowTweens()
    {
        // The tweens are killed before the reset, since one still running would overwrite the
        // scale and alpha set by InitFortuneSpecial. UpdateClover then relights the marks that the
        // show took down.
        Tween.Kill(fortuneBoardRect);
        Tween.Kill(fortuneWhiteClover);
        foreach (var red in fortuneRedCloverImageList) Tween.Kill(red.Node);
        InitFortuneSpecial();
        UpdateClover();
    }
}
