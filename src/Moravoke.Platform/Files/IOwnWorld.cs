namespace Moravoke.Platform;

/// <summary>
/// The player's own world, whose database lies in the data folder beside the save. It keeps the key of the folder's files as well,
/// with the account and the cloud copy that it already holds, so that the loss of both key files costs nothing; and the disk may
/// refuse it as it refuses the saves.
/// </summary>
public interface IOwnWorld
{
    /// <summary>Why the world's database cannot be written at the moment; <see cref="FileTrouble.None"/> while it can.</summary>
    FileTrouble Trouble { get; }

    /// <summary>Where the world's files are, as the player is told it when the disk refuses them.</summary>
    string Folder { get; }

    /// <summary>The key last kept under this name; null when there is none, or it cannot be read.</summary>
    byte[]? KeptKey(string name);

    /// <summary>Keeps a key under a name, in the place of any kept before; a world that cannot write keeps it until it can.</summary>
    void KeepKey(string name, byte[] key);
}
