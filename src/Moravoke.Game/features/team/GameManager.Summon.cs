using Moravoke.Game.Team;

namespace Moravoke.Game.Stage;

// The hero takes the line-up of the content that it fights for, which is the team's.
internal partial class GameManager
{
    /// <summary>With the main line-up, as the main stage and the chapter boss fight.</summary>
    public void SummonChar() => SummonChar(PresetPopup.PresetContent.None);

    /// <summary>Stands the hero, alive and fresh from the save, on the spawn point with that content's line-up.</summary>
    public virtual void SummonChar(PresetPopup.PresetContent presetContent)
    {
        if (character is null)
            battleCamera.trackingObj = character = Node.AddChild(ResourceManager.GetCharacter());

        var hero = character;
        hero.SetActive(true);
        hero.SetPosition(charSpawnPoint.Position);
        hero.AddEnemyType(Entity.EntityType.Enemy);
        hero.InitCharInfo(GameTools.GetCharacterData());
        hero.SetPresetInfo(presetContent);
        hero.InitCharSummonInfo();
        hero.InitEntityInfo(Entity.EntityType.Normal);
        hero.UpdateCharInfoFromData(presetContent);
        hero.InitializeSkill();
        hero.UpdateSkillManual();
        hero.SetShadow(true);
        if (!gameEntityList.Contains(hero))
            gameEntityList.Add(hero);
    }
}
