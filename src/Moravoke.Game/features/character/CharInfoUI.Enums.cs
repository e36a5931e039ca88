namespace Moravoke.Game.Character;

internal partial class CharInfoUI
{
    public enum RectType { CharInfo, Costume, SpecialCostume, EventCostume }

    public enum CostumeType { Normal, Content, Special, Event }

    /// <summary>The rows of the page's stat sheet, in their order.</summary>
    public enum StatType { Strength, Hp, AttackSpd, MoveSpd, CriticalRate, CriticalDamage, AddDamage, IncreaseDamage, AddGoldPercent, NumOf }
}
