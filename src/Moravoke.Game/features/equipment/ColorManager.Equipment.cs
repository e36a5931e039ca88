using static Moravoke.Game.Equipment.EquipmentManager;

namespace Moravoke.Game.UI;

// The colours of gear's grades.
internal static partial class ColorManager
{
    public static Rgba GetEquipmentGradeColor(EquipmentGrade grade) => grade switch
    {
        EquipmentGrade.D => Rgba.FromBytes(130, 110, 100),
        EquipmentGrade.C => Rgba.FromBytes(180, 230, 150),
        EquipmentGrade.B => Rgba.FromBytes(255, 210, 130),
        EquipmentGrade.A => Rgba.FromBytes(145, 170, 255),
        EquipmentGrade.S => Rgba.FromBytes(240, 120, 220),
        EquipmentGrade.SS => Rgba.FromBytes(255, 255, 180),
        EquipmentGrade.L => Rgba.FromBytes(255, 155, 120),
        EquipmentGrade.LL => Rgba.FromBytes(255, 140, 250),
        EquipmentGrade.U => Rgba.FromBytes(255, 225, 15),
        EquipmentGrade.UU => Rgba.FromBytes(170, 50, 230),
        EquipmentGrade.UUU => Rgba.FromBytes(0, 255, 180),
        EquipmentGrade.W => Rgba.FromBytes(255, 0, 90),
        EquipmentGrade.WW => Rgba.FromBytes(0, 100, 255),
        EquipmentGrade.WWW => Rgba.FromBytes(255, 150, 0),
        EquipmentGrade.M => Rgba.FromBytes(255, 0, 200),
        EquipmentGrade.MM => Rgba.FromBytes(50, 240, 50),
        EquipmentGrade.MMM => Rgba.FromBytes(255, 70, 0),
        _ => Rgba.White,
    };

    /// <summary>
    /// The colour of a piece of gear wherever the grade's name is not written out: its frame, its rays and its glow. The grades that gear
    /// shares with the team's cards take the cards' colours, so that a C looks the same on both; the higher ones have colours of their own,
    /// none of which repeats another grade's: the table of the grades' names gives UUU the teal of a card's D, and WWW a B's orange.
    /// </summary>
    public static Rgba GetGearColor(EquipmentGrade grade) => grade switch
    {
        <= EquipmentGrade.S => GetGradeColor(grade.ToString()),
        EquipmentGrade.SS => Rgba.FromBytes(120, 225, 255),
        EquipmentGrade.L => Rgba.FromBytes(255, 120, 190),
        EquipmentGrade.LL => Rgba.FromBytes(175, 95, 255),
        EquipmentGrade.U => Rgba.FromBytes(90, 215, 70),
        EquipmentGrade.UU => Rgba.FromBytes(235, 45, 205),
        EquipmentGrade.UUU => Rgba.FromBytes(170, 250, 60),
        EquipmentGrade.W => Rgba.FromBytes(170, 25, 70),
        EquipmentGrade.WW => Rgba.FromBytes(60, 70, 200),
        EquipmentGrade.WWW => Rgba.FromBytes(175, 115, 55),
        EquipmentGrade.M => Rgba.FromBytes(225, 225, 225),
        EquipmentGrade.MM => Rgba.FromBytes(255, 200, 150),
        EquipmentGrade.MMM => Rgba.FromBytes(110, 40, 130),
        _ => Rgba.White,
    };
}
