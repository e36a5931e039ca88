namespace Moravoke.Dev;

/// <summary>For every grade, each summon has an item to give and a show with a cue for each of its sounds.</summary>
internal sealed class SummonRule : ICheckRule
{
    public void Check(CheckReport report)
    {
        foreach (var kind in SummonKind.All)
        {
            foreach (var grade in Enum.GetValues<Companion_Entity.Grade>())
            {
                var cues = Assets.Figure(kind.FigurePath)?.FindAnimation($"{grade}")?.CountEvents("Sound");
                if (cues != kind.DrawSounds.Cues.Count || cues != kind.GrantSounds.Cues.Count)
                    report.Problem(kind.FigurePath, $"needs an animation {grade} with {kind.DrawSounds.Cues.Count} Sound events");
                if (kind.Grades is not null && kind.Items.Rows.All(row => row.GradeIndex != (int)grade))
                    report.Problem(TableAudit.PathOf($"{kind.Id}Info"), $"has nothing of grade {grade} to summon");
            }
        }
    }
}
