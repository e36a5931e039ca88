using static Moravoke.Game.Combat.Entity;

namespace Moravoke.Game.Tests;

/// <summary>A battle with no waves and no rules of its own, on which a test places the actors that it needs.</summary>
public abstract class ActorTest : GameTest
{
    private protected const int Slime = 11;
    private protected const int SlimeKing = 201;

    private protected readonly Ring ring;

    private protected static readonly Vector3 Start = new(0, BattleField.PathY, 0);

    private protected ActorTest()
    {
        game.Launch(SceneName.None);
        ring = Scenes.Root.AddChild(new Ring());
        game.Step();
    }

    private protected static Buff Timed(BuffName name, float seconds, params double[] rates) => new()
    {
        buffName = name,
        defDuration = seconds,
        buffRateList = [.. rates],
    };

    private protected static double HpLost(Entity actor) => (double)actor.GetLostHp();

    private protected MainCharacter Hero()
    {
        ring.SummonChar(PresetPopup.PresetContent.None);
        return ring.character!;
    }

    /// <summary>A monster that neither dodges nor lands critical hits, that far ahead of the hero's starting point.</summary>
    private protected Entity Monster(float distance = 15, double hp = 1e15, int key = Slime)
    {
        var row = CsvReader.stageNormalMonsterStat.Concat(CsvReader.stageBossMonsterStat).Concat(CsvReader.mainBossBattleMonsterStat)
            .First(monster => monster.IntKey == key);
        var info = new EntityInfo(row, CsvReader.GetStageDataStat(0));
        info.SetStat(StatInfo.Hp, hp);
        info.SetStat(StatInfo.CriticalRate, 0);
        return ring.SummonMonster(info, Start + new Vector3(distance, 0, 0))!;
    }

    /// <summary>A monster that stands still, out of its own reach of the hero.</summary>
    private protected Entity Dummy(float distance = 18, double hp = 1e15, int key = Slime)
    {
        var monster = Monster(distance, hp, key);
        monster.SetStat(StatInfo.AttackRange, 0);
        monster.moveDisable = true;
        return monster;
    }

    /// <summary>A hero of the other side, in the build of the save.</summary>
    private protected EnemyCharacter Rival(double hp)
    {
        var rival = Scenes.Root.AddChild(new EnemyCharacter());
        rival.InitCharInfo(GameTools.GetCharacterData());
        rival.UpdateSkillData();
        rival.SetPosition(Start + new Vector3(10, 0, 0));
        rival.InitEntityInfo(EntityType.Enemy);
        rival.SetStat(StatInfo.Hp, hp);
        rival.UpdateCurrentValue();
        ring.gameEntityList.Add(rival);
        return rival;
    }

    private protected void Fight(double seconds)
    {
        ring.ChangeBattleType(GameManager.BattleType.Battle);
        game.Wait(seconds);
    }

    private protected sealed class Ring : GameManager
    {
        public int Defeats { get; private set; }

        public override void Defeat() => Defeats++;
    }
}
