using static Moravoke.Game.Combat.Entity;

namespace Moravoke.Game.Dungeons;

/// <summary>
/// A race through waves: the clock runs only while a wave stands, and the run pays the wave that it has reached when its time is
/// spent or the last wave falls. A run that has not passed its first wave when the time is up is lost.
/// </summary>
internal abstract class WaveDungeonManager : DungeonManager
{
    private bool defeat;

    /// <summary>Set once the standing wave has been counted as cleared; each wait clears it.</summary>
    protected bool clearWave;

    /// <summary>The row of the wave table being fought: the wave that the run has reached.</summary>
    public abstract int Wave { get; }

    protected abstract WaveDungeonBattleUI WaveHud { get; }

    protected sealed override DungeonBattleUI Hud => WaveHud;

    /// <summary>The defeat banner, over a screen that darkens for good.</summary>
    public override void Defeat()
    {
        defeat = true;
        WaveHud.DefeatDirect(GameEnd);
        WaveHud.FadeImage(0.8f, 0.3f);
    }

    protected override void CheckBattleType()
    {
        if (!gameEnd) base.CheckBattleType();
    }

    protected override void OnEnd()
    {
        ProtectEveryone();
        foreach (var entity in GetAliveEntityList()) entity.StopMoving();
    }

    /// <summary>Ends the run when its time is up: with the wave reached, or lost on the first.</summary>
    /// <returns>Whether the time is up.</returns>
    protected bool CheckTimeOut()
    {
        if (contentLimitTime < ContentMaxLimitTime) return false;

        if (Wave >= 1) GameEnd();
        else if (!defeat) Defeat();
        return true;
    }

    /// <summary>The wave on the HUD from the start.</summary>
    protected override void OnStart()
    {
        base.OnStart();
        WaveHud.UpdateWave();
    }

    /// <summary>After a wave has fallen: the last of the table ends the run; otherwise the run goes on to the next after a wait.</summary>
    /// <param name="waves">The rows of the wave table.</param>
    /// <param name="advance">Moves the run's wave on, with whatever of the scene goes with it.</param>
    protected void GoOn(int waves, Action advance)
    {
        if (Wave + 1 >= waves)
        {
            GameEnd();
            return;
        }

        advance();
        WaveHud.UpdateWave();
        ChangeBattleType(BattleType.Wait);
    }

    /// <summary>Whether the standing wave has just fallen; it is then counted as cleared.</summary>
    protected bool WaveJustCleared()
    {
        if (HasAliveEntity(EntityType.Enemy) || clearWave) return false;

        clearWave = true;
        return true;
    }
}
