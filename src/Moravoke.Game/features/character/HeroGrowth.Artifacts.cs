/*
 * Adds the bonus of each owned artifact, found by its level and grade.
 */
namespace Moravoke.Game.Combat;

internal sealed partial class HeroGrowth
{
    private void AddArtifacts()
    {
        for (var artifact = 0; artifact < build.artifactCount.Count; artifact++)
        {
            // A count of 0 is still owned; negative counts are skipped.
            if (build.artifactCount[artifact] >= 0)
                Add(artifactLevelInfo[build.artifactLevel[artifact]].Bonus(artifactInfo[artifact].GradeIndex));
        }
    }
}
