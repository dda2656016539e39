using Noggle.Engine;

namespace Noggle.Desktop.Window;

/// <summary>
/// The app's place in the foreground, as a phone would report it. Anything that covers the game (an advert,
/// the share sheet, another window taking focus, the window minimised) holds a reason; the app pauses when
/// the first reason is taken and resumes when the last one is let go. While paused the game does not step.
/// </summary>
public sealed class AppPause
{
    readonly InputState input;
    readonly HashSet<string> reasons = new();

    public AppPause(InputState input) { this.input = input; }

    public bool paused => reasons.Count > 0;
    /// <summary>Set when a pause begins: the game steps once more so that it hears of it, then stops.</summary>
    public bool pauseToDeliver { get; private set; }
    public IReadOnlyCollection<string> why => reasons;

    public void Hold(string reason)
    {
        if (!reasons.Add(reason) || reasons.Count != 1) return;
        input.ReportPause(true);
        pauseToDeliver = true;
    }

    public void Release(string reason)
    {
        if (!reasons.Remove(reason) || reasons.Count != 0) return;
        input.ReportPause(false);
        pauseToDeliver = false;
    }

    public void Set(string reason, bool on) { if (on) Hold(reason); else Release(reason); }

    public void Delivered() => pauseToDeliver = false;
}
