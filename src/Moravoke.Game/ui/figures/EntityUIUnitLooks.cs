namespace Moravoke.Game.UI;

internal static class EntityUIUnitLooks
{
    /// <summary>Gives the hero's figure the player's costume and weapon.</summary>
    public static EntityUIUnit DressAsPlayer(this EntityUIUnit hero)
    {
        var save = DataManager.localData;
        hero.ChangeSkin(GameTools.GetCharSkinName(save.charSkin, save.skinLevel[save.charSkin]));
        GunnerUnit.ShowWeapon(hero.skeletonGraphic, CsvReader.weaponEnhanceInfo[save.canonLevel].Look);
        GunnerUnit.ShowCape(hero.skeletonGraphic, CsvReader.capeEnhanceInfo[save.capeLevel].Look);
        return hero;
    }

    /// <summary>Makes the unit that figure, standing idle. One that already is keeps its breath.</summary>
    public static void ShowIdle(this EntityUIUnit unit, FigureData? figure)
    {
        if (unit.skeletonGraphic.Data == figure) return;
        unit.ChangeSpine(figure);
        unit.SetAnimation(EntityUIUnit.AnimationName.Idle1, loop: true);
    }

    /// <summary>Attacks once, and then stands idle again.</summary>
    public static void AttackOnce(this EntityUIUnit unit, Action? onStrike = null)
    {
        unit.SetAnimation(EntityUIUnit.AnimationName.Attack1);
        unit.AddUnitEvent(UIUnit.EventName.Attack, onStrike);
        unit.AddCompleteAction(EntityUIUnit.AnimationName.Attack1, () => unit.SetAnimation(EntityUIUnit.AnimationName.Idle1, loop: true));
    }
}
