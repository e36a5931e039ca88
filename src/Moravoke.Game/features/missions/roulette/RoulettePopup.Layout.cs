using Moravoke.Game.Screens;
using static Moravoke.Game.UI.UIUnit;
using Money = Moravoke.Game.Core.MoneyManager.Money;

namespace Moravoke.Game.Missions;

internal sealed partial class RoulettePopup
{
    private const int Reels = 3;

    /// <summary>
    /// The images of a reel, a symbol's height apart. The fourth shows the result once the reel has settled; at rest, the reel is
    /// where it settles, and while it runs it loops between the last image and the first.
    /// </summary>
    private const int ImagesPerReel = 7;
    private const int ResultImage = 3;
    private const float SymbolPitch = 180;
    private const float SymbolSize = 100;
    private const float ResultSize = 125;
    private const float ReelGap = 200;

    // The reel's run: its speed, in units per frame at sixty frames a second, rises to this over the spin.
    private const float TopSpeed = 84;
    private const float SpinSeconds = 2.2f;
    private const float FaceAt = 1.5f;
    private const float WrapAt = 360;
    private const float WrapBy = 540;
    private const float SettleAt = -180;
    private const float SettleSeconds = 0.2f;
    private const float GrowSeconds = 0.15f;
    private const float ReelLag = 0.3f;

    private readonly PopupFrame frame;
    private readonly Node rouletteSlotRect;
    private readonly List<Node> rouletteSlotList = [];
    private readonly List<List<Image>> rouletteSlotImageList = [];
    private readonly List<float> reelRest = [];
    private readonly UIUnit rouletteUnit;
    private readonly PlayButton spin;
    private readonly Image autoCheck;

    public RoulettePopup() : base(nameof(RoulettePopup))
    {
        rouletteSlotRect = new Node("Reels").Sized(Reels * ReelGap, 2 * SymbolPitch).Clipped().With(
            Enumerable.Range(0, Reels).Select(reel => new Node($"Reel{reel + 1}").Sized(SymbolPitch).At((reel - 1) * ReelGap, SettleAt).With(
                Enumerable.Range(0, ImagesPerReel).Select(image =>
                    new Image($"Symbol{image}").Sized(SymbolSize).At(0, (image - 2) * SymbolPitch).Untouchable()))));
        this.With(frame = Kit.Popup(
            Word.Roulette,
            Close,
            Kit.Stage(1240, new(Size: 1300, Alpha: 0.14f, Y: 40, Speed: 5),
                Kit.Row(new MoneyRect(Money.EventRouletteCoin)).Wide(440).At(Anchor.TopLeft, 24, -24),
                rouletteUnit = new UIUnit("Skeleton/UI/Roulette/Machine", "Machine").Playing(UiAnimation.Idle1).CenteredOn(Anchor.Bottom, 0, 40),
                new Image("Window", Assets.Sprite("Sprite/UI/Roulette/Window")).Sized(760, 480).At(-30, 20).With(
                    new Node("ReelsScale").Sized(Reels * ReelGap, 2 * SymbolPitch).Scaled(1.12f).With(rouletteSlotRect))),
            Kit.Row(MarbleEventUI.OptionButton("Auto", WordDis.AutoUse, ToggleAuto, out autoCheck, onCream: true)),
            Kit.Row((spin = new PlayButton("Spin", StarRouletteButton, Money.EventRouletteCoin, ResourceManager.GetRouletteButtonImage, 110,
                RedDot.CheckType.EventMarbleRoulette)).Button.Sized(620, 200))));
    }

    private void CollectReels()
    {
        foreach (var reel in rouletteSlotRect.Children)
        {
            rouletteSlotList.Add(reel);
            rouletteSlotImageList.Add([.. reel.Children.Select(child => child.Require<Image>())]);
            reelRest.Add(reel.AnchoredPosition.Y);
        }
    }

    private static Sprite? SymbolImage(int row) => ResourceManager.GetMoneyImage(CsvReader.roulettePercentInfo[row].Currency);

    /// <summary>The reels show the symbols in order, and a chance symbol where the result will stand.</summary>
    private void InitRewardImage()
    {
        var symbols = CsvReader.roulettePercentInfo.Count;
        if (symbols == 0) return;

        foreach (var images in rouletteSlotImageList)
        {
            var next = 0;
            foreach (var (i, image) in images.Index())
            {
                if (i == ResultImage) image.Sprite = SymbolImage(Rng.Range(0, symbols));
                else image.Sprite = SymbolImage(next++ % symbols);
            }
        }
    }

    /// <summary>Every symbol back to its size and every reel to its rest, ready to move freely.</summary>
    private void InitRouletteSlot()
    {
        InitRewardSize();
        foreach (var (i, reel) in rouletteSlotList.Index())
            reel.AnchoredPosition = reel.AnchoredPosition with { Y = reelRest[i] };
    }

    private void InitRewardSize()
    {
        foreach (var image in rouletteSlotImageList.SelectMany(images => images))
        {
            if (image.Node.SizeDelta.X > SymbolSize) image.Node.TweenSizeDelta(new(SymbolSize), GrowSeconds);
        }
    }

    private void StopReels()
    {
        foreach (var reel in rouletteSlotList) Tween.Kill(reel);
        foreach (var image in rouletteSlotImageList.SelectMany(images => images))
        {
            Tween.Kill(image.Node);
            image.Node.SizeDelta = new(SymbolSize);
        }

        InitRouletteSlot();
    }

    private IEnumerator<Wait> RouletteDirect()
    {
        InitRouletteSlot();
        for (var reel = 0; reel < rouletteSlotList.Count; reel++)
        {
            StartRoutine(SpinReel(reel));
            yield return Wait.Seconds(ReelLag);
        }
    }

    /// <summary>A reel speeds up, loops its strip, takes its result a little before the end and settles on it.</summary>
    private IEnumerator<Wait> SpinReel(int index)
    {
        var (reel, result) = (rouletteSlotList[index], rouletteSlotImageList[index][ResultImage]);
        var rest = reelRest[index];
        var faced = false;
        for (var elapsed = 0f; elapsed < SpinSeconds;)
        {
            yield return Wait.NextFrame;
            elapsed += Clock.DeltaTime;
            var speed = Ease.OutQuad.Apply(Math.Min(1, elapsed / SpinSeconds)) * TopSpeed;
            var y = reel.AnchoredPosition.Y + speed * 60 * Clock.DeltaTime;
            reel.AnchoredPosition = reel.AnchoredPosition with { Y = y >= WrapAt ? rest - WrapBy : y };
            if (!faced && elapsed >= FaceAt) (faced, result.Sprite) = (true, SymbolImage(resultIndex[index]));
        }

        result.Sprite = SymbolImage(resultIndex[index]);
        var settle = reel.TweenAnchoredY(SettleAt, SettleSeconds);
        result.Node.TweenSizeDelta(new(ResultSize), GrowSeconds);
        yield return Wait.Until(() => !settle.IsPlaying);
        SoundManager.instance.PlaySfx(Sfx.UI_SlotSound);
        if (index < Reels - 1) yield break;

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
        frame.CloseButton?.SetActive(!lockRoulette && !holdsLock);
    }

    private void UpdateAuto() => autoCheck.SetActive(Save.rouletteAuto);
}
