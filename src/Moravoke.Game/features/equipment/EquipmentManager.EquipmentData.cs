namespace Moravoke.Game.Equipment;

internal partial class EquipmentManager
{
    /// <summary>One piece of gear. Its level counts from 1, and its values follow its stats.</summary>
    public sealed record EquipmentData(
        int equipLevel,
        EquipmentGrade equipGrade,
        EquipmentType equipType,
        IReadOnlyList<StatInfo> equipStatList,
        IReadOnlyList<double> equipStatValue)
    {
        public int Slot => (int)equipType;

        /// <summary>Whether its grade is above that of the piece worn in its slot, or nothing is worn there.</summary>
        public bool IsUpgrade => (int)equipGrade > Save.equipmentGrade[Slot];

        /// <summary>Its stats as the save and the snapshots name them.</summary>
        public List<int> StatRows()
        {
            var rows = new List<int>(equipStatList.Count);
            for (var line = 0; line < equipStatList.Count; line++)
                rows.Add(GetEquipmentStatIndex(equipStatList[line]));
            return rows;
        }

        /// <summary>For each of its stats: the sign of its lead over the other piece, or null when that lacks the stat.</summary>
        public IEnumerable<int?> Compare(EquipmentData? other) =>
            equipStatList.Select((stat, line) => other?.ValueOf(stat) is { } value ? equipStatValue[line].CompareTo(value) : (int?)null);

        private double? ValueOf(StatInfo stat)
        {
            for (var line = 0; line < equipStatList.Count; line++)
            {
                if (equipStatList[line] == stat) return equipStatValue[line];
            }

            return null;
        }
    }
}
