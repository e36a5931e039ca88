/*
 * Builds the roulette's machine and runs its show. RouletteDirect starts the reels one after
 * another, and each SpinReel brings its reel to the symbol drawn for it in resultIndex. The last
 * reel's routine alone goes on to CheckRouletteAuto, which leads to the next spin or the rewards.
 * The draw and the payment are over before the show starts, so it changes nothing that is won.
 */
using Moravoke.Game.Screens;
using static Moravoke.Game.UI.UIUnit;

namespace Moravoke.Game.Missions;

internal sealed partial class RoulettePopup
{
    private const int Reels = 3;
    private const float ReelGap = 200;
    /// <summary>
    /// Seconds between two starts. The reels spin equally long, so they also settle in order, and
    /// SpinReel can take the last one's end for the end of all.
    /// </summary>
    private const float ReelLag = 0.3f;

    private readonly PopupFrame frame;
    private readonly Node rouletteSlotRect;
    /// <summary>
    /// The offsets come out as -200, 0 and 200; subtracting 1 centres the row for three reels only.
    /// </summary>
    private readonly List<Reel> reels = [.. Enumerable.Range(0, Reels).Select(reel => new Reel($"Reel{reel + 1}", (reel - 1) * ReelGap))];
    private readonly UIUnit rouletteUnit;
    private readonly PlayButton spin;
    private readonly Image autoCheck;

    public RoulettePopup() : base(nameof(RoulettePopup))
    {
        rouletteSlotRect = new Node("Reels").Sized(Reels * ReelGap, 2 * Reel.SymbolPitch).Clipped().With(reels.Select(reel => reel.Node));
        this.With(frame = Kit.Popup(
            Word.Roulette,
            Close,
            Kit.Stage(1240, new(Size: 1300, Alpha: 0.14f, Y: 40, Speed: 5),
                Kit.Row(new MoneyRect(Money.EventRouletteCoin)).Wide(440).At(Anchor.TopLeft, 24, -24),
                rouletteUnit = new UIUnit("Skeleton/UI/Roulette/Machine", "Machine").Playing(UiAnimation.Idle1).CenteredOn(Anchor.Bottom, 0, 40),
                new Image("Window", Assets.Sprite("Sprite/UI/Roulette/Window")).Sized(760, 480).At(-30, 20).With(
                    new Node("ReelsScale").Sized(Reels * ReelGap, 2 * Reel.SymbolPitch).Scaled(1.12f).With(rouletteSlotRect))),
            Kit.Row(MarbleEventUI.OptionButton("Auto", WordDis.AutoUse, ToggleAuto, out autoCheck, onCream: true)),
            Kit.Row((spin = new PlayButton("Spin", StarRouletteButton, Money.EventRouletteCoin, ResourceManager.GetRouletteButtonImage, 110,
                RedDot.CheckType.EventMarbleRoulette)).Button.Sized(620, 200))));
    }

    private static Sprite? SymbolImage(int row) => ResourceManager.GetMoneyImage(CsvReader.roulettePercentInfo[row].Currency);

    /// <summary>The reels show the symbols in order, and a chance symbol where the result will stand.</summary>
    private void InitRewardImage()
    {
        var symbols = CsvReader.roulettePercentInfo.Count;
        // With no symbols, ShowSymbols would take a remainder by zero.
        if (symbols == 0) return;

        foreach (var reel in reels) reel.ShowSymbols(SymbolImage, symbols);
    }

    private void InitRouletteSlot()
    {
        foreach (var reel in reels) reel.Reset();
    }

    /// <summary>
    /// ClosePopup stops the routines first; a Spin still running would move its reel again on the
    /// next frame.
    /// </summary>
    private void StopReels()
    {
        foreach (var reel in reels) reel.Stop();
    }

    private IEnumerator<Wait> RouletteDirect()
    {
        InitRouletteSlot();
        for (var reel = 0; reel < reels.Count; reel++)
        {
            StartRoutine(SpinReel(reel));
            yield return Wait.Seconds(ReelLag);
        }
    }

    /// <summary>A reel's spin; once the last has settled, a triple's show, and then the next spin of a run or the result.</summary>
    private IEnumerator<Wait> SpinReel(int index)
    {
        yield return Wait.For(reels[index].Spin(SymbolImage(resultIndex[index])));
        if (index < Reels - 1) yield break;

        // A triple such as 4, 4, 4 leaves one distinct value, while 4, 4, 2 leaves two and skips
        // the show.
        if (resultIndex.Distinct().Count() == 1)
        {
            rouletteUnit.SetAnimation(UiAnimation.Special1);
            SoundManager.instance.PlaySfx(Sfx.UI_Happy);
            yield return Wait.Until(() => rouletteUnit.skeletonGraphic.IsFinished);
        }

        CheckRouletteAuto();
    }

    private void UpdateRollButton()
    {
        spin.Show(playingAuto);
        // lockRoulette falls when the result is shown, but holdsLock lasts until the reward popup
        // closes, so the close button stays hidden through both.
        frame.CloseButton?.SetActive(!lockRoulette && !holdsLock);
    }

    private void UpdateAuto() => autoCheck.SetActive(Save.rouletteAuto);
}
