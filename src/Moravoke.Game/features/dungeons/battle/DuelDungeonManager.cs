using static Moravoke.Game.Combat.Entity;

namespace Moravoke.Game.Dungeons;

/// <summary>
/// A dungeon that is won or lost: its opponent must fall within the time. The end waits for the fall to play, or for the defeat
/// banner, and then only a win pays.
/// </summary>
internal abstract class DuelDungeonManager : DungeonManager
{
    private bool isPaid;

    public bool isWin { get; private set; }

    public bool isDefeat { get; private set; }

    public override void Defeat()
    {
        if (gameEnd) return;

        (isDefeat, gameEnd) = (true, true);
        base.Defeat();
    }

    /// <summary>After the opponent's fall, or the defeat banner: a win pays, and anything else goes back.</summary>
    public override void GameEnd()
    {
        if (isPaid) return;

        isPaid = true;
        if (isWin) PayWin();
        else MoveToMain();
    }

    /// <summary>What a won run pays, and the way on from its rewards.</summary>
    protected abstract void PayWin();

    protected override void OnEnd() => ProtectEveryone();

    protected override void CheckEntity()
    {
        if (contentLimitTime >= ContentMaxLimitTime)
        {
            Defeat();
        }
        else if (!HasAliveEntity(EntityType.Enemy) && !gameEnd)
        {
            (gameEnd, isWin) = (true, true);
            ChangeBattleType(BattleType.End);
        }
    }

    /// <summary>Readies the next run in the same scene.</summary>
    protected void ResetRun() => (isWin, isDefeat, gameEnd, isPaid, contentLimitTime) = (false, false, false, false, 0);
}
