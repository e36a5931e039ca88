/*
 * Exports the assets whose path passes the name filter into one folder, as contact sheets and WAV
 * files. Create declares the arguments and hands their values to Run, which looks the figures and
 * particles up, has ArtCells turn them and the sprites into cells, and lets one ContactSheet write
 * each group under its own name. Sounds skip the cells and go through WavFiles. The paths that
 * come back decide, with the count of logged exceptions, what is printed and returned.
 */
namespace Moravoke.Dev;

internal sealed class SheetVerb : IVerb
{
    public Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the files go." };
        var filter = NameFilter.Argument("assets");
        var cell = new Option<int>("--cell") { Description = "The size of one picture, in pixels.", DefaultValueFactory = _ => 200 };
        var animation = new Option<string?>("--animation") { Description = "Only the animations whose name contains this." };
        var skins = new Option<bool>("--skins") { Description = "Show every skin of each figure, not only its first." };
        var command = new Command("sheet", "Draw contact sheets of sprites, figures, animations and particles; write sounds as WAV files.")
        {
            folder, filter, cell, animation, skins,
        };
        command.SetAction(arguments => Run(
            arguments.GetRequiredValue(folder),
            arguments.GetValue(filter),
            new ContactSheet(Math.Clamp(arguments.GetValue(cell), 48, 1600)),
            arguments.GetValue(animation),
            arguments.GetValue(skins)));
        return command;
    }

    private static int Run(DirectoryInfo folder, string? filter, ContactSheet sheet, string? animation, bool allSkins)
    {
        int faults = 0;
        // Subscribed before the library is touched, so that faults met while looking assets up are
        // printed and counted too. Other log entries are printed but leave the exit code alone.
        Log.Written += entry =>
        {
            Console.Error.WriteLine(entry.Exception is AssetException fault ? fault.Message : entry.ToString());
            if (entry.Level == LogLevel.Exception) faults++;
        };

        folder.Create();
        var library = Assets.Library;
        // A list, because both the figures and the animations sheets go through it; without ToList
        // each figure would be looked up twice. The particles are read once and stay lazy.
        var figures = library.FigurePaths.Where(Wanted).Select(library.FindFigure).OfType<FigureData>().ToList();
        var particles = library.ParticlePaths.Where(Wanted).Select(library.FindParticles).OfType<ParticleRecipe>();
        List<string> files =
        [
            .. Write("sprites", library.Sprites.Where(sprite => Wanted(sprite.Path)).Select(ArtCells.Of)),
            .. Write("figures", figures.SelectMany(figure => ArtCells.Skins(figure, allSkins))),
            .. Write("animations", figures.SelectMany(figure => ArtCells.Animations(figure, animation))),
            .. Write("particles", particles.SelectMany(ArtCells.Of)),
            .. WavFiles.Write(Path.Combine(folder.FullName, "sounds"), Wanted),
        ];

        Console.WriteLine(files.Count > 0 ? string.Join('\n', files) : $"No asset matches \"{filter}\".");
        // Success needs at least one file and no logged exception, so a filter that matches
        // nothing returns 1.
        return faults == 0 && files.Count > 0 ? 0 : 1;

        bool Wanted(string path) => NameFilter.Matches(filter, path);

        IEnumerable<string> Write(string name, IEnumerable<SheetCell> cells) => sheet.Write(Path.Combine(folder.FullName, name), cells);
    }
}
