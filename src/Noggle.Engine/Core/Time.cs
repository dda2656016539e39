namespace Noggle.Engine;

/// <summary>Frame timing of the running game.</summary>
public static class Time
{
    /// <summary>Seconds since the previous frame.</summary>
    public static float deltaTime => Runtime.current.deltaTime;
    /// <summary>Seconds of game time at the start of this frame.</summary>
    public static float time => (float)Runtime.current.time;
    public static double timeAsDouble => Runtime.current.time;
    public static int frameCount => Runtime.current.frameCount;
}

/// <summary>Application-wide settings and reports.</summary>
public static class Application
{
    public static int targetFrameRate { get => Runtime.current.targetFrameRate; set => Runtime.current.targetFrameRate = value; }
    public static bool isPaused => Runtime.current.paused;
}

/// <summary>The phone's virtual screen: 1080 × 1920 pixels, origin at the lower left, y up.</summary>
public static class Screen
{
    public const int width = 1080;
    public const int height = 1920;
    public static Vector2 size => new(width, height);
}
