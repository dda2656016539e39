using Noggle.Desktop.Phone;
using Noggle.Engine;

public class DeviceMotionTests
{
    [Theory]
    [InlineData(DeviceOrientation.Portrait, 0, -1, 0)]
    [InlineData(DeviceOrientation.PortraitUpsideDown, 0, 1, 0)]
    [InlineData(DeviceOrientation.LandscapeLeft, -1, 0, 0)]
    [InlineData(DeviceOrientation.LandscapeRight, 1, 0, 0)]
    [InlineData(DeviceOrientation.FaceUp, 0, 0, -1)]
    [InlineData(DeviceOrientation.FaceDown, 0, 0, 1)]
    public void EachWayOfHoldingItReadsGravityAndItsOrientation(DeviceOrientation o, float x, float y, float z)
    {
        var input = new InputState();
        var motion = new DeviceMotion();
        motion.Turn(o);
        motion.Apply(input, 1 / 60f);
        Assert.Equal(o, input.deviceOrientation);
        Assert.True((input.acceleration - new Vector3(x, y, z)).magnitude < 1e-4f, $"{input.acceleration}");
    }

    [Fact]
    public void TiltingLeansGravityTowardsTheLoweredSide()
    {
        var motion = new DeviceMotion();
        motion.SetTilt(0, 30);                        // right side down
        Assert.Equal(0.5f, motion.gravity.x, 3);
        motion.SetTilt(90, 0);                        // top leant right back: lying face up
        Assert.True((motion.gravity - new Vector3(0, 0, -1)).magnitude < 0.2f);
        motion.Level();
        motion.TurnQuarter(clockwise: true);
        Assert.Equal(DeviceOrientation.LandscapeRight, motion.orientation);
        motion.TurnQuarter(clockwise: false);
        motion.TurnQuarter(clockwise: false);
        Assert.Equal(DeviceOrientation.LandscapeLeft, motion.orientation);
    }

    /// <summary>The game's filters: a slow smoothing of the acceleration and a threshold on the change from it, or on the whole reading.</summary>
    static bool Detects(Func<Vector3, bool> shakeTest, Action<DeviceMotion> before, float seconds, Action<DeviceMotion> during = null)
    {
        var input = new InputState();
        var motion = new DeviceMotion();
        before(motion);
        motion.Apply(input, 1 / 60f);
        bool seen = shakeTest(input.acceleration);   // the scene starts: the filter takes the resting reading
        during?.Invoke(motion);
        for (int i = 0; i < seconds * 60; i++)
        {
            motion.Apply(input, 1 / 60f);
            seen |= shakeTest(input.acceleration);
        }
        return seen;
    }

    /// <summary>A level's shake filter: the reading's squared distance from its running average, smoothed over some seconds.</summary>
    static Func<Vector3, bool> SmoothedFilter(float kernelSeconds, float squaredThreshold)
    {
        Vector3? low = null;
        float k = (1 / 60f) / kernelSeconds;
        return a =>
        {
            low ??= a;
            low = low.Value + (a - low.Value) * k;
            return (a - low.Value).sqrMagnitude >= squaredThreshold;
        };
    }

    [Theory]
    [InlineData(5f, 9f)]   // the strictest filter: smoothed over 5 s, a change of 3 g
    [InlineData(1f, 4f)]   // smoothed over 1 s, a change of 2 g
    public void AShakePassesTheSmoothedFilterAndASlowTiltDoesNot(float kernelSeconds, float squaredThreshold)
    {
        Func<Vector3, bool> Filter() => SmoothedFilter(kernelSeconds, squaredThreshold);
        Assert.True(Detects(Filter(), m => { }, 1, m => m.Shake()));
        Assert.True(Detects(Filter(), m => m.Turn(DeviceOrientation.PortraitUpsideDown), 1, m => m.Shake()));
        // Tilting all the way over in two seconds is no shake.
        var slow = Filter();
        var input = new InputState();
        var motion = new DeviceMotion();
        bool seen = false;
        for (int i = 0; i < 120; i++)
        {
            motion.Tilt(0, 80 / 120f);
            motion.Apply(input, 1 / 60f);
            seen |= slow(input.acceleration);
        }
        Assert.False(seen);
    }

    /// <summary>
    /// Turning the phone at once (a key, a phone on the bar) or jumping the tilt pad to a corner moves gravity
    /// by at most 2 g, and the filter has smoothed a little of it by the time it compares: neither the 3 g
    /// filter nor the 2 g one takes it for a shake, not even turning back and forth.
    /// </summary>
    [Theory]
    [InlineData(DeviceOrientation.PortraitUpsideDown)]
    [InlineData(DeviceOrientation.LandscapeLeft)]
    [InlineData(DeviceOrientation.LandscapeRight)]
    [InlineData(DeviceOrientation.FaceUp)]
    [InlineData(DeviceOrientation.FaceDown)]
    public void TurningAtOnceIsNoShake(DeviceOrientation to)
    {
        foreach (var (kernel, threshold) in new[] { (5f, 9f), (1f, 4f) })
        {
            Assert.False(Detects(SmoothedFilter(kernel, threshold), m => { }, 1, m => m.Turn(to)));
            Assert.False(Detects(SmoothedFilter(kernel, threshold), m => m.Turn(to), 1, m => m.Turn(DeviceOrientation.Portrait)));
            Assert.False(Detects(SmoothedFilter(kernel, threshold), m => m.Turn(to), 1, m => { m.SetTilt(-80, 80); m.TurnQuarter(true); }));
            // The same turn with a shake during it still counts.
            Assert.True(Detects(SmoothedFilter(kernel, threshold), m => { }, 1, m => { m.Turn(to); m.Shake(); }));
        }
    }

    [Fact]
    public void AShakeAlsoPassesTheWholeReadingFilterAndThenEnds()
    {
        Assert.True(Detects(a => a.sqrMagnitude >= 3, m => { }, 1, m => m.Shake()));
        Assert.False(Detects(a => a.sqrMagnitude >= 3, m => { }, 1));
        var motion = new DeviceMotion();
        motion.Shake();
        for (int i = 0; i < 60; i++) motion.Apply(new InputState(), 1 / 60f);
        Assert.False(motion.shaking);
    }
}
