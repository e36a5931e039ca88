/*
 * Visits the artifact tab of the upgrade page, summoning first and enhancing second. HasTickets
 * and CanEnhance decide both whether to go and which of the two steps to take there.
 */
namespace Moravoke.Dev;

/// <summary>Summons artifacts with the tickets that come in, and enhances all that have copies enough.</summary>
internal sealed class RaiseArtifacts() : Chore(restSeconds: 60)
{
    private static bool HasTickets => Player.Holds(MoneyManager.Money.ArtifactTicket) > 0;

    private static bool CanEnhance => Enumerable.Range(0, Artifacts.Count).Any(Artifacts.CanEnhance);

    protected override bool IsWorthDoing => Save.guideMissionLevel >= UpgradeUI.ArtifactOpenGuideMission && (HasTickets || CanEnhance);

    protected override bool IsAskedFor =>
        Guide.Asks(MissionManager.GuideMissionType.SummonArtifactCount, MissionManager.GuideMissionType.EnhanceArtifactCount);

    protected override void Perform(Player player)
    {
        player.Open(MainBattleCanvas.MenuPopup.Enhance);
        player.Tap("UpgradeUI/Bar/Tabs/Tab1");
        if (HasTickets)
        {
            player.TapAndAgree("Artifact/Summon");
            player.Tap("Artifact/Show/Close");
        }

        // Read after the summon, so copies just drawn count too, even when the visit began for the
        // tickets alone.
        if (CanEnhance) player.TapAndAgree("Artifact/BatchEnhance");
    }
}
