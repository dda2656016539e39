/// <summary>A test that opens the real window: it needs an X display (scripts/test.sh runs every test under xvfb-run).</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "needs an X display: run the tests under xvfb-run (scripts/test.sh does)";
    }
}
