/*
 * Checks that FrameClock.Advance turns frame times in seconds into a count of sixtieth-second
 * steps, carrying fractions over between calls.
 */
using Noggle.Desktop.Window;

public class FrameClockTests
{
    [Fact]
    public void StepsAtSixtyASecondWhateverTheFrameRate()
    {
        var clock = new FrameClock();
        int steps = 0;
        for (int i = 0; i < 144; i++) steps += clock.Advance(1.0 / 144);   // one second on a 144 Hz display
        Assert.InRange(steps, 59, 60);
        steps = 0;
        for (int i = 0; i < 30; i++) steps += clock.Advance(1.0 / 30);
        Assert.InRange(steps, 59, 61);
    }

    [Fact]
    public void AStallIsNotCaughtUpAllAtOnce()
    {
        var clock = new FrameClock();
        Assert.Equal(FrameClock.MaxStepsPerFrame, clock.Advance(2.0));
        // One sixtieth gives one step right after the stall, so the time above the cap was
        // dropped.
        Assert.Equal(1, clock.Advance(1.0 / 60));
        Assert.Equal(0, clock.Advance(-1));
    }
}
