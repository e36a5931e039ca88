/*
 * Turns taps on the hero's skill bar into skill use, a reservation, a notice or a menu, and keeps
 * the auto switch in step with the save. A slot tap runs through UsePlayerSkill to UseOrReserve,
 * which asks the hero's state what to do. The reservation lives on the hero as one slot index, so
 * reserving a skill replaces the one before.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Combat;

/// <summary>The hero's skills in battle: a tap uses or reserves one, and a switch lets the hero use them by itself.</summary>
internal sealed partial class SkillUI : BattleSkillBar
{
    private static readonly Rgba OnColor = Rgba.Hex(0x00ff00);
    private static readonly Rgba OffColor = Rgba.Hex(0x969696);

    protected override Entity? Actor => Hero;

    /// <summary>
    /// Null without a game manager or character, and also once the character is destroyed, so
    /// callers need only this one check.
    /// </summary>
    private static MainCharacter? Hero => GameManager.instance?.character is { IsDestroyed: false } hero ? hero : null;

    /// <summary>Opens the slots that the best stage has earned.</summary>
    public void CheckLockSkillSlot()
    {
        // A slot that opens at stage 11 is closed at a best stage of 10 and open at 11. The table
        // needs a row for each slot.
        foreach (var (index, slot) in slots.Index())
            slot.IsClosed = DataManager.localData.maxStage < CsvReader.skillSlotOpenInfo[index].OpensAtStage;
    }

    public void UsingSkillUI(int index) => slots[index].Glow();

    public void ResetUsingSkillUI() => Array.ForEach(slots, slot => slot.FadeGlow());

    protected override void OnStart()
    {
        UpdateAutoSkill();
        CheckLockSkillSlot();
        InitPlayerSkillUI();
    }

    private void ChangeAutoSkill()
    {
        DataManager.localData.autoSkill = !DataManager.localData.autoSkill;
        Deeds.Tell(new(Deed.Kind.Switched));
        UpdateAutoSkill();
        SoundManager.instance.PlaySfx(Sfx.UI_Decide);
    }

    /// <summary>Brings the switch, the hero and its companions in step with the save.</summary>
    private void UpdateAutoSkill()
    {
        var isOn = DataManager.localData.autoSkill;
        skillAutoButton.Sprite = ResourceManager.GetSkillAutoImage(isOn);
        skillAutoText.Color = isOn ? OnColor : OffColor;
        skillAutoText.Say(isOn ? WordDis.AutoSkillOn : WordDis.AutoSkillOff);
        if (Hero is not { } hero)
            return;

        // The flag is set before UpdateSkillManual is called, for the hero and its companions
        // alike.
        foreach (var actor in (Entity[])[hero, .. hero.useCompanionInfo])
        {
            actor.entityInfo.autoSkill = isOn;
            actor.UpdateSkillManual();
        }
    }

    private void UsePlayerSkill(int index)
    {
        if (slots[index].IsClosed)
        {
            // The notice names the stage to clear, one before the opening stage: 10 for a slot
            // that opens at 11.
            var stageToClear = CsvReader.skillSlotOpenInfo[index].OpensAtStage - 1;
            GlobalNotice.SetGlobalNotice(WordDis.StageRequire.Text(GameTools.GetBracketedStageLabel(stageToClear)));
        }
        else if (Hero is { } hero)
        {
            UseOrReserve(hero, index);
        }
    }

    /// <summary>
    /// The order of the cases matters. Cancelling comes before the lock check, so a reservation can
    /// be taken back even while its skill is locked. A skill that cannot be used at once, for want
    /// of opponents, readiness or a free moment, is reserved instead.
    /// </summary>
    private void UseOrReserve(MainCharacter hero, int index)
    {
        if (SkillIn(index) is not { } skill)
            MainBattleCanvas.mainBattleCanvas?.OpenMenuPopup(MainBattleCanvas.MenuPopup.Team);
        else if (index == hero.skillReserveInfo)
            Reserve(hero, Entity.NoReservation);
        else if (hero.IsLocked(skill))
            return;
        else if (hero.HasOpponents && !hero.usingSkill && skill.CheckReadySkill())
            hero.CheckUseSkill(skill);
        else
            Reserve(hero, index);
    }

    private void Reserve(MainCharacter hero, int index)
    {
        hero.skillReserveInfo = index;
        InitPlayerSkillUI();
    }
}
