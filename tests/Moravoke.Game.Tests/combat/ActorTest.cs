using static Moravoke.Game.Entity;

namespace Moravoke.Game.Tests;

/// <summary>A battle with no waves and no rules of its own, on which a test places the actors that it needs.</summary>
public abstract class ActorTest : GameTest
{
    protected const int Slime = 11;
    protected const int SlimeKing = 201;

    protected readonly Ring ring;

    private static readonly Vector3 Start = new(0, BattleField.PathY, 0);

    protected ActorTest()
    {
        game.Launch(SceneName.None);
        var field = Scenes.Root.AddChild(new BattleField());
        GameManager.instance = ring = new Ring { battleCamera = field.Camera };
        ring.defaultYPos.Placed(0, BattleField.SkillGroundY);
        game.Step();
    }

    protected static Buff Timed(BuffName name, float seconds, params double[] rates) => new()
    {
        buffName = name,
        defDuration = seconds,
        buffRateList = [.. rates],
    };

    protected static double HpLost(Entity actor) => (double)actor.GetLostHp();

    protected MainCharacter Hero()
    {
        var hero = ring.character ??= Scenes.Root.AddChild(ResourceManager.GetCharacter());
        hero.SetActive(true);
        hero.UpdateCharInfoFromData(PresetPopup.PresetContent.None);
        hero.InitCharSummonInfo();
        hero.SetPosition(Start);
        hero.InitEntityInfo(EntityType.Normal);
        hero.AddEnemyType(EntityType.Enemy);
        hero.InitializeSkill();
        hero.SetShadow(true);
        if (!ring.gameEntityList.Contains(hero))
            ring.gameEntityList.Add(hero);

        return hero;
    }

    /// <summary>A monster that neither dodges nor lands critical hits, that far ahead of the hero's starting point.</summary>
    protected Entity Monster(float distance = 20, double hp = 1e15, int key = Slime)
    {
        var row = CsvReader.stageNormalMonsterStat.Concat(CsvReader.stageBossMonsterStat).Concat(CsvReader.mainBossBattleMonsterStat)
            .First(monster => monster.IntKey == key);
        var monster = Scenes.Root.AddChild(ResourceManager.GetEntity(EntityType.Enemy, key)!);
        monster.entityInfo = new(row, CsvReader.GetStageDataStat(0));
        monster.SetStat(StatInfo.Hp, hp);
        monster.SetStat(StatInfo.CriticalRate, 0);
        monster.SetPosition(Start + new Vector3(distance, 0, 0));
        monster.InitEntityInfo(EntityType.Enemy);
        ring.gameEntityList.Add(monster);
        return monster;
    }

    /// <summary>A monster that stands still, out of its own reach of the hero.</summary>
    protected Entity Dummy(float distance = 24, double hp = 1e15, int key = Slime)
    {
        var monster = Monster(distance, hp, key);
        monster.SetStat(StatInfo.AttackRange, 0);
        monster.moveDisable = true;
        return monster;
    }

    protected void Fight(double seconds)
    {
        ring.battleType = GameManager.BattleType.Battle;
        game.Wait(seconds);
    }

    protected sealed class Ring : GameManager
    {
        public int Defeats { get; private set; }

        public override void Defeat() => Defeats++;
    }
}
