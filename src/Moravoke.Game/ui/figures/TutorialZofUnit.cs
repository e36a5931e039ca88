namespace Moravoke.Game.UI;

/// <summary>The guide of the tutorial dialogues, who holds up what each one is about.</summary>
internal sealed class TutorialZofUnit() : UIUnit("Skeleton/TutorialZof", "Guide")
{
    public enum LeftHand { None, Hat, Egg, Book }

    public enum RightHand { None, Stick, Skill, Map, Costume, Ticket }

    public void ChangeLeftHandAttach(LeftHand held) => ChangeAttachment("L_hand", held.ToString());

    public void ChangeRightHandAttach(RightHand held) => ChangeAttachment("R_hand", held.ToString());
}
