using Moravoke.Game.Screens;

namespace Moravoke.Game.Shop;

/// <summary>
/// One reward of a pass level: framed while it can be claimed, ticked once claimed, dimmed while its level is not reached, and
/// covered by a padlock while its premium track is not bought.
/// </summary>
internal sealed class PassSlot : Component
{
    private readonly ItemRect item = new(210);
    private readonly Node complete;
    private readonly Node notReached;
    private readonly Node notReachedImage;
    private readonly Node select;
    private readonly Node cover;

    public PassSlot(PassUI.Track track, int level) : base(track == PassUI.Track.Normal ? "Free" : "Premium")
    {
        var dot = track == PassUI.Track.Normal ? RedDot.CheckType.EventPassNormal : RedDot.CheckType.EventPassPremium;
        Dot = new RedDot(dot) { checkIndex02 = level };
        this.With(new Node("SlotPos").Sized(230).With(
            item.Named("Slot").With(
                notReached = new Solid("Lock").Tinted(Palette.Night.WithAlpha(0.55f)).Fill(6).Untouchable().With(
                    notReachedImage = Kit.Icon(Kit.Art("Lock"), 80).Named("Image").Node).Node,
                complete = new Solid("Complete").Tinted(Palette.Night.WithAlpha(0.55f)).Fill(6).Untouchable().With(
                    Kit.Icon(Kit.Art("Check"), 130)).Node,
                select = new Image("Select", Kit.Art("Focus")).Fill(-12).Untouchable().Node,
                Dot),
            cover = Kit.LockCover().Named("Lock").Fill(-4).Floating().Node));
    }

    public RedDot Dot { get; }

    public void Show(RewardRow reward, bool reached, bool claimable, bool claimed, Action claim)
    {
        item.Show(reward.Money, reward.Amount);
        notReached.SetActive(!reached);
        notReachedImage.SetActive(false);
        select.SetActive(claimable);
        complete.SetActive(claimed);
        cover.SetActive(false);
        item.Enabled = !claimable;
        if (claimable) item.SetMoneyAction(claim);
        else item.SetMoneyInfoButton();
    }

    /// <summary>A premium reward whose track is not bought: shown behind its padlock, its tap left as it was.</summary>
    public void ShowLocked(RewardRow reward)
    {
        item.Show(reward.Money, reward.Amount);
        (notReached.Active, notReachedImage.Active, cover.Active) = (true, true, true);
        select.SetActive(false);
        complete.SetActive(false);
    }
}
