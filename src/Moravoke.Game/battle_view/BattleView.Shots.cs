/*
 * Stages short-lived battle effects so that each can be pictured at a chosen instant. Each entry
 * gets its hero from Duel, directly or through Volley, triggers one effect and then lets the game
 * run for a fraction of a second or a little more. Those waits pick the instant, so they have to
 * follow any change in an effect's timing.
 */
namespace Moravoke.Dev;

/// <summary>The moments of a fight that are over too soon to be caught by chance.</summary>
internal sealed class BattleViewShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        Moment("fight-bullets", game =>
        {
            var hero = Duel(game);
            // Keeps the row indices that divide by 4, such as 0, 4 and 8, and the loop attacks
            // once for each of them.
            hero.characterInfo.bulletList = [.. CsvReader.bulletInfo.Select(row => row.RowIndex).Where(bullet => bullet % 4 == 0)];
            for (var shot = 0; shot < hero.characterInfo.bulletList.Count; shot++)
            {
                hero.NormalAttack();
                game.Wait(0.03);
            }
        }),
        Moment("fight-synergy-bullets", game =>
        {
            var hero = Duel(game);
            hero.characterInfo.bulletSynergyPoint = CsvReader.synergyBulletInfo[^1].RequiredPoints;
            // No game time passes between these attacks, so the wait below counts from the attack
            // that brought the synergy bullet.
            while (!EffectManager.instance.Node.GetAllBelow<SynergySpecialBullet>().Any())
                hero.NormalAttack();

            game.Wait(0.3);
        }),
        Moment("fight-stars", game =>
        {
            Volley(game, synergyPoints: 0);
            game.Wait(0.75);
        }),
        Moment("fight-synergy-star", game =>
        {
            Volley(game, CsvReader.synergyStarInfo[2].RequiredPoints);
            game.Wait(1.4);
        }),
        Moment("fight-boss-banner", game =>
        {
            Duel(game);
            game.Show(new BossAppearUnit().Placed(0, 600)).Show(Assets.Figure("Skeleton/201"));
            game.Wait(0.8);
        }),
        Moment("fight-rewards", game =>
        {
            var victim = Duel(game).GetOpponents()[0];
            victim.AddDropList(MoneyManager.Money.Jewel, 50);
            victim.DownAction();
            game.Wait(0.25);
        }),
    ];

    private static Shot Moment(string name, Action<HeadlessGame> arrange) => new(name, arrange) { Settle = 0 };

    private static void Volley(HeadlessGame game, float synergyPoints)
    {
        var hero = Duel(game);
        (hero.characterInfo.starList, hero.characterInfo.starSynergyPoint) = ([9, 16, 18, 24, 28], synergyPoints);
        // Comes last, so that the star list and the synergy points are in place when the count
        // becomes full.
        hero.AddStarCount(CharacterEntity.StarRequireCount);
    }

    /// <summary>The hero of a new save, standing still before three monsters that will not fall.</summary>
    private static MainCharacter Duel(HeadlessGame game)
    {
        game.Play(Saves.NoTutorials);
        var battle = Scenes.Require<GameManager>();
        var hero = Scenes.Require<MainCharacter>();
        battle.ChangeBattleType(GameManager.BattleType.Wait);
        // Has to precede the summoning, or it would take away the new monsters too.
        battle.RemoveEntityType(Entity.EntityType.Enemy);
        hero.StopMoving();
        // The places are offsets from the hero: the first monster stands 13 units to the right,
        // level with the hero. The index also picks the row of monster stats.
        foreach (var (index, place) in ((Vector3[])[new(13, 0, 0), new(16.5f, -1.5f, 0), new(15, 7, 0)]).Index())
        {
            var info = new Entity.EntityInfo(CsvReader.stageNormalMonsterStat[index], CsvReader.GetStageDataStat(0));
            info.SetStat(StatInfo.Hp, 5000);
            battle.SummonMonster(info, hero.Node.Position + place);
        }

        // Relies on the monsters summoned above, since an empty list would throw here.
        hero.targetEntity = hero.GetOpponents()[0];
        game.Wait(0.5);
        return hero;
    }
}
