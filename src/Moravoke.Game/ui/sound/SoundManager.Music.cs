namespace Moravoke.Game.UI;

internal sealed partial class SoundManager
{
    private readonly Dictionary<BGM, SoundSource> bgmDict = [];

    /// <summary>Makes this the only track sounding. One that was paused goes on from there; one that is sounding is left alone.</summary>
    /// <param name="volume">From 0 to 1; 0 or less keeps the player's volume.</param>
    public void PlayBgm(BGM bgm, float volume = -1)
    {
        if (FindPlayingBgm(bgm) is not null)
            return;

        StopBgm();
        if ((bgmDict.GetValueOrDefault(bgm) ?? AddBgm(bgm)) is not { } source)
            return;

        if (volume > 0)
            source.Volume = volume;

        source.Play();
    }

    public void PauseBgm(BGM bgm) => FindPlayingBgm(bgm)?.Pause();

    /// <summary>Pauses every track.</summary>
    public void StopBgm()
    {
        foreach (var source in bgmDict.Values)
            source.Pause();
    }

    public SoundSource? FindPlayingBgm(BGM bgm) => bgmDict.GetValueOrDefault(bgm) is { IsPlaying: true } source ? source : null;

    public void UpdateBgmVolume()
    {
        foreach (var source in bgmDict.Values)
            source.Volume = BgmVolume;
    }

    /// <summary>Forgets where each track had got to.</summary>
    public void CleanUpBgm()
    {
        StopBgm();
        bgmDict.Clear();
    }

    private SoundSource? AddBgm(BGM bgm) => ResourceManager.GetBgm(bgm) is { } clip
        ? bgmDict[bgm] = new SoundSource(clip, loops: true) { Volume = BgmVolume, Muted = silenced }
        : null;
}
