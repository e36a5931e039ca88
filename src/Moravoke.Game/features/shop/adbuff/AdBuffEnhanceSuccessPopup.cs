/*
 * Plays the celebration of a level handed over by the caller. Show stores the level and redraws;
 * UpdateUI writes the bonus and restarts Reveal, the routine that pops the frame in and drops the
 * stars one after another. Each redraw therefore replays the whole animation.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Shop;

/// <summary>Celebrates a successful enhancement of the buff, its stars landing one by one.</summary>
[OpensAs(MainBattleCanvas.Popup.AdBuffEnhanceSuccessPopup)]
internal sealed class AdBuffEnhanceSuccessPopup : PopupScreen
{
    private const int StarsInARow = 5;

    private readonly Node effectFrame;
    private readonly Image[] stars = [.. Enumerable.Range(0, StarsInARow).Select(_ => Kit.Icon(sprite: null, 90))];
    private readonly Label effectText;
    private readonly Burst upgrade;

    public AdBuffEnhanceSuccessPopup() : base(nameof(AdBuffEnhanceSuccessPopup)) => this.With(
    [
        .. Kit.Celebration(
            Close,
            effectFrame = new Node("Effect").Tall(360).On(Surface.NightCard).With(
                Kit.Icon("Icon/Buff", 200).At(0, 50),
                Kit.Row(stars).Named("Stars").Spaced(-6).At(0, -110)),
            effectText = Kit.Text(size: 56).Named("EffectText").Tinted(Palette.Gain)),
        upgrade = new Burst("GearFlash").At(0, 200).Scaled(3.5f),
    ]);

    /// <summary>The enhancement level just reached.</summary>
    public int buffLevel { get; private set; }

    public void Show(int level)
    {
        // Stored before the redraw, which reads it.
        buffLevel = level;
        UpdateUI();
    }

    public override void UpdateUI()
    {
        // A level beyond the table shows the last row instead of failing on the index.
        var row = CsvReader.advertisementBuffEnhanceInfo[Math.Min(buffLevel, CsvReader.advertisementBuffEnhanceInfo.Count - 1)];
        effectText.Text = WordDis.AdBuffInfo.Text(WordManager.GetSplitStringNumber(row.Bonus.Value));
        // Ends a reveal still under way; two at once would hide and show the same stars against
        // each other.
        StopAllRoutines();
        StartRoutine(Reveal());
    }

    private IEnumerator<Wait> Reveal()
    {
        // An earlier reveal may have left more stars showing than this level has.
        foreach (var star in stars) star.SetActive(false);
        int count = GameTools.CalStarCount(buffLevel);
        var picture = ResourceManager.GetStarImage(GameTools.CalStarType(buffLevel));
        // A tween still running would go on writing the scale that is set next.
        effectFrame.KillTweens();
        effectFrame.LocalScale = Vector3.Zero;
        effectFrame.TweenScale(1, 0.2f).SetEase(Ease.OutBack);
        upgrade.Play(UIUnit.UiAnimation.Upgrade1);
        for (int index = 0; index < count && index < stars.Length; index++)
        {
            // Stars start 0.1 seconds apart but take 0.35 to land, so they overlap: the third
            // starts at 0.3 and settles at about 0.65.
            yield return Wait.Seconds(0.1f);
            var star = stars[index];
            star.Sprite = picture;
            star.SetActive(true);
            star.Node.KillTweens();
            star.Node.LocalScale = new Vector3(4, 4, 4);
            star.Node.TweenScale(1, 0.35f).SetEase(Ease.OutBack);
            // Back to 0 first, so that a replay makes a full turn again.
            star.Node.Angle = 0;
            star.Node.TweenAngle(360, 0.35f);
        }
    }
}
