/*
 * Lays out the hero's bar as one row, the auto switch first and then a button around each slot of
 * the base class. The switch gets its plate, colour and wording later, from UpdateAutoSkill.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Combat;

internal sealed partial class SkillUI
{
    private readonly Image skillAutoButton;
    private readonly Label skillAutoText;

    public SkillUI() : base(nameof(SkillUI))
    {
        var auto = Kit.Pressable("AutoSkillButton", ChangeAutoSkill).Sized(196, 174).With(
            skillAutoButton = new Image("Plate").Fill(),
            Kit.Outlined(WordDis.AutoSkillCaption, 50).AlongTop(66, inset: 28, sides: 20),
            skillAutoText = Kit.Text(size: 34).Named("State").AlongTop(46, inset: 97, sides: 40));
        auto.Pointed(GuideFinger.FingerType.AutoSkillButton).Spotlit(TutorialCanvas.MoveObject.AutoSkillButton);

        this.With(Kit.Row([auto, .. slots.Select(SlotButton)]).Spaced(22).Rigid().Fill());
    }

    /// <summary>
    /// The index counts from 0 and ties the button to its slot, its tap and its red dot; only the
    /// node name counts from 1.
    /// </summary>
    private Button SlotButton(BattleSkillSlot slot, int index) =>
        Kit.Pressable($"Skill{index + 1}", () => UsePlayerSkill(index)).Sized(BattleSkillSlot.Size).With(slot)
            .Dotted(index, RedDot.CheckType.GuideSkillSlot);
}
