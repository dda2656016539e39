/*
 * Plays level 16, where an alarm clock rings until it is tapped. The tests look at the clock's
 * AudioSource and the Ringing object for the alarm itself, and at the marks and completion events
 * for the pass that follows about a second later. Tapping the sleeper must have no effect.
 */
using Noggle.Engine;
using Noggle.Game;
using Noggle.Game.Tests;

public class Level16Tests
{
    static GameHarness Open(string lang = null)
    {
        var game = GameHarness.WithLevels(new[] { 0, 16, 999 }, lang);
        game.OpenLevelId(16);
        return game;
    }

    [Fact]
    public void The_alarm_buzzes_in_a_loop_through_the_sound_switch()
    {
        using var game = Open();
        var alarm = game.Find("AlarmClock").GetComponent<AudioSource>();

        game.Wait(1);

        Assert.True(alarm.isPlaying);
        Assert.True(alarm.loop);
        Assert.NotNull(alarm.clip);
        // Routing through the sound group is what lets the sound setting reach the alarm.
        Assert.Same(AudioManager.instance.soundGroup, alarm.outputAudioMixerGroup);
    }

    [Theory]
    [InlineData("EN")]
    [InlineData("TR")]
    public void Tapping_the_clock_silences_it_and_passes_the_level_a_second_later(string lang)
    {
        using var game = Open(lang);
        var clock = game.Find("AlarmClock");

        game.Tap(clock);

        Assert.False(clock.GetComponent<AudioSource>().isPlaying);
        Assert.False(clock.GetComponent<Button>().interactable);
        // GameObject.Find returns null when no active object has the name, so the ringing art may
        // be hidden or destroyed.
        Assert.Null(GameObject.Find("Ringing"));
        Assert.Equal(0, game.Count<AutoDestroySelf>());

        game.Wait(0.8f);
        Assert.Equal(0, game.Count<AutoDestroySelf>());
        // With the 0.8 s already waited, the mark has to appear between about 0.8 and 1.3 s after
        // the tap.
        Assert.True(game.WaitUntil(() => game.Count<AutoDestroySelf>() == 1, 0.5f));
        Assert.True(game.WaitUntilPassed());
    }

    [Fact]
    public void The_button_works_once()
    {
        using var game = Open();
        var clock = game.Find("AlarmClock");

        game.Tap(clock);
        game.Tap(clock);
        // Longer than the one-second delay, so a mark from the second tap would have appeared as
        // well.
        game.Wait(1.2f);

        Assert.Equal(1, game.Count<AutoDestroySelf>());
        Assert.True(game.WaitUntilPassed());
        Assert.Equal(1, game.platform.analytics.appEvents.Count(e => e.StartsWith("Level_Completed_")));
    }

    [Fact]
    public void Waking_the_sleeper_does_not_stop_the_alarm()
    {
        using var game = Open();

        game.Tap("Sleeper");
        game.Tap("Zzz");

        Assert.True(game.Find("AlarmClock").GetComponent<AudioSource>().isPlaying);
        Assert.NotNull(GameObject.Find("Ringing"));
        Assert.False(game.WaitUntilPassed(3));
    }

    [Theory]
    [InlineData("EN", 41)]
    [InlineData("ES", 42)]
    public void Monkey_play_raises_nothing(string lang, int seed)
    {
        using var game = Open(lang);
        Monkey.Play(game, 30, seed);
    }
}
