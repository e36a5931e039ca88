/*
 * Builds the look list once, with the worn look on top and a scrolling grid of one card a look
 * below. The cards keep the order of MountLooks.ByGrade, and UpdateCurrentRiding redraws them
 * later without making new ones.
 */
namespace Moravoke.Game.Character;

internal sealed partial class RidingSkinPopup
{
    private readonly GradedSlot current;
    private readonly Burst currentChangeEffect;
    private readonly LookCard[] ridingList;

    public RidingSkinPopup() : base(nameof(RidingSkinPopup))
    {
        var looks = MountLooks.ByGrade;
        ridingList = new LookCard[looks.Length];
        for (var at = 0; at < looks.Length; at++)
        {
            // A fresh variable each round, so each card's click keeps its own look; a captured
            // "at" would stand past the end by then.
            var look = looks[at];
            ridingList[at] = new LookCard(look).OnClick(() => SelectRiding(look));
        }

        this.With(Kit.Popup(
            WordDis.ChangeSkin,
            Close,
            Kit.Row(
                Kit.Text(WordDis.CurrentSkin, 48).Fitted(),
                current = Kit.Slot(300).Named("Current").With(currentChangeEffect = new Burst("TeamSlotEffect").Scaled(1.5f)))
                .Named("Worn").Spaced(60),
            Kit.Scroll(Kit.Grid(4, new Vector2(LookCard.Side, LookCard.Side), ridingList).Spaced(26)).Named("Looks").Tall(1400)));
    }
}
