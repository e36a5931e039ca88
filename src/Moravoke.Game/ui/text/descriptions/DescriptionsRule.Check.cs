/*
 * Calls each description builder for its rows or enum members and drops the result; only a
 * FormatException counts. The local Each first looks for a written sentence under the thing's key,
 * then builds the text. Effect lines are built along with the star or bullet that owns them.
 */
using static Moravoke.Game.UI.WordManager;

namespace Moravoke.Dev;

/// <summary>Builds every description whose key is formed at run time, which finds a text that asks for a value it is not given.</summary>
internal sealed class DescriptionsRule : ICheckRule
{
    public void Check(CheckReport report)
    {
        var sentences = WordTable.Sentences.Rows;
        Each(CsvReader.starInfo.Select(row => row.Type), star => GetStarDescription(star, level: 0));
        Each(CsvReader.bulletInfo.Select(row => row.Type), GetBulletDescription);
        Each(CsvReader.skillInfo.Select(row => row.Skill), skill => GetSkillDescription(skill, level: 0));
        Each(Enum.GetValues<Synergy_Entity.SynergyEntityName>(), name => GetSynergySkillInfo(name, 0), name => $"Synergy{name}Skill");
        Each(Enum.GetValues<MissionManager.GuideMissionType>(), type => GetGuideMissionInfo(type, 1), type => $"Mission{type}");

        void Each<T>(IEnumerable<T> things, Func<T, string> describe, Func<T, string>? keyOf = null) where T : Enum
        {
            foreach (var thing in things)
            {
                var key = keyOf?.Invoke(thing) ?? thing.ToString();
                // Without this test, things that have no sentence would be built too, such as
                // Level01, for which no SynergyLevel01Skill exists.
                if (!sentences.Any(row => row.Key == key && row.Texts[0] != WordTable.Unwritten)) continue;

                try { describe(thing); }
                catch (FormatException) { report.Problem("data/CSV/WordDisInfo.csv", $"the description of {thing} lacks a value"); }
            }
        }
    }
}
