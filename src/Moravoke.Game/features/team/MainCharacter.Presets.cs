using Moravoke.Game.Team;

namespace Moravoke.Game.Combat;

// The hero fights with the line-up of a content's preset.
internal sealed partial class MainCharacter
{
    /// <summary>The content whose line-up it fights with.</summary>
    public PresetPopup.PresetContent presetContent = PresetPopup.PresetContent.None;

    /// <summary>With the main line-up.</summary>
    public void UpdateCharInfoFromData() => UpdateCharInfoFromData(PresetPopup.PresetContent.None);

    public void UpdateCharInfoFromData(PresetPopup.PresetContent preset)
    {
        presetContent = preset;
        characterInfo = GameTools.GetCharacterData();
        SetPresetInfo(preset);
        SkillBar?.InitPlayerSkillUI();
    }

    public void SetPresetInfo(PresetPopup.PresetContent preset)
    {
        characterInfo.companionList = TeamSlots.Companions.For(preset);
        characterInfo.skillIndexList = TeamSlots.Skills.For(preset);
        characterInfo.bulletList = TeamSlots.Bullets.For(preset);
        characterInfo.starList = TeamSlots.Stars.For(preset);
    }
}
