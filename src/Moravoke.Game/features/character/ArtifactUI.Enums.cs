namespace Moravoke.Game;

public partial class ArtifactUI
{
    /// <summary>In the row order of the artifact table.</summary>
    public enum ArtifactName
    {
        Artifact01, Artifact02, Artifact03, Artifact04, Artifact05, Artifact06, Artifact07, Artifact08, Artifact09, Artifact10,
        Artifact11, Artifact12, Artifact13, Artifact14,
    }

    public enum ArtifactGrade { D, C, B, A, S }
}
