namespace Moravoke.Game.Character;

internal partial class ArtifactUI
{
    /// <summary>The most artifacts that one summon draws.</summary>
    public const int ArtifactMaxSummon = 50;

    /// <summary>Jewels for each artifact summoned.</summary>
    public const double ArtifactSummonRequireValue = 800;

    /// <summary>In the row order of the artifact table.</summary>
    public enum ArtifactName
    {
        Artifact01, Artifact02, Artifact03, Artifact04, Artifact05, Artifact06, Artifact07, Artifact08, Artifact09, Artifact10,
        Artifact11, Artifact12, Artifact13, Artifact14,
    }

    public enum ArtifactGrade { D, C, B, A, S }

    /// <summary>Which show the results get.</summary>
    public enum ResultType { Summon, Merge }
}
