namespace Moravoke.Game;

public sealed partial class SkillUI
{
    private readonly Image skillAutoButton;
    private readonly Label skillAutoText;
    private readonly Label skillStateText;

    public SkillUI() : base(nameof(SkillUI))
    {
        var auto = Kit.Pressable("AutoSkillButton", ChangeAutoSkill).Sized(196, 174).With(
            skillAutoButton = new Image("Plate").Fill(),
            skillAutoText = Kit.Outlined(WordDis.AutoSkillCaption, 46).AlongTop(62, inset: 26, sides: 26),
            skillStateText = Kit.Outlined(size: Kit.SmallSize).Named("State").AlongTop(48, inset: 88, sides: 16));
        auto.Pointed(GuideFinger.FingerType.AutoSkillButton).Spotlit(TutorialCanvas.MoveObject.AutoSkillButton);

        this.With(Kit.Row([auto, .. slots.Select(SlotButton)]).Spaced(22).Rigid().Fill());
    }

    private Button SlotButton(BattleSkillSlot slot, int index) =>
        Kit.Pressable($"Skill{index + 1}", () => UsePlayerSkill(index)).Sized(BattleSkillSlot.Size).With(slot)
            .Dotted(index, RedDot.CheckType.GuideSkillSlot);
}
