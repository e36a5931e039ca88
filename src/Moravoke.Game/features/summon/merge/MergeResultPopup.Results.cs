using Moravoke.Game.Team;

namespace Moravoke.Game.Summons;

internal sealed partial class MergeResultPopup
{
    public enum ResultType { Companion, Riding, Skill, Bullet, Star, Artifact, ArtifactMerge, Pickaxe, Hammer }

    /// <param name="Index">The item's row in the table of its kind.</param>
    public abstract record Result(int Index);

    /// <summary>An item that the batch raised, with its levels as the save stores them.</summary>
    public sealed record LevelUp(int Index, int BeforeLevel, int AfterLevel) : Result(Index);

    /// <summary>An item that the batch produced, and how many times.</summary>
    public sealed record Merge(int Index, int AddCount) : Result(Index);

    public static ResultType TypeOf(ItemKind kind) => Enum.GetValues<ResultType>().First(type => KindOf(type) == kind);

    private static bool IsArtifact(ResultType type) => type is ResultType.Artifact or ResultType.ArtifactMerge;

    /// <summary>Null for what is no member of the team.</summary>
    private static ItemKind? KindOf(ResultType type) => type switch
    {
        ResultType.Companion => ItemKind.Companion,
        ResultType.Riding => ItemKind.Riding,
        ResultType.Skill => ItemKind.Skill,
        ResultType.Bullet => ItemKind.Bullet,
        ResultType.Star => ItemKind.Star,
        _ => null,
    };

    private static ItemRow RowOf(ResultType type, int index) => KindOf(type)?.Rows[index] ?? type switch
    {
        ResultType.Pickaxe => CsvReader.pickaxeInfo[index],
        ResultType.Hammer => CsvReader.hammerInfo[index],
        _ => CsvReader.artifactInfo[index],
    };

    private static Sprite? PictureOf(ResultType type, int index) => type switch
    {
        ResultType.Pickaxe => ResourceManager.GetPickaxeImage($"Pickaxe{index + 1}"),
        ResultType.Hammer => ResourceManager.GetHammerImage($"Hammer{index + 1}"),
        ResultType.Artifact or ResultType.ArtifactMerge => ResourceManager.GetArtifactImage(RowOf(type, index).key),
        _ => KindOf(type)?.IconOf(index),
    };
}
