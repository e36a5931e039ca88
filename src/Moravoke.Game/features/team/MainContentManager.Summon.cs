using Moravoke.Game.Team;

namespace Moravoke.Game.Stage;

// The main stage's hero, with whatever line-up it is summoned with, makes its last stand.
internal sealed partial class MainContentManager
{
    public override void SummonChar(PresetPopup.PresetContent presetContent)
    {
        base.SummonChar(presetContent);
        ArmLastStand();
    }
}
