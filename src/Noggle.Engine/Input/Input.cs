namespace Noggle.Engine;

/// <summary>
/// What the player does this frame: fingers, the primary pointer (the first finger down), the back
/// key, and the phone's sensors. Positions are virtual-screen pixels.
/// </summary>
public static class Input
{
    static InputState s => Runtime.current.input;

    public static int touchCount => s.currentTouches.Count;
    public static Touch GetTouch(int index) => s.currentTouches[index];
    public static bool TryGetFinger(int fingerId, out Touch touch)
    {
        var list = s.currentTouches;
        for (int i = 0; i < list.Count; i++) if (list[i].fingerId == fingerId) { touch = list[i]; return true; }
        touch = default;
        return false;
    }

    /// <summary>The primary pointer follows the oldest finger on the screen.</summary>
    static bool Primary(out Touch t)
    {
        var list = s.currentTouches;
        if (list.Count > 0) { t = list[0]; return true; }
        t = default;
        return false;
    }

    public static bool pointerDown => Primary(out var t) && t.phase == TouchPhase.Began;
    public static bool pointerHeld => Primary(out var t) && t.phase != TouchPhase.Ended && t.phase != TouchPhase.Canceled;
    public static bool pointerUp => Primary(out var t) && t.phase is TouchPhase.Ended or TouchPhase.Canceled;
    public static Vector2 pointerPosition => Primary(out var t) ? t.position : lastPointer;
    static Vector2 lastPointer;
    internal static void Remember() { if (Primary(out var t)) lastPointer = t.position; }

    public static bool backKeyDown => s.backKeyDown;

    /// <summary>Acceleration in g, gravity included: (0, −1, 0) for a phone held upright.</summary>
    public static Vector3 acceleration => s.acceleration;
    public static Gyroscope gyro => s.gyro;
    public static bool gyroSupported => s.gyroSupported;
    public static DeviceOrientation deviceOrientation => s.deviceOrientation;
}
