using Noggle.Engine;
using Xunit;

namespace Noggle.Game.Tests;

/// <summary>
/// Level 25 opens on a frame whose acceleration is at least 2 g from its one-second running average
/// (squared 4, average updated before the comparison, 1/60 per frame).
/// </summary>
public class Level25Tests
{
    static readonly int[] levels = { 0, 25, 999 };
    static readonly Vector3 upright = new(0, -1, 0);

    static GameHarness Open(string lang = null)
    {
        var game = GameHarness.WithLevels(levels, lang);
        game.OpenLevelId(25);
        return game;
    }

    static bool opened(GameHarness game) => game.Component<Level25>().shaked;

    [Fact]
    public void AShakeOpensTheBottleAndTheCapFliesOff()
    {
        using var game = Open();
        var cap = game.Find("Cap").transform;
        float capY = cap.position.y;
        Assert.Equal("l25_bottle", game.Find("Bottle").GetComponent<Image>().sprite.name);

        game.Shake();
        Assert.True(opened(game));
        Assert.Equal("l25_bottle_open", game.Find("Bottle").GetComponent<Image>().sprite.name);
        game.Wait(1);
        Assert.True(cap.position.y > capY + 300);
        Assert.True(game.WaitUntilPassed());
    }

    [Theory]
    [InlineData(1f, 2f)]     // gentle: peaks near 2.4 g, which opens this bottle but stays under level 18's 3 g
    [InlineData(0.1f, 2f)]   // a tenth of a second is enough
    public void AGentleShakeIsEnough(float seconds, float strength)
    {
        using var game = Open();
        game.Shake(seconds, strength);
        Assert.True(opened(game));
        Assert.True(game.WaitUntilPassed());
    }

    [Theory]
    [InlineData(2.1f, true)]   // one frame of 2.1 g: 2.07 g from the average that has already moved 1/60 towards it
    [InlineData(2.0f, false)]  // one frame of exactly 2 g is only 1.97 g from the moved average
    public void OneJoltCountsFromTwoG(float jolt, bool opens)
    {
        using var game = Open();
        game.Tilt(upright + new Vector3(jolt, 0, 0));
        game.Tilt(upright);
        game.Wait(0.5f);
        Assert.Equal(opens, opened(game));
    }

    [Fact]
    public void TooWeakAShakeNeverOpensIt()
    {
        using var game = Open();
        game.Shake(3, 1.5f);
        game.Wait(3);
        Assert.False(opened(game));
        Assert.False(game.passed);
        Assert.Equal("l25_bottle", game.Find("Bottle").GetComponent<Image>().sprite.name);
    }

    [Theory]
    [InlineData(DeviceOrientation.LandscapeLeft)]
    [InlineData(DeviceOrientation.FaceUp)]
    [InlineData(DeviceOrientation.PortraitUpsideDown)]  // a 2 g change, less the average's first step
    public void TurningThePhoneIsNoShake(DeviceOrientation o)
    {
        using var game = Open();
        game.Turn(o);
        game.Wait(1);
        game.Turn(DeviceOrientation.Portrait);
        game.Wait(1);
        Assert.False(opened(game));
    }

    [Fact]
    public void ASlowPushOfThreeGIsNoShake()
    {
        using var game = Open();
        // Two seconds from upright to 3 g sideways: the one-second average keeps within 2 g of it.
        for (int i = 1; i <= 120; i++) game.Tilt(upright + new Vector3(3 * i / 120f, 0, 0));
        game.Wait(1);
        Assert.False(opened(game));
    }

    [Fact]
    public void LaterShakesChangeNothing()
    {
        using var game = Open();
        game.Shake(0.3f);
        game.Shake(0.3f);
        game.Wait(1.5f);
        game.Shake(0.3f);
        Assert.Equal(1, game.Count<AutoDestroySelf>());
        Assert.True(game.WaitUntilPassed());
    }

    [Fact]
    public void TappingTheBottleDoesNothing()
    {
        using var game = Open();
        game.Tap("Bottle");
        game.Tap("Cap");
        game.Wait(3);
        Assert.False(opened(game));
        Assert.False(game.passed);
    }

    [Theory]
    [InlineData("EN", 2501)]
    [InlineData("ES", 2502)]
    public void MonkeyPlayThrowsNothing(string lang, int seed)
    {
        using var game = Open(lang);
        Monkey.Play(game, 30, seed);
    }
}
