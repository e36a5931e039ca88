/*
 * Recomputes the scene hero's combat power, shows the step from the old value and refreshes the
 * stat popup if it is open. Without a main screen or a hero it does nothing.
 */
using Moravoke.Game.Character;
using Moravoke.Game.Screens;

namespace Moravoke.Game.Combat;

internal abstract partial class CharacterEntity
{
    /// <summary>Announces a change of the scene hero's combat power on the main screen.</summary>
    public void UpdateAttackPower()
    {
        if (MainBattleCanvas.mainBattleCanvas is null || GameManager.instance?.character is not { } hero)
            return;

        // Kept before the overwrite, because ShowChange needs both values.
        var before = attackPower;
        attackPower = GameTools.GetAttackPower(hero.entityInfo);
        AttackPowerRect.ShowChange(before, attackPower);
        if (MainBattleCanvas.mainBattleCanvas.IsPopupOpen(MainBattleCanvas.Popup.CharInfoPopup))
            MainBattleCanvas.mainBattleCanvas.GetPopup<CharInfoPopup>().UpdateStatInfo();
    }
}
