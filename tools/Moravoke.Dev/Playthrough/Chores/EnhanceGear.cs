/*
 * Enhances whichever gear the guide asks for, or else keeps the two levels in step, going home
 * between one gear and the other.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;
using static Moravoke.Game.Missions.MissionManager.GuideMissionType;

namespace Moravoke.Dev;

/// <summary>Raises the weapon and the cape, the weapon a little ahead.</summary>
internal sealed class EnhanceGear() : Chore(restSeconds: 30)
{
    private const int WeaponLead = 2;

    protected override bool IsWorthDoing => Choice.CanEnhance;

    protected override bool IsAskedFor => Guide.Asks(CanonEnhanceLevel, CapeEnhanceLevel);

    /// <summary>
    /// With the cape at 10, the weapon is chosen up to level 11; at 12 the cape has its turn.
    /// </summary>
    private static EnhancedGear Choice => new(Guide.Goal switch
    {
        CanonEnhanceLevel => EnhanceTarget.Canon,
        CapeEnhanceLevel => EnhanceTarget.Cape,
        _ => Save.canonLevel < Save.capeLevel + WeaponLead ? EnhanceTarget.Canon : EnhanceTarget.Cape,
    });

    protected override void Perform(Player player)
    {
        // Choice is worked out anew after each tap, since a level gained can change it. Both loops
        // stop once the guide's goal is reached.
        while (Choice is { CanEnhance: true } gear && !MissionManager.IsGuideReached)
        {
            player.Tap($"Gear/{gear.Target}");
            while (Choice == gear && gear.CanEnhance && !MissionManager.IsGuideReached)
                player.Tap("EnhancePopup/Enhance");

            player.GoHome();
        }
    }
}
