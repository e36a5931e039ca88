namespace Moravoke.Game.Tests;

/// <summary>Plays the shipped stages with a hero who is far too strong for them, so that a test decides every outcome.</summary>
public abstract class StageTest : GameTest
{
    /// <summary>The last stage of the first difficulty.</summary>
    private protected const int EasyEnd = 199;

    private protected static MainContentManager Battle => Assert.IsType<MainContentManager>(GameManager.instance);

    private protected static MainCharacter Hero => GameManager.instance!.character!;

    private protected static List<Entity> Enemies => GameManager.instance!.GetAliveEntityTypeList(Entity.EntityType.Enemy);

    private protected static double Owned(MoneyManager.Money money) => MoneyManager.instance.GetMoney(money);

    private protected float BossBar => game.Find("BossGauges/Hp").Require<Gauge>().Fraction;

    private protected void Play(int stage, int? best = null, bool huntsBoss = false) => game.Play(save =>
    {
        Saves.MidGame(save);
        (save.nowStage, save.maxStage, save.stageBossAuto) = (stage, best ?? stage, huntsBoss);
    });

    private protected List<Entity> NextWave()
    {
        game.WaitUntil(() => Enemies.Count == 0, within: 30);
        game.WaitUntil(() => Enemies.Count > 0);
        return Enemies;
    }

    /// <summary>A stage's boss that stands until the test fells it.</summary>
    private protected Entity ImmortalBoss()
    {
        game.WaitUntil(() => Battle.nowBoss, within: 30);
        Battle.bossEntity!.entityInfo.invincibility = true;
        return Battle.bossEntity;
    }

    /// <summary>Takes so many per cent of the health of a boss that nobody else can hurt, and lets its bar drain.</summary>
    private protected void Wound(Entity boss, float percent)
    {
        boss.entityInfo.invincibility = false;
        boss.HitDamage(boss.GetHpPercent(percent));
        boss.entityInfo.invincibility = true;
        game.Wait(1);
    }
}
