using static Moravoke.Game.BattleView.CharacterRidingUnit;

namespace Moravoke.Game.Character;

/// <summary>One look in the list: its picture on the board of its grade, a padlock until it is earned, and a mark while worn.</summary>
internal sealed class LookCard : Button
{
    public const float Side = 250;

    private readonly GradedSlot picture;
    private readonly Image padlock;
    private readonly Image equipped;

    public LookCard(CustomSkin look) : base(look.ToString())
    {
        Look = look;
        this.Having(new PunchButton()).Sized(Side).With(
            picture = Kit.Slot(Side),
            padlock = Kit.LockCover(),
            equipped = new Image("Summoning", Kit.Art("Focus")).Fill(-8).Untouchable().With(
                Kit.Board(Surface.Pill).Sized(190, 56).CenteredOn(Anchor.TopRight, -90, -18).With(
                    Kit.Text(Word.Equipped, 34).Named("Text").Tinted(Palette.Gold).Fill(8, 2, 8, 2))));
    }

    public CustomSkin Look { get; }

    public void Redraw()
    {
        picture.Show(ResourceManager.GetRidingImage(Look), MountLooks.GradeOf(Look));
        padlock.SetActive(!MountLooks.IsOpen(Look));
        equipped.SetActive((int)Look == DataManager.localData.ridingSkinIndex);
    }
}
