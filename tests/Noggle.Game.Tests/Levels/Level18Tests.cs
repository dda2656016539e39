using Noggle.Engine;
using Xunit;

namespace Noggle.Game.Tests;

public class Level18Tests
{
    static GameHarness Open(string lang = "EN")
    {
        var game = GameHarness.WithLevels(new[] { 0, 18, 999 }, lang);
        game.OpenLevelId(18);
        return game;
    }

    static int Marks(string name) => Component.FindObjectsOfType<AutoDestroySelf>().Count(m => m.name == name);

    [Fact]
    public void ShakingMakesTheFifthMonkeySickAndTappingItPasses()
    {
        using var game = Open();
        Assert.Null(GameObject.Find("MonkeySick"));
        game.Shake(1f, 3f);
        Assert.Null(GameObject.Find("Monkey5"));
        game.Tap("MonkeySick");
        Assert.Equal(1, Marks("CorrectMark"));
        Assert.True(game.WaitUntilPassed());
    }

    [Fact]
    public void EveryMonkeyIsWrongBeforeTheShake()
    {
        using var game = Open();
        for (int i = 1; i <= 6; i++) game.Tap("Monkey" + i);
        game.Tap("Monkey5");
        Assert.Equal(7, Marks("WrongMark"));
        Assert.Equal(0, Marks("CorrectMark"));
        game.Wait(3);
        Assert.False(game.passed);
        Assert.Null(GameObject.Find("MonkeySick"));
    }

    /// <summary>
    /// The harness shakes with jolts of (s, s/2, 0.3 s) g against the rest pose, a squared change of 1.34 s².
    /// Level 18 asks for 9 (3 g) against a 5 s smoothing, so it needs s of about 2.6; level 25 asks for 4 (2 g),
    /// so a shake of 2 passes there and not here.
    /// </summary>
    [Theory]
    [InlineData(2.0f, false)]
    [InlineData(2.5f, false)]
    [InlineData(2.7f, true)]
    [InlineData(3.0f, true)]
    [InlineData(4.0f, true)]
    public void OnlyAShakeOfThreeGPastTheSmoothedValueCounts(float strength, bool counts)
    {
        using var game = Open();
        game.Shake(1f, strength);
        Assert.Equal(counts, game.Component<Level18>().shaked);
        Assert.Equal(counts, GameObject.Find("MonkeySick") != null);
    }

    /// <summary>Records the largest jolt away from the upright rest pose that the phone reports.</summary>
    sealed class JoltMeter : Component
    {
        public float largestSquared;
        protected override void Update() =>
            largestSquared = MathF.Max(largestSquared, (Input.acceleration - new Vector3(0, -1, 0)).sqrMagnitude);
    }

    [Fact]
    public void AGentleShakePastTwoGButShortOfThreeDoesNotCount()
    {
        using var game = Open();
        var meter = game.Find("Puzzle").AddComponent<JoltMeter>();
        game.Shake(1.5f, 2f);
        Assert.InRange(meter.largestSquared, 4f, 9f);   // enough for a 2 g filter, short of this level's 3 g
        Assert.False(game.Component<Level18>().shaked);
    }

    [Fact]
    public void TheDesktopShakePatternCounts()
    {
        // Half a second of ±4 g along x with ∓2 g along y, the sign flipping every two frames.
        using var game = Open();
        for (int i = 0; i < 30; i++)
        {
            float sign = (i / 2) % 2 == 0 ? 1 : -1;
            game.rt.input.acceleration = new Vector3(sign * 4, -1 - sign * 2, 0);
            game.Step();
        }
        Assert.True(game.Component<Level18>().shaked);
    }

    [Theory]
    [InlineData(DeviceOrientation.PortraitUpsideDown)]
    [InlineData(DeviceOrientation.FaceDown)]
    [InlineData(DeviceOrientation.LandscapeLeft)]
    public void TurningThePhoneIsNoShake(DeviceOrientation to)
    {
        // Gravity turned round changes the reading by at most 2 g.
        using var game = Open();
        game.Turn(to);
        game.Wait(1);
        game.Turn(DeviceOrientation.Portrait);
        game.Wait(1);
        Assert.False(game.Component<Level18>().shaked);
    }

    [Fact]
    public void LaterShakesChangeNothingAndTheSickMonkeyCountsOnce()
    {
        using var game = Open();
        game.Shake(0.5f, 3f);
        game.Tap("MonkeySick");
        game.Shake(0.5f, 4f);
        game.Tap("MonkeySick");
        Assert.Null(GameObject.Find("Monkey5"));
        Assert.NotNull(GameObject.Find("MonkeySick"));
        Assert.Equal(0, Marks("WrongMark"));
        Assert.True(game.WaitUntilPassed());
    }

    [Theory]
    [InlineData("EN", 18)]
    [InlineData("DE", 1818)]
    public void RandomPlayThrowsNothing(string lang, int seed)
    {
        using var game = Open(lang);
        Monkey.Play(game, 30, seed);
    }
}
