using System.Globalization;

namespace Moravoke.Dev;

/// <summary>
/// Every creature has the animations, events, skins and bones that its view asks for. A missing "Attack" is a hit never dealt.
/// </summary>
internal sealed class CreatureRule : ICheckRule
{
    public void Check(CheckReport report)
    {
        var stages = Enumerable.Range(0, CsvReader.chapterStageInfo[^1].EndStage).Select(CsvReader.GetStageDataStat).ToList();
        foreach (int key in stages.SelectMany(stage => stage.MonsterKeys).Distinct())
            Of($"{key}").Fights();
        var difficultyBosses = CsvReader.mainBossBattleMonsterStat.Select(row => row.IntKey);
        foreach (int key in stages.SelectMany(stage => stage.BossKeys).Union(difficultyBosses))
            Of($"{key}").Fights().Plays("Dead1");

        string[] levelSkins = [.. LevelSkins()];
        foreach (var name in Members<Companion_Entity.CompanionName>())
            Of($"Companion/{name}").Fights().Wears(levelSkins);
        foreach (var name in Members<Synergy_Entity.SynergyEntityName>())
        {
            var dragon = Of($"Synergy/{name}").Plays("Idle1");
            if (name == "Level00")
                continue;
            dragon.Fights().Strikes("Skill1");
            Of($"Synergy/Deco/{name}").Plays("Idle1");
        }

        foreach (var name in Members<SubSynergyEntity.SubSynergyName>().Except(["Level00"]))
            Of($"SubSynergy/{name}").Fights();
        foreach (var name in Members<CharacterRidingUnit.CustomSkin>())
            Of("Riding").Wears(name).Plays($"{name}RidingIdle1", $"{name}Run1", $"{name}RidingAttack1").HasBones(name);

        // Look n of the weapon table is drawn as attachment n + 1.
        int weaponLooks = CsvReader.weaponEnhanceInfo.Max(row => row.Look) + 1;
        string[] weapons = [.. Enumerable.Range(1, weaponLooks).Select(look => $"Basic_Bomb{look}")];
        Of("Riding").HasBones([.. Members<CharacterRidingUnit.Skin>()]);
        Of("Hero").Fights().Strikes("RidingAttack1").Plays("Dead1", "Dead2", "RidingIdle1")
            .Wears(nameof(CharacterUnit.CharCostumeName.CostumeZof)).Holds("Bomb", weapons).Holds("Bomb_Sub", weapons)
            .Holds("tail", ["Costume", .. Enumerable.Range(0, CsvReader.capeEnhanceInfo.Max(row => row.Look) + 1).Select(look => $"Cape{look:00}")]);
        // The mirror image wears its grade's costume, and the mirror behind it cracks seven times and shatters.
        Of("Hero").Wears([.. CsvReader.mirrorDungeonData.Select(row => $"{row.Costume}")]);
        var mirror = Of("Mirror").Plays("Idle1", "Dead1");
        for (int crack = 1; crack <= MirrorDungeonManager.MaxCrack; crack++)
            mirror.Holds($"Crack{crack}", [$"Crack{crack}"]);
        // The special dungeon's boss bows in, changes form, and falls by its form and by whether the run is a fever.
        foreach (var boss in CsvReader.specialDungeonMonsterStat)
        {
            Of($"{boss.IntKey}").Plays("Appear1", "Idle1", "Idle2", "Hit1", "Hit2", "Event1", "Dead1", "Dead2", "Dead3", "Dead4");
        }

        // The train's gunners: the pistol fires thrice an attack, a third of a blow each. The trains roll in and on.
        Of($"{TrainDungeonManager.HandGunKey}").Plays("Idle1", "Run1").Strikes("Attack1", count: 3).HasBones("Muzzle", "Head", "Hit");
        foreach (var gunner in CsvReader.trainDungeonMonsterStat.Where(row => row.IntKey != TrainDungeonManager.HandGunKey))
            Of($"{gunner.IntKey}").Fights();
        Of("Train/Player").Plays("Appear1", "Idle1");
        Of("Train/Enemy").Plays("Appear1", "Idle1");
        Of("Effect/Star").Plays("Appear1");

        Of("Drone").Fights().Plays("Appear1", "DisAppear1").Wears("Level01");
        Of("TutorialZof").Plays("Appear1", "Idle1", "Disappear1")
            .Holds("L_hand", Enum.GetNames<TutorialZofUnit.LeftHand>()).Holds("R_hand", Enum.GetNames<TutorialZofUnit.RightHand>());

        FigureAudit Of(string name) => new(report, $"Skeleton/{name}");
    }

    private static IEnumerable<string> Members<T>() where T : struct, Enum => Enum.GetNames<T>().Except(["None", "NumOf"]);

    private static IEnumerable<string> LevelSkins() =>
        CsvReader.Table(CsvReader.CsvList.CompanionLevelSkinInfo).SelectMany(row => row.valList).Distinct()
            .Select(cell => int.Parse(cell, CultureInfo.InvariantCulture)).Where(skin => skin >= 0).Select(skin => $"Level{skin:00}");
}
