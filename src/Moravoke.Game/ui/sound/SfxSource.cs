namespace Moravoke.Game.UI;

/// <summary>One pooled copy of an effect.</summary>
internal sealed class SfxSource(SoundClip clip)
{
    private readonly SoundSource sfxSource = new(clip);

    /// <summary>This copy's share of the player's effect volume, from 0 to 1.</summary>
    private float defaultVolume = 1;

    public bool IsPlaying => sfxSource.IsPlaying;

    /// <summary>As it is heard: 0 while muted.</summary>
    public float Volume => sfxSource.Muted ? 0 : sfxSource.Volume;

    internal void PlaySound(bool muted)
    {
        defaultVolume = 1;
        UpdateSfxVolume(muted);
        sfxSource.Play();
    }

    internal void AddDefaultVolume(float delta)
    {
        defaultVolume = Math.Clamp(defaultVolume + delta, 0, 1);
        UpdateSfxVolume(sfxSource.Muted);
    }

    internal void UpdateSfxVolume(bool muted)
    {
        sfxSource.Volume = defaultVolume * DataManager.localData.sfxSound * 0.01f;
        sfxSource.Muted = muted;
    }

    internal void Stop() => sfxSource.Pause();
}
