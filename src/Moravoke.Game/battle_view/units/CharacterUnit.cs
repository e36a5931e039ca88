/*
 * Forwards animation and speed changes to the mount, and redraws weapon and cape from their
 * upgrade levels after each skin change.
 */
namespace Moravoke.Game.BattleView;

/// <summary>The hero's view, which keeps the mount in step with itself.</summary>
internal sealed partial class CharacterUnit : GunnerUnit
{
    private CharacterEntity? character => entity as CharacterEntity;

    public override void SetAnimation(UnitAnimation animationName, bool loop, bool over = false, float maxTime = -1)
    {
        // An accepted request resets the speed through the SetTimeScale override, so the mount
        // returns to speed 1 too.
        base.SetAnimation(animationName, loop, over, maxTime);
        character?.ridingUnit.SetAnimation(animationName, loop);
    }

    public override void SetTimeScale(float timeScale)
    {
        base.SetTimeScale(timeScale);
        character?.ridingUnit.SetTimeScale(timeScale);
    }

    public override void ChangeSkin(string skinName)
    {
        base.ChangeSkin(skinName);
        // ShowCape reads the skin now worn, so this must follow the base call.
        ChangeWeaponAttachment();
    }

    public void ChangeWeaponAttachment()
    {
        if (character is null) return;

        ShowWeapon(CsvReader.weaponEnhanceInfo[character.characterInfo.canonLevel].Look);
        ShowCape(Figure, CsvReader.capeEnhanceInfo[character.characterInfo.capeLevel].Look);
    }
}
