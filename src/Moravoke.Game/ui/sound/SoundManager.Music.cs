namespace Moravoke.Game.UI;

internal sealed partial class SoundManager
{
    /// <summary>
    /// Each track that has sounded, by its number: a page that opens looks its music up here, and a dictionary keyed by the tracks
    /// would have the runtime compile its comparer of them then.
    /// </summary>
    private SoundSource?[] bgms = [];

    /// <summary>Makes this the only track sounding. One that was paused goes on from there; one that is sounding is left alone.</summary>
    /// <param name="volume">From 0 to 1; 0 or less keeps the player's volume.</param>
    public void PlayBgm(BGM bgm, float volume = -1)
    {
        if (FindPlayingBgm(bgm) is not null)
            return;

        StopBgm();
        if ((Track(bgm) ?? AddBgm(bgm)) is not { } source)
            return;

        if (volume > 0)
            source.Volume = volume;

        source.Play();
    }

    public void PauseBgm(BGM bgm) => FindPlayingBgm(bgm)?.Pause();

    /// <summary>Pauses every track.</summary>
    public void StopBgm()
    {
        foreach (var source in bgms)
            source?.Pause();
    }

    public SoundSource? FindPlayingBgm(BGM bgm) => Track(bgm) is { IsPlaying: true } source ? source : null;

    public void UpdateBgmVolume()
    {
        foreach (var source in bgms)
        {
            if (source is not null)
                source.Volume = BgmVolume;
        }
    }

    /// <summary>Forgets where each track had got to.</summary>
    public void CleanUpBgm()
    {
        StopBgm();
        bgms = [];
    }

    private SoundSource? Track(BGM bgm) => (int)bgm >= 0 && (int)bgm < bgms.Length ? bgms[(int)bgm] : null;

    private SoundSource? AddBgm(BGM bgm)
    {
        if ((int)bgm < 0 || ResourceManager.GetBgm(bgm) is not { } clip)
            return null;

        if ((int)bgm >= bgms.Length)
            Array.Resize(ref bgms, (int)bgm + 1);
        return bgms[(int)bgm] = new SoundSource(clip, loops: true) { Volume = BgmVolume, Muted = silenced };
    }
}
