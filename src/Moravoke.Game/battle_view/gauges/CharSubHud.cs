namespace Moravoke.Game.BattleView;

/// <summary>The hero's star gauge: a row of little stars that light up one by one as the next volley draws near.</summary>
internal sealed class CharSubHud : Component
{
    // In world units.
    private const float Spacing = 0.8f;

    private readonly Node[] skillGaugeList = new Node[CharacterEntity.StarRequireCount];

    public CharSubHud() : base("SubHud")
    {
        var row = Node.AddChild(new Node(nameof(HudType.SkillGauge)).Sorted(BattleLayer.Gauges));
        for (var i = 0; i < skillGaugeList.Length; i++)
        {
            skillGaugeList[i] = Pip("Full").Hidden();
            row.With(Pip("Empty").Placed((i - (skillGaugeList.Length - 1) / 2f) * Spacing, 0).With(skillGaugeList[i]));
        }
    }

    public enum HudType { SkillGauge }

    public void ToggleHud(HudType type, bool isOn) => Node.Children[(int)type].Active = isOn;

    public void UpdateSkillGaugeHud(int count)
    {
        for (var i = 0; i < skillGaugeList.Length; i++)
            skillGaugeList[i].Active = i < count;
    }

    private static Node Pip(string state) =>
        new SpriteRenderer(state, ResourceManager.GetSprite($"Sprite/Battle/Pip/{state}")) { ArtPerUnit = Figure.ArtPerWorldUnit }.Node;
}
