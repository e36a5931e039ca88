namespace Moravoke.Game.UI;

internal sealed partial class SoundManager
{
    /// <summary>What a sounding copy of an effect loses when another starts.</summary>
    private const float SfxDecreaseValue = 0.7f;

    /// <summary>An effect is skipped while more than this many copies of it sound.</summary>
    private const int MaxSfxCount = 5;

    private readonly Dictionary<(Sfx, SfxType), List<SfxSource>> sfxDict = [];

    public enum SfxType { Normal, Battle }

    /// <summary>While set, battle effects do not start and those that are sounding are muted.</summary>
    public bool lockBattleSfx
    {
        get;
        set
        {
            field = value;
            UpdateSfxVolume();
        }
    }

    /// <summary>Normal enemies attack without a sound.</summary>
    public Sfx GetNormalEnemyAttackSfx(int enemyKey) => Sfx.None;

    public void PlaySfx(Sfx sfx, SfxType type = SfxType.Normal)
    {
        if (sfx == Sfx.None || IsLocked(type))
            return;

        if (!sfxDict.TryGetValue((sfx, type), out var pool))
            sfxDict[(sfx, type)] = pool = [];

        // A pool grows only while all of it sounds, so a full pool with no silent source is the limit reached.
        var free = pool.Find(static source => !source.IsPlaying);
        if (free is null && pool.Count > MaxSfxCount)
            return;

        foreach (var source in pool)
            source.AddDefaultVolume(-SfxDecreaseValue);

        (free ?? AddSfx(sfx, pool))?.PlaySound(silenced);
    }

    public IEnumerable<SfxSource> FindPlayingSfx(Sfx sfx, SfxType type = SfxType.Normal) =>
        sfxDict.GetValueOrDefault((sfx, type), []).Where(source => source.IsPlaying);

    public void MuteAllBattleSfx(bool onOff) => lockBattleSfx = onOff;

    public void UpdateSfxVolume()
    {
        foreach (var ((_, type), pool) in sfxDict)
        {
            foreach (var source in pool)
                source.UpdateSfxVolume(muted: silenced || IsLocked(type));
        }
    }

    public void CleanUpSfx()
    {
        foreach (var source in sfxDict.Values.SelectMany(pool => pool))
            source.Stop();

        sfxDict.Clear();
    }

    private static SfxSource? AddSfx(Sfx sfx, List<SfxSource> pool)
    {
        if (ResourceManager.GetSfx(sfx) is not { } clip)
            return null;

        pool.Add(new SfxSource(clip));
        return pool[^1];
    }

    private bool IsLocked(SfxType type) => lockBattleSfx && type == SfxType.Battle;
}
