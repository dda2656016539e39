/*
 * Boots a whole game for each case and checks the sound and music switches through three views:
 * the manager's properties, the mixer's volumes and the stored keys. The manager is reached
 * through its static instance, so a game must be booted before it or Db is used. A switch that is
 * off shows as -80 dB on the mixer, one that is on as 0.
 */
using Noggle.Engine;
using Noggle.Game.Sounds;

namespace Noggle.Game.Tests;

public class AudioManagerTests
{
    static float Db(string parameter)
    {
        Assert.True(AudioManager.instance.masterMixer.GetFloat(parameter, out float db));
        return db;
    }

    [Fact]
    public void AnEmptyStoreMeansBothOnAndWritesNothing()
    {
        using var game = GameHarness.Boot();
        var audio = AudioManager.instance;
        Assert.True(audio.SoundOn);
        Assert.True(audio.MusicOn);
        Assert.Equal(0, Db("musicvol"));
        Assert.Equal(0, Db("soundvol"));
        // Being on by default must not be written down, so both keys stay absent after boot.
        Assert.False(game.store.HasKey("soundOn"));
        Assert.False(game.store.HasKey("musicOn"));
        Assert.True(audio.musicSource.isPlaying);
        Assert.Equal(10, audio.sounds.Count);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void OnlyOneCountsAsOn(int stored, bool on)
    {
        using var game = GameHarness.Boot(seed: s => s.SetInt("soundOn", stored));
        Assert.Equal(on, AudioManager.instance.SoundOn);
        Assert.Equal(on ? 0 : -80, Db("soundvol"));
    }

    [Fact]
    public void SwitchingWritesOnlyOnChangeAndAppliesAtOnce()
    {
        using var game = GameHarness.Boot();
        var audio = AudioManager.instance;
        audio.SetSoundOn(true);
        Assert.False(game.store.HasKey("soundOn"));
        audio.SetSoundOn(false);
        // The fallback of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, game.store.GetInt("soundOn", -1));
        Assert.Equal(-80, Db("soundvol"));
    }

    [Fact]
    public void MusicSwitchedOffKeepsPlayingSilentlyAndTheAdvertMuteIsSeparate()
    {
        using var game = GameHarness.Boot();
        var audio = AudioManager.instance;
        game.Wait(1);
        audio.SetMusicOn(false);
        game.Wait(1);
        Assert.True(audio.musicSource.isPlaying);
        // One second with music on and one with it off make about two, so passing 1.5 shows the
        // track kept running while silent.
        Assert.True(audio.musicSource.time > 1.5f);
        audio.MuteMusic(true);
        audio.SetMusicOn(true);
        // Switching the music on must not lift the advert's mute; only MuteMusic(false) does.
        Assert.True(audio.musicSource.mute);
        audio.MuteMusic(false);
        Assert.False(audio.musicSource.mute);
        Assert.False(game.store.GetInt("musicOn") == 0);
    }

    [Fact]
    public void ThePoolGrowsToWhatPlaysAtOnceThenReusesIdleSources()
    {
        using var game = GameHarness.Boot();
        var audio = AudioManager.instance;
        var clip = GameSounds.Sound(SoundType.tick);
        audio.Play(clip); audio.Play(clip); audio.Play(clip);
        Assert.Equal(3, audio.inUseSources.Count);
        // Waiting past the clip's end frees all three sources, so the fourth play takes one of
        // them: one in use, two idle, still three in total.
        game.Wait(clip.length + 0.1f);
        audio.Play(clip);
        Assert.Equal(3, audio.inUseSources.Count + audio.availableSources.Count);
        Assert.Single(audio.inUseSources);
    }
}
