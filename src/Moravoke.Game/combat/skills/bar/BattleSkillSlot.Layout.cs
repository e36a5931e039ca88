namespace Moravoke.Game;

public sealed partial class BattleSkillSlot
{
    public const float Size = 174;

    private readonly Node content;
    private readonly Image icon, coolTime, frame, plus, padlock, reserve;
    private readonly Label seconds;
    private readonly UIUnit lockEffect, useSkill;

    public BattleSkillSlot() : base("Slot")
    {
        this.Sized(Size).Untouchable().With(
            Disc("Well"),
            plus = Kit.Icon("Icon/Plus", 72).Named("Plus").Tinted(Rgba.White.WithAlpha(0.55f)),
            padlock = Kit.Icon(Kit.Art("Lock"), 84).Named("Lock").Hidden(),
            frame = Kit.Icon(Art("Frame/None"), Size).Named("Frame"),
            content = new Node("Skill").Fill().Hidden().With(
                icon = Kit.Icon(sprite: null, 162),
                coolTime = Disc("CoolTime").Also(shade => shade.FillMethod = FillMethod.Anticlockwise),
                seconds = Kit.Outlined(size: 56).Named("Seconds").Wide(120),
                reserve = Disc("Reserve").Sized(Size + 24).Hidden()),
            useSkill = new UIUnit("Skeleton/UI/SkillInUse", "UseSkill").Hidden(),
            lockEffect = new UIUnit("Skeleton/UI/SkillChains", "LockEffect").Hidden());
    }

    private static Sprite? Art(string name) => Assets.Sprite($"Sprite/UI/SkillBar/{name}");

    private static Image Disc(string name) => Kit.Icon(Art(name), Size).Named(name);
}
