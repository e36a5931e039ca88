namespace Moravoke.Engine;

/// <summary>The packaged art, found by the game's paths: relative to the assets folder, without an extension.</summary>
public static partial class Assets
{
    [field: ProcessWide]
    public static AssetLibrary Library { get; } = new(Content.AssetsFolder, Content.ArtPackFile);

    /// <summary>Raised with the path of an asset that was asked for and does not exist.</summary>
    public static event Action<string>? Missing;

    public static bool HasSprite(string path) => Library.FindSprite(path) is not null;

    /// <summary>Cheap: the drawing is not read until it is drawn or measured.</summary>
    public static Sprite? Sprite(string path) => Reported(Library.FindSprite(path), path);

    public static bool HasFigure(string path) => Library.HasFigure(path);

    public static FigureData? Figure(string path) => Reported(Library.FindFigure(path), path);

    public static bool HasParticles(string path) => Library.HasParticles(path);

    public static ParticleRecipe? Particles(string path) => Reported(Library.FindParticles(path), path);

    private static T? Reported<T>(T? asset, string path) where T : class
    {
        if (asset is null) Missing?.Invoke(path);
        return asset;
    }
}
