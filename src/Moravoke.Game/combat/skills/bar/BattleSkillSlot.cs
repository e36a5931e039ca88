/*
 * Switches and fills the parts of a skill slot while a battle runs. Show sets the slot for a skill
 * and ends in ShowCooldown, which can also be called alone to move just the clock. The chains and
 * the glow are separate effects that Show leaves as they are.
 */
using static Moravoke.Game.UI.UIUnit;

namespace Moravoke.Game.Combat;

/// <summary>One place of a skill bar.</summary>
internal sealed partial class BattleSkillSlot : Component
{
    private const string NoGrade = "None";
    private const float GlowFadeSeconds = 0.5f;

    private int shownSeconds;

    /// <summary>The player has not yet reached the stage that opens it.</summary>
    public bool IsClosed
    {
        get => padlock.Node.Active;
        set
        {
            padlock.SetActive(value);
            plus.SetActive(!value);
        }
    }

    /// <param name="skill">Null for an empty slot.</param>
    /// <param name="isReserved">Whether it is the one to be used next.</param>
    public void Show(SkillInfo? skill, bool isReserved)
    {
        frame.Sprite = ResourceManager.GetSkillFrame(skill?.grade.ToString() ?? NoGrade);
        content.SetActive(skill is not null);
        if (skill is null)
            return;

        icon.Sprite = ResourceManager.GetSkillIcon(skill.skill);
        reserve.SetActive(isReserved);
        ShowCooldown(skill);
    }

    /// <summary>
    /// The value nowCool counts up to the full cooldown, so the shade shrinks as it grows: 2.5 of
    /// 10 seconds gives a fill of 0.75 and the number 8. The text is rewritten only when the whole
    /// number changes, and is blank at 0.
    /// </summary>
    public void ShowCooldown(SkillInfo skill)
    {
        var cooldown = skill.GetDefCool();
        coolTime.FillAmount = 1 - skill.nowCool / cooldown;

        var left = Math.Max(0, (int)MathF.Ceiling(cooldown - skill.nowCool));
        if (left != shownSeconds)
            (shownSeconds, seconds.Text) = (left, left > 0 ? $"{left}" : "");
    }

    public void ShowChains(bool isLocked) => lockEffect.SetActive(isLocked);

    public void ThrowChains()
    {
        ShowChains(true);
        lockEffect.SetAnimation(UiAnimation.Appear1);
        lockEffect.AddCompleteAction(UiAnimation.Appear1, () => lockEffect.SetAnimation(UiAnimation.Idle1, loop: true));
    }

    public void Glow()
    {
        // A fade that is still running would go on dimming the new glow and then hide it.
        Tween.Kill(useSkill.skeletonGraphic);
        useSkill.SetActive(true);
        useSkill.ResetColor();
        useSkill.SetAnimation(UiAnimation.Idle1, loop: true);
    }

    public void FadeGlow()
    {
        // The fade keeps pace with the battle: at game speed 2 it takes 0.25 seconds.
        if (useSkill.Node.Active)
            useSkill.skeletonGraphic.TweenAlpha(0, GlowFadeSeconds / Manager.gameSpeed).OnComplete(() => useSkill.SetActive(false));
    }
}
