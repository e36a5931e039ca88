using Moravoke.Engine;

// Draws the game's art from its sources into the pack that the game then reads it from.
if (args is not [var assets, var pack])
{
    Console.Error.WriteLine("Usage: Moravoke.ArtPack ASSETS-FOLDER PACK-FILE");
    return 2;
}

var (drawings, faults) = new AssetLibrary(assets).WritePack(pack);
foreach (var fault in faults) Console.Error.WriteLine($"{fault.Message} (the game reads it from its source, and reports it there)");
Console.WriteLine($"{drawings} drawings in {pack}");
return 0;
