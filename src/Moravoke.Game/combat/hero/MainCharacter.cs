using Moravoke.Game.GameMaster;

namespace Moravoke.Game.Combat;

/// <summary>The local player's hero: it is built from the save, and drives the skill bar.</summary>
internal sealed partial class MainCharacter() : CharacterEntity("Character")
{
    /// <summary>Beyond any cooldown or count.</summary>
    private const int FullCharge = 9999;

    private static SkillUI? SkillBar => GameUI.instance?.skillUI;

    /// <summary>
    /// The one refresh after any change to the save: snapshot, stats and weapon. Skills, team, costume and mount stay as they are,
    /// for the features that change them to rebuild.
    /// </summary>
    public void UpdateDataStat()
    {
        UpdateCharInfoFromData(presetContent);
        UpdateStat();
        characterUnit.ChangeWeaponAttachment();
    }

    public override void UpdateSkillData()
    {
        entityInfo.autoSkill = DataManager.localData.autoSkill;
        base.UpdateSkillData();
        entityInfo.skillListInfo.ForEach(RechargeForGameMaster);
        SkillBar?.InitPlayerSkillUI();
    }

    public override bool UseSkill(SkillInfo info)
    {
        if (!base.UseSkill(info))
            return false;

        RechargeForGameMaster(info);
        if (SkillBar is { Node.ActiveInTree: true } bar)
        {
            bar.InitPlayerSkillUI();
            bar.UsingSkillUI(entityInfo.skillListInfo.FindIndex(skill => skill.skill == info.skill));
        }

        return true;
    }

    public override void AddBuff(Buff buff)
    {
        base.AddBuff(buff);
        if (buff.LocksSkill)
            SkillBar?.LockSkillUI(buff.customIndex);
    }

    protected override void OnSkillEnded() => SkillBar?.ResetUsingSkillUI();

    protected override void OnFallen()
    {
        base.OnFallen();
        gameManager.Defeat();
    }

    private static void RechargeForGameMaster(SkillInfo skill)
    {
        if (TestManager.characterSkillNonCool)
            skill.nowCool = skill.nowAtkCount = skill.nowUseSkillCount = FullCharge;
    }
}
