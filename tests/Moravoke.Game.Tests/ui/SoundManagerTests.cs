/*
 * Plays effects and music through the shared SoundManager and reads back the sources it still
 * holds. Effects live in separate Normal and Battle groups, and Percents turns one group into
 * whole percentages, oldest copy first. The expected numbers follow from the volumes in Save, so a
 * test that needs a certain level writes it there first.
 */
using static Moravoke.Game.UI.SoundManager;

namespace Moravoke.Game.Tests;

public sealed class SoundManagerTests : GameTest
{
    private const Sfx Effect = Sfx.Boom_Sound3;

    private static SoundManager Sound => instance;

    [Fact]
    public void SixCopiesOfAnEffectSoundAtOnceAndEachSoftensTheEarlierOnes()
    {
        // Seven plays leave six copies. The newest has the full 50, the one before it 30 percent
        // of that, 15, and the older ones 0. The Battle play that follows changes none of them.
        Save.sfxSound = 50;
        for (var i = 0; i < 7; i++)
            Sound.PlaySfx(Effect);

        Sound.PlaySfx(Effect, SfxType.Battle);
        Assert.Equal([0, 0, 0, 0, 15, 50], Percents(SfxType.Normal));
        Assert.Equal([50], Percents(SfxType.Battle));

        Save.sfxSound = 100;
        Sound.UpdateSfxVolume();
        Assert.Equal([0, 0, 0, 0, 30, 100], Percents(SfxType.Normal));

        game.Wait(4);
        Sound.PlaySfx(Effect);
        Assert.Equal([100], Percents(SfxType.Normal));
    }

    [Fact]
    public void TheBattleLockMutesAndSkipsOnlyBattleEffects()
    {
        Sound.PlaySfx(Effect, SfxType.Battle);
        Sound.MuteAllBattleSfx(true);
        Sound.PlaySfx(Effect, SfxType.Battle);
        Sound.PlaySfx(Effect);
        Assert.Equal([0], Percents(SfxType.Battle));
        Assert.Equal([50], Percents(SfxType.Normal));

        Sound.MuteAllBattleSfx(false);
        Assert.Equal([50], Percents(SfxType.Battle));
    }

    [Fact]
    public void OneTrackSoundsAtATimeAndKeepsItsPlaceUntilTheSceneEnds()
    {
        Sound.PlayBgm(BGM.Stage01);
        var meadow = Sound.FindPlayingBgm(BGM.Stage01)!;
        Sound.PlayBgm(BGM.Stage01, 1);
        Assert.Equal(0.5f, meadow.Volume);

        Sound.PlayBgm(BGM.UI);
        Assert.False(meadow.IsPlaying);
        Sound.PlayBgm(BGM.Stage01);
        Assert.Same(meadow, Sound.FindPlayingBgm(BGM.Stage01));
        Assert.Null(Sound.FindPlayingBgm(BGM.UI));

        // After this call Stage01 sounds from another source. Without it the old one would resume,
        // as it did after the UI track above.
        Sound.CleanUpBgm();
        Sound.PlayBgm(BGM.Stage01);
        Assert.False(meadow.IsPlaying);
    }

    [Fact]
    public void AnAdvertisementSilencesEverythingWithoutTouchingTheSavedVolumes()
    {
        (Save.bgmSound, Save.sfxSound) = (30, 80);
        Sound.PlaySfx(Effect);
        Sound.SetAllVolumeZero();
        // Silencing twice must not make the muted state the one to restore: a single
        // ResetAllVolume below still brings 80 back.
        Sound.SetAllVolumeZero();
        Sound.PlayBgm(BGM.UI);
        Sound.PlaySfx(Effect, SfxType.Battle);

        var music = Sound.FindPlayingBgm(BGM.UI)!;
        Assert.True(music.Muted);
        Assert.Equal([0, 0], [.. Percents(SfxType.Normal), .. Percents(SfxType.Battle)]);
        Assert.Equal((30, 80), (Save.bgmSound, Save.sfxSound));

        Sound.ResetAllVolume();
        Assert.False(music.Muted);
        Assert.Equal([80], Percents(SfxType.Normal));
    }

    private static int[] Percents(SfxType type) =>
        [.. Sound.FindPlayingSfx(Effect, type).Select(source => (int)MathF.Round(source.Volume * 100))];
}
