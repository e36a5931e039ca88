using Moravoke.Game.Team;

namespace Moravoke.Game.Stage;

// The chapter boss's hero walks in with the main line-up.
internal sealed partial class MainBossBattleManager
{
    public override void SummonChar(PresetPopup.PresetContent presetContent)
    {
        base.SummonChar(presetContent);
        PlaceForWalkIn(WalkInDistance);
    }
}
