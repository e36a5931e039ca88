namespace Moravoke.Game;

/// <summary>The hero's star gauge.</summary>
public sealed class CharSubHud : Component
{
    private const int Pips = 4;

    private readonly PipGauge skillGauge = new(Pips);

    public CharSubHud() : base("SubHud") => this.With(skillGauge);

    public enum HudType { SkillGauge }

    public void ToggleHud(HudType type, bool isOn) => Node.Children[(int)type].Active = isOn;

    public void UpdateSkillGaugeHud(int count) => skillGauge.Show(count);
}
