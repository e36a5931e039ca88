namespace Moravoke.Dev;

internal static class WavFiles
{
    /// <summary>Renders the sounds whose path, or an alias of it, is wanted: one file for each recipe.</summary>
    public static List<string> Write(string folder, Func<string, bool> wanted)
    {
        var library = SoundLibrary.Shipped;
        var clips = library.Paths.Where(wanted).Select(library.Find).OfType<SoundClip>().Distinct().ToList();
        return [.. clips.AsParallel().AsOrdered().Select(clip =>
        {
            var file = Path.Combine(Directory.CreateDirectory(folder).FullName, $"{clip.Name}.wav");
            using var stream = File.Create(file);
            clip.Render().WriteWav(stream);
            return file;
        })];
    }
}
