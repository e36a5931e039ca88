namespace Moravoke.Engine;

public static partial class Assets
{
    /// <summary>Cheap: nothing is synthesised until an audio device needs it.</summary>
    public static SoundClip? Sound(string path) => Reported(SoundLibrary.Shipped.Find(path), path);
}
