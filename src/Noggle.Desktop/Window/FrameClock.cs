namespace Noggle.Desktop.Window;

/// <summary>
/// Turns real time into fixed game steps of 1/60 s: time accumulates, whole steps are taken, and after a stall
/// (a slow frame, the window dragged) at most <see cref="MaxStepsPerFrame"/> steps run and the rest is dropped,
/// so the game slows down instead of racing to catch up.
/// </summary>
public sealed class FrameClock
{
    public const float Step = 1f / 60f;
    public const int MaxStepsPerFrame = 4;
    double owed;

    /// <summary>How many steps to run for a frame that took <paramref name="realSeconds"/>.</summary>
    public int Advance(double realSeconds)
    {
        if (!(realSeconds > 0)) return 0;
        owed += realSeconds;
        int steps = (int)Math.Floor(owed / Step + 1e-6);
        if (steps > MaxStepsPerFrame)
        {
            steps = MaxStepsPerFrame;
            owed = 0;
        }
        else owed = Math.Max(0, owed - steps * Step);
        return steps;
    }

    public void Reset() => owed = 0;
}
