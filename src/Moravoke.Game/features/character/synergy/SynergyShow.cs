using Moravoke.Game.Team;

namespace Moravoke.Game.Character;

/// <summary>A level of a synergy in motion, for the list and for the unlock popup alike.</summary>
internal abstract class SynergyShow() : Component("Show")
{
    /// <summary>Where feet stand, below the node's middle.</summary>
    protected const float Ground = -270;

    /// <summary>Seconds between two repeats of a motion.</summary>
    protected const float Rest = 1;

    public static SynergyShow For(Synergy synergy) =>
        synergy == Synergy.Dragon ? new DragonShow() : synergy == Synergy.Bullet ? new BulletFan() : new StarFlight();

    /// <summary>Changes what is shown, without breaking a motion that is under way.</summary>
    public abstract void Show(int level, Rgba tint);

    /// <summary>Starts the motion afresh. It repeats until the show is hidden.</summary>
    public abstract void Play();

    /// <summary>Plays the arrival of the level that is shown, and calls each action once, at its moment.</summary>
    public abstract void Unveil(Action showPanel, Action releaseLock);
}
