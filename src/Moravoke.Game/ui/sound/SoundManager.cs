namespace Moravoke.Game.UI;

/// <summary>Plays the music and the effects of every scene, at the volumes in the player's options.</summary>
internal sealed partial class SoundManager
{
    /// <summary>Set while an advertisement plays. The saved volumes are left alone, so quitting then cannot lose them.</summary>
    private bool silenced;

    public static SoundManager instance => field ??= new();

    private static float BgmVolume => DataManager.localData.bgmSound * 0.01f;

    public void SetAllVolumeZero() => Silence(true);

    public void ResetAllVolume() => Silence(false);

    private void Silence(bool on)
    {
        silenced = on;
        foreach (var source in bgms)
        {
            if (source is not null)
                source.Muted = on;
        }

        UpdateSfxVolume();
    }
}
