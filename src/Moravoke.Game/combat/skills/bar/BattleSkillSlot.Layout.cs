/*
 * Builds the picture of a skill slot once, in the constructor, with what belongs to a skill under
 * one content node, so that hiding that node empties the slot while the frame stays.
 */
namespace Moravoke.Game.Combat;

internal sealed partial class BattleSkillSlot
{
    public const float Size = 174;

    private readonly Node content;
    private readonly Image icon, coolTime, frame, plus, padlock, reserve;
    private readonly Label seconds;
    private readonly UIUnit lockEffect, useSkill;

    public BattleSkillSlot() : base("Slot")
    {
        // The slot itself takes no touches, so a bar that wants taps has to wrap it in a button.
        this.Sized(Size).Untouchable().With(
            Disc("Well"),
            plus = Kit.Icon("Icon/Plus", 80).Named("Plus"),
            padlock = Kit.Icon(Kit.Art("Lock"), 84).Named("Lock").Hidden(),
            frame = Kit.Icon(ResourceManager.GetSkillFrame(NoGrade), Size).Named("Frame"),
            content = new Node("Skill").Fill().Hidden().With(
                icon = Kit.Icon(sprite: null, 150),
                coolTime = Disc("CoolTime").Also(shade => shade.FillMethod = FillMethod.Anticlockwise),
                seconds = Kit.Outlined(size: 56).Named("Seconds").Wide(120),
                reserve = Disc("Reserve").Sized(Size + 24).Hidden()),
            useSkill = new UIUnit("Skeleton/UI/SkillInUse", "UseSkill").Hidden(),
            lockEffect = new UIUnit("Skeleton/UI/SkillChains", "LockEffect").Hidden());
    }

    /// <summary>
    /// The name picks the art under UI/SkillBar and also names the node, so changing it changes
    /// both.
    /// </summary>
    private static Image Disc(string name) => Kit.Icon($"UI/SkillBar/{name}", Size).Named(name);
}
