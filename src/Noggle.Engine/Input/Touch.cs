namespace Noggle.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>One finger on the screen in this frame; positions are virtual-screen pixels.</summary>
public struct Touch
{
    public int fingerId;
    public Vector2 position;
    public Vector2 deltaPosition;
    public TouchPhase phase;
    public int tapCount;
}

/// <summary>How the device is held, as the operating system reports it.</summary>
public enum DeviceOrientation { Unknown, Portrait, PortraitUpsideDown, LandscapeLeft, LandscapeRight, FaceUp, FaceDown }

/// <summary>The gyroscope: rotation rate in radians per second and the device attitude.</summary>
public sealed class Gyroscope
{
    public bool enabled;
    public float updateInterval = 0.0167f;
    public Vector3 rotationRate;
    /// <summary>Device attitude as Euler angles in degrees (pitch about x, roll about y, yaw about z).</summary>
    public Vector3 attitude;
    public Vector3 gravity = new(0, -1, 0);
}
