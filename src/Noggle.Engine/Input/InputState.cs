namespace Noggle.Engine;

/// <summary>
/// The input of the running game, fed by the desktop program or by a test. Reports are queued and
/// take effect at the start of the next frame, so a press and a release sent together are still
/// seen as a press in one frame and a release in the next.
/// </summary>
public sealed class InputState
{
    abstract record Report;
    sealed record Down(int finger, Vector2 at) : Report;
    sealed record Move(int finger, Vector2 to) : Report;
    sealed record Up(int finger) : Report;

    readonly Queue<Report> reports = new();
    readonly List<Touch> touches = new();
    readonly List<int> touchedThisFrame = new();
    bool backPending;
    readonly Queue<bool> pauseReports = new();

    public Vector3 acceleration = new(0, -1, 0);
    public DeviceOrientation deviceOrientation = DeviceOrientation.Portrait;
    public readonly Gyroscope gyro = new();
    public bool gyroSupported = true;

    public bool backKeyDown { get; private set; }
    internal IReadOnlyList<Touch> currentTouches => touches;

    // ---- Feeding -------------------------------------------------------------------------------

    public void TouchDown(int finger, Vector2 at) => reports.Enqueue(new Down(finger, at));
    public void TouchMove(int finger, Vector2 to) => reports.Enqueue(new Move(finger, to));
    public void TouchUp(int finger) => reports.Enqueue(new Up(finger));
    public void PressBack() => backPending = true;
    /// <summary>The app went to the background (true) or came back (false).</summary>
    public void ReportPause(bool paused) => pauseReports.Enqueue(paused);
    public bool IsFingerDown(int finger) { foreach (var t in touches) if (t.fingerId == finger && t.phase != TouchPhase.Ended) return true; return false; }

    // ---- Frame ---------------------------------------------------------------------------------

    internal void BeginFrame()
    {
        // Ended touches leave; the rest are stationary until a report moves them.
        touches.RemoveAll(static t => t.phase is TouchPhase.Ended or TouchPhase.Canceled);
        for (int i = 0; i < touches.Count; i++) { var t = touches[i]; t.phase = TouchPhase.Stationary; t.deltaPosition = Vector2.zero; touches[i] = t; }
        touchedThisFrame.Clear();

        int n = reports.Count;
        while (n-- > 0)
        {
            var r = reports.Peek();
            // A finger that went down this frame is lifted in the next one at the earliest.
            if (r is Up u && touchedThisFrame.Contains(u.finger)) break;
            reports.Dequeue();
            switch (r)
            {
                case Down d:
                    int existing = IndexOf(d.finger);
                    if (existing >= 0) touches.RemoveAt(existing);
                    touches.Add(new Touch { fingerId = d.finger, position = d.at, phase = TouchPhase.Began, tapCount = 1 });
                    touchedThisFrame.Add(d.finger);
                    break;
                case Move m:
                    int i = IndexOf(m.finger);
                    if (i < 0) break;
                    var t = touches[i];
                    t.deltaPosition += m.to - t.position;
                    t.position = m.to;
                    if (t.phase != TouchPhase.Began) t.phase = TouchPhase.Moved;
                    touches[i] = t;
                    break;
                case Up up:
                    int j = IndexOf(up.finger);
                    if (j < 0) break;
                    var e = touches[j]; e.phase = TouchPhase.Ended; touches[j] = e;
                    break;
            }
        }
        backKeyDown = backPending;
        backPending = false;
    }

    internal bool TakePauseReport(out bool paused)
    {
        if (pauseReports.Count == 0) { paused = false; return false; }
        paused = pauseReports.Dequeue();
        return true;
    }

    int IndexOf(int finger)
    {
        for (int i = 0; i < touches.Count; i++) if (touches[i].fingerId == finger) return i;
        return -1;
    }
}
