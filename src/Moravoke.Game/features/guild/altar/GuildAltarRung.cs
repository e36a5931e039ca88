/*
 * Draws one rung of the reward ladder and reports taps on its button. The constructor builds all
 * the widgets and ties the button to the rung's index; Show then sets them from the table row and
 * the two flags that GuildAltarPopup passes. Checking and paying are left to the popup's callback.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Guilds;

/// <summary>One rung of the altar's ladder: the score it asks, what it pays, and whether it is shut, ready or claimed.</summary>
internal sealed class GuildAltarRung : Component
{
    /// <summary>
    /// The popup's scroll arithmetic multiplies by this, so the rung must really be laid out at
    /// this height.
    /// </summary>
    public const float Height = 270;

    /// <summary>The most currencies that one rung pays.</summary>
    public const int Slots = 3;

    private readonly Label score;
    private readonly ItemRect[] items;
    private readonly KitButton button;
    private readonly Image locked;
    private readonly Image complete;

    public GuildAltarRung(int index, Action<int> claim) : base($"Rung{index}")
    {
        items = [.. Enumerable.Range(0, Slots).Select(_ => new ItemRect(150))];
        button = Kit.Button(Word.Obtain, Tone.Green, () => claim(index)).Named("Button").Sized(250, 120);
        button.Label.FontSize = 44;
        this.Tall(Height).With(
            Kit.Board(Surface.Card).Named("Board").Fill(),
            Kit.Icon("Money/GuildScore", 64).Named("Icon").At(Anchor.TopLeft, 30, -18),
            score = Kit.Text(size: 40).Named("Score").Aligned(Anchor.Left).Wide(600).At(Anchor.TopLeft, 106, -22),
            Kit.Row(items).Named("RewardRect").Spaced(16).Gathered(Anchor.Left).Wide(600).Tall(150).At(Anchor.BottomLeft, 30, 20),
            button.Dotted(index, RedDot.CheckType.GuildAltarReward).At(Anchor.Right, -36, 0),
            locked = Kit.Board(Surface.NightWell).Named("Lock").Tinted(Rgba.White.WithAlpha(0.6f)).Fill(4).Floating().With(
                Kit.Icon(Kit.Art("Lock"), 110).Named("Padlock").At(Anchor.Right, -100, 0)),
            complete = Kit.Icon(Kit.Art("Check"), 140).Named("Complete").CenteredOn(Anchor.Right, -160, 0).Floating());
    }

    public void Show(GuildScoreRewardRow row, bool claimed, bool reached)
    {
        score.Text = $"{WordDis.RequireGuildScore.Text()} : {WordManager.GetStringNumber(row.RequiredScore)}";
        // A row with two rewards fills slots 0 and 1 and hides slot 2. Slots must cover the
        // longest reward list, since a reward beyond it would not be drawn.
        foreach (var (slot, item) in items.Index())
        {
            item.SetActive(slot < row.Rewards.Count);
            if (slot < row.Rewards.Count) item.Show(row.Rewards[slot].Money, row.Rewards[slot].Amount).SetMoneyInfoButton();
        }

        // The marks follow the member to another guild, so a rung can be claimed yet not reached,
        // and then shows the tick and the cover together.
        complete.SetActive(claimed);
        locked.SetActive(!reached);
        // The whole-day rule is not considered here: a new member sees the button on a reached
        // rung, and the tap answers with the time left.
        button.SetActive(!claimed && reached);
        Node.Opacity = claimed ? 0.6f : 1;
    }
}
