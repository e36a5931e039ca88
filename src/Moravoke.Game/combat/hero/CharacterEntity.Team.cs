/*
 * Summons, replaces and dismisses the hero's followers, held in one list for each kind. Each
 * summoning method first dismisses its old list, then reads the snapshot and passes new followers
 * to Enlist, which puts them in the scene before listing them. Team joins the lists for the code
 * that updates or turns everyone. DismissTeam empties them when the hero is disabled, along with
 * summons kept by the game manager.
 */
namespace Moravoke.Game.Combat;

// Followers stand beside the hero in the scene, not under it. They are never revived, only replaced.
internal partial class CharacterEntity
{
    public readonly List<Companion_Entity> useCompanionInfo = [];

    /// <summary>At most one.</summary>
    public readonly List<Synergy_Entity> useSynergyInfo = [];

    /// <summary>At most one.</summary>
    public readonly List<SubSynergyEntity> useSubSynergyInfo = [];

    /// <summary>
    /// Each read copies the lists, so a loop over it survives changes to them.
    /// </summary>
    public IEnumerable<FollowerEntity> Team => [.. useCompanionInfo, .. useSynergyInfo, .. useSubSynergyInfo];

    /// <summary>The level of the synergy creature at its side; -1 without one.</summary>
    public int SynergyLevel => useSynergyInfo is [var creature] ? (int)creature.name : -1;

    public void SummonCompanion()
    {
        Dismiss(useCompanionInfo);
        var (ground, sky) = (0, 0);
        foreach (var row in characterInfo.companionList.Where(companion => companion >= 0).Select(index => CsvReader.companionInfo[index]))
        {
            // Sky and ground count separately: ground, sky, ground takes ground 0, sky 0, ground
            // 1. Negative entries are filtered out first and use up no place.
            var place = row.PosType == EntityPosType.Sky ? companionSkyPoint[sky++] : companionGroundPoint[ground++];
            Enlist(useCompanionInfo, new Companion_Entity(row, this, place) { KeepsPathDepth = IsRearPoint(place) });
        }
    }

    /// <summary>Without a synergy level, a second creature that is already there stays.</summary>
    public void SummonSynergyEntity()
    {
        // Collected before Dismiss empties the list, since the buffs are matched to their givers
        // afterwards.
        var givers = useSynergyInfo.FindAll(creature => creature.type == Synergy_Entity.SynergyEntityType.Buff);
        Dismiss(useSynergyInfo);
        if (buffList.RemoveAll(buff => buff.userEntity is Synergy_Entity giver && givers.Contains(giver)) > 0)
            UpdateStat();

        if (GameTools.GetSynergyIndex(characterInfo.synergyPoint) is not (>= 0 and int level))
            return;

        Enlist(useSynergyInfo, new Synergy_Entity((Synergy_Entity.SynergyEntityName)level, this, synergySpawnPoint));
        SummonSubSynergyEntity();
    }

    public void SummonSubSynergyEntity()
    {
        Dismiss(useSubSynergyInfo);
        if (GameTools.GetSubSynergyIndex(characterInfo.synergyPoint) is >= 0 and int level)
            Enlist(useSubSynergyInfo, new SubSynergyEntity((SubSynergyEntity.SubSynergyName)level, this, subSynergySpawnPoint));
    }

    /// <summary>
    /// ForEach throws if its list changes meanwhile, so a follower's own Dismiss must not remove it
    /// from this list.
    /// </summary>
    private static void Dismiss<T>(List<T> followers) where T : FollowerEntity
    {
        followers.ForEach(follower => follower.Dismiss());
        followers.Clear();
    }

    /// <summary>
    /// Compares nodes by identity, and needs at least four ground points even for a sky place.
    /// </summary>
    private bool IsRearPoint(Node place) => place == companionGroundPoint[3] || place == companionSkyPoint[2];

    private void Enlist<T>(List<T> followers, T follower) where T : FollowerEntity
    {
        (Node.Parent ?? Scenes.Root).AddChild(follower);
        // Joins once it is in the scene, but before Team includes it.
        follower.JoinMaster();
        followers.Add(follower);
    }

    private void DismissTeam()
    {
        Dismiss(useCompanionInfo);
        Dismiss(useSynergyInfo);
        Dismiss(useSubSynergyInfo);
        if (GameManager.instance?.summonEntityList is not { } summons)
            return;

        // FindAll returns a new list, so Dismiss clears only that copy; the shared list needs its
        // own RemoveAll.
        Dismiss(summons.FindAll(summon => summon.master == this));
        summons.RemoveAll(summon => summon.master == this);
    }
}
