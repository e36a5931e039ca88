namespace Moravoke.Game.Combat;

internal sealed partial class HeroGrowth
{
    private void AddArtifacts() =>
        AddAll(Owned(build.artifactCount).Select(i => artifactLevelInfo[build.artifactLevel[i]].Bonus(artifactInfo[i].GradeIndex)));
}
