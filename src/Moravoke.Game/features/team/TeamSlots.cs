using Moravoke.Game.Missions;
using static Moravoke.Game.Team.PresetPopup;

namespace Moravoke.Game.Team;

/// <summary>The slots of one kind of team member: the live ones, and a preset for each content. -1 is an empty slot.</summary>
internal sealed class TeamSlots
{
    public static readonly TeamSlots Skills = new(save => save.useSkillIndex, save => save.presetUseSkillIndex, RefreshSkills);
    public static readonly TeamSlots Companions =
        new(save => save.useCompanionIndex, save => save.presetUseCompanionIndex, RefreshCompanions);
    public static readonly TeamSlots Bullets = new(save => save.usingBulletIndex, save => save.presetUseBulletIndex);
    public static readonly TeamSlots Stars = new(save => save.usingStarIndex, save => save.presetUseStarIndex);

    private readonly Func<DataManager.Data, List<int>> live;
    private readonly Func<DataManager.Data, List<List<int>>> presets;
    private readonly Action<MainCharacter>? refreshHero;

    private TeamSlots(
        Func<DataManager.Data, List<int>> live, Func<DataManager.Data, List<List<int>>> presets, Action<MainCharacter>? refreshHero = null)
    {
        this.live = live;
        this.presets = presets;
        this.refreshHero = refreshHero;
    }

    /// <summary>A copy of the slots with which a content fights. An empty preset does not fall back on the live team.</summary>
    public List<int> For(PresetContent content) => [.. Page(GameTools.GetPresetType(content), content)];

    /// <summary>
    /// A copy of one page: a content's own preset when the type is Content, the live team otherwise. Unlike <see cref="For"/> it
    /// does not ask which page the content fights with.
    /// </summary>
    public List<int> PageOf(PresetType type, PresetContent content) => [.. Page(type, content)];

    /// <summary>
    /// Writes a whole line-up over a page, slot by slot, without refreshing the hero. An item that is not owned, or that stands
    /// in an earlier slot already, leaves its slot empty, so that no page ever holds one item twice.
    /// </summary>
    public void Overwrite(PresetType type, PresetContent content, IReadOnlyList<int> lineup, IReadOnlyList<int> counts)
    {
        var slots = Page(type, content);
        for (int slot = 0; slot < slots.Count; slot++)
        {
            int item = slot < lineup.Count ? lineup[slot] : -1;
            bool keeps = item >= 0 && item < counts.Count && counts[item] >= 0 && !slots.Take(slot).Contains(item);
            slots[slot] = keeps ? item : -1;
        }
    }

    /// <summary>An item that already sits in another slot trades places with this slot's occupant.</summary>
    public void Set(PresetType type, PresetContent content, int slot, int item)
    {
        var slots = Page(type, content);
        if (slots.IndexOf(item) is >= 0 and int from)
            slots[from] = slots[slot];

        slots[slot] = item;
        if (IsLive(type, content))
            Refresh();
    }

    public void Clear(PresetType type, PresetContent content, int slot)
    {
        var slots = Page(type, content);
        if (slots[slot] < 0)
            return;

        slots[slot] = -1;
        if (IsLive(type, content))
            Refresh();
    }

    public static bool IsLive(PresetType type, PresetContent content) => type == PresetType.Normal || content == PresetContent.None;

    private static void RefreshSkills(MainCharacter hero)
    {
        hero.UpdateDataStat();
        hero.UpdateSkillData();
    }

    private static void RefreshCompanions(MainCharacter hero)
    {
        hero.characterInfo.companionList = [.. DataManager.localData.useCompanionIndex];
        hero.SummonCompanion();
        hero.SummonSynergyEntity();
        hero.UpdateDataStat();
        GameTools.CheckSynergy();
        GameTools.CheckDirectSynergy();
    }

    private List<int> Page(PresetType type, PresetContent content) =>
        IsLive(type, content) ? live(DataManager.localData) : presets(DataManager.localData)[(int)content];

    private void Refresh()
    {
        MissionManager.instance.CheckUpdateMissionUI();
        if (GameManager.instance?.character is { } hero)
            refreshHero?.Invoke(hero);
    }
}
