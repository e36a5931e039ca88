namespace Moravoke.Engine;

/// <summary>Where the shipped <c>assets</c> and <c>data</c> folders are: beside the program, or above it in a source tree.</summary>
public static class Content
{
    public static string Root { get; } = FindRoot();

    public static string AssetsFolder => Path.Combine(Root, "assets");

    public static string DataFolder => Path.Combine(Root, "data");

    /// <summary>The art that the build has drawn already, beside the program.</summary>
    public static string ArtPackFile => Path.Combine(AppContext.BaseDirectory, "Moravoke.art");

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, "assets")) && Directory.Exists(Path.Combine(folder.FullName, "data")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException($"No assets and data folders at or above {AppContext.BaseDirectory}.");
    }
}
