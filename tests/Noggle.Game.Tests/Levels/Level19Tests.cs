/*
 * Plays level 19, where turning the phone upside down stops a baby's tears. The tests turn the
 * simulated device, let time run, and read the height of the tears, the baby's sprite, the sound
 * and the marks. Timing matters, because the tears shrink over a few seconds and the baby smiles
 * only after they are gone.
 */
using Noggle.Engine;
using Xunit;

namespace Noggle.Game.Tests;

public class Level19Tests
{
    static GameHarness Open(string lang = "EN")
    {
        var game = GameHarness.WithLevels(new[] { 0, 19, 999 }, lang);
        game.OpenLevelId(19);
        return game;
    }

    static int Marks(string name) => Component.FindObjectsOfType<AutoDestroySelf>().Count(m => m.name == name);

    [Fact]
    public void UpsideDownTheTearsRunBackAndTheBabySmiles()
    {
        using var game = Open();
        var level = game.Component<Level19>();
        var crying = game.Find("Puzzle").GetComponent<AudioSource>();
        var tears = game.Find("Tears").GetComponent<RectTransform>();
        // Taken before the turn, as the full height that later sizes are compared with.
        float height = tears.size.y;
        Assert.True(crying.isPlaying);

        game.Turn(DeviceOrientation.PortraitUpsideDown);
        game.Wait(1.5f);
        // The wide range asks only that the shrinking is under way after 1.5 s, neither unstarted
        // nor finished.
        Assert.InRange(tears.size.y, height * 0.05f, height * 0.95f);
        // Shrinking shows less of the texture, not a squashed one.
        Assert.Equal(tears.size.y / height, game.Find("Tears").GetComponent<RawImage>().uvRect.height, 3);
        Assert.Equal("l19_baby_crying", level.baby.sprite.name);

        game.Wait(1.7f);
        // About 3.2 s after the turn the tears are gone, and the crying loop has given way to a
        // smile sound that plays once.
        Assert.Equal(0, tears.size.y, 3);
        Assert.Equal("l19_baby_smiling", level.baby.sprite.name);
        Assert.Same(level.smileSound, crying.clip);
        Assert.False(crying.loop);
        Assert.True(game.WaitUntilPassed());
    }

    [Theory]
    [InlineData(DeviceOrientation.LandscapeLeft)]
    [InlineData(DeviceOrientation.LandscapeRight)]
    [InlineData(DeviceOrientation.FaceDown)]
    [InlineData(DeviceOrientation.FaceUp)]
    public void OtherTurnsDoNothing(DeviceOrientation to)
    {
        using var game = Open();
        game.Turn(to);
        // Longer than the 3.2 s in which the right turn finishes, so a wrongly accepted turn would
        // show.
        game.Wait(4);
        game.Tap("Baby");
        game.Wait(1);
        Assert.False(game.Component<Level19>().gameEnd);
        Assert.Equal("l19_baby_crying", game.Component<Level19>().baby.sprite.name);
        Assert.False(game.passed);
    }

    [Fact]
    public void TurningBackHalfwayStillEndsItOnce()
    {
        using var game = Open();
        game.Turn(DeviceOrientation.PortraitUpsideDown);
        // One second is too short for the tears to run out, so the phone is turned back in the
        // middle of the shrinking.
        game.Wait(1);
        game.Turn(DeviceOrientation.Portrait);
        game.Wait(1);
        game.Turn(DeviceOrientation.PortraitUpsideDown);
        Assert.True(game.WaitUntil(() => Marks("CorrectMark") > 0, 3));
        // Gives the second upside-down turn time to spawn a mark of its own, which must not
        // happen.
        game.Wait(0.5f);
        Assert.Equal(1, Marks("CorrectMark"));
        Assert.True(game.WaitUntilPassed());
    }

    [Fact]
    public void TheTearsKeepRunningDown()
    {
        using var game = Open();
        var tears = game.Find("Tears").GetComponent<RawImage>();
        float speed = game.Find("Tears").GetComponent<Level19_gozyasi>().speed;
        float y = tears.uvRect.y;
        game.Wait(1);
        // The texture offset grows by speed per second. Comparing to one decimal leaves room for
        // frame timing.
        Assert.Equal(y + speed, tears.uvRect.y, 1);
        Assert.Equal(1, tears.uvRect.height);
    }

    [Theory]
    [InlineData("EN", 19)]
    [InlineData("ES", 1919)]
    public void RandomPlayThrowsNothing(string lang, int seed)
    {
        using var game = Open(lang);
        Monkey.Play(game, 30, seed);
    }
}
