using Noggle.Engine;

namespace Noggle.Desktop.Phone;

/// <summary>
/// The simulated phone's body: how it is held (one of the six orientations), how far it is tilted from
/// there, and shakes. Each game step it writes what the sensors would read into the game's input:
/// acceleration in g with gravity included ((0, −1, 0) upright in portrait, (0, 0, −1) lying face up),
/// the reported orientation, and the gyroscope's attitude, gravity and rotation rate.
///
/// Axes: the device's x points right along the screen, y up along it, z out of the screen towards the
/// viewer. The world's X points right, Y away from the player, Z up. Roll turns the device about the
/// world's Y (positive: its right side goes down), pitch about the world's X (positive: its top leans away).
/// A shake is half a second of alternating ±4 g jolts along the device's x and y: far more than any of the
/// game's shake filters asks for (a change of 3 g from the smoothed value, or 1.7 g in all).
/// </summary>
public sealed class DeviceMotion
{
    public const float MaxTilt = 80;
    public const float ShakeSeconds = 0.5f;
    public const float ShakeStrength = 4;

    public DeviceOrientation orientation { get; private set; } = DeviceOrientation.Portrait;
    /// <summary>Degrees: positive leans the top away from the player.</summary>
    public float pitch { get; private set; }
    /// <summary>Degrees: positive lowers the right side.</summary>
    public float roll { get; private set; }
    public bool shaking => shakeLeft > 0;

    float shakeLeft;
    int shakeStep;
    Vector3 lastAttitude;
    bool hasLast;

    public static readonly DeviceOrientation[] Orientations =
    {
        DeviceOrientation.Portrait, DeviceOrientation.PortraitUpsideDown, DeviceOrientation.LandscapeLeft,
        DeviceOrientation.LandscapeRight, DeviceOrientation.FaceUp, DeviceOrientation.FaceDown,
    };

    public void Turn(DeviceOrientation to)
    {
        if (to == DeviceOrientation.Unknown) return;
        orientation = to;
    }

    /// <summary>Turns the phone a quarter to the left or right through the four upright holds; lying flat, it stands up in portrait.</summary>
    public void TurnQuarter(bool clockwise)
    {
        // Counter-clockwise from portrait the phone lies on its left side with the home end to the right: landscape left.
        DeviceOrientation[] ring = { DeviceOrientation.Portrait, DeviceOrientation.LandscapeLeft, DeviceOrientation.PortraitUpsideDown, DeviceOrientation.LandscapeRight };
        int i = Array.IndexOf(ring, orientation);
        orientation = i < 0 ? DeviceOrientation.Portrait : ring[(i + (clockwise ? 3 : 1)) % 4];
    }

    public void Tilt(float dPitch, float dRoll)
    {
        pitch = Math.Clamp(pitch + dPitch, -MaxTilt, MaxTilt);
        roll = Math.Clamp(roll + dRoll, -MaxTilt, MaxTilt);
    }

    public void SetTilt(float pitchDegrees, float rollDegrees)
    {
        pitch = Math.Clamp(pitchDegrees, -MaxTilt, MaxTilt);
        roll = Math.Clamp(rollDegrees, -MaxTilt, MaxTilt);
    }

    public void Level() { pitch = 0; roll = 0; }

    public void Shake()
    {
        shakeLeft = ShakeSeconds;
        shakeStep = 0;
    }

    /// <summary>Gravity as the accelerometer reads it, without shakes.</summary>
    public Vector3 gravity
    {
        get
        {
            var (dx, dy, dz) = Axes(orientation);
            var tilt = new Tilting(pitch, roll);
            dx = tilt.Apply(dx); dy = tilt.Apply(dy); dz = tilt.Apply(dz);
            var down = new Vector3(0, 0, -1);
            return new Vector3(Vector3.Dot(dx, down), Vector3.Dot(dy, down), Vector3.Dot(dz, down));
        }
    }

    /// <summary>Writes one step's sensor readings.</summary>
    public void Apply(InputState input, float dt)
    {
        var g = gravity;
        var a = g;
        if (shakeLeft > 0)
        {
            float sign = (shakeStep / 2) % 2 == 0 ? 1 : -1;
            a += new Vector3(sign * ShakeStrength, -sign * ShakeStrength * 0.5f, 0);
            shakeStep++;
            shakeLeft -= dt;
        }
        input.acceleration = a;
        input.deviceOrientation = orientation;

        var attitude = new Vector3(pitch, roll, BaseYaw(orientation));
        var gyro = input.gyro;
        gyro.gravity = g;
        gyro.attitude = attitude;
        gyro.rotationRate = hasLast && dt > 0 ? (attitude - lastAttitude) * (Mathf.Deg2Rad / dt) : Vector3.zero;
        lastAttitude = attitude;
        hasLast = true;
    }

    static float BaseYaw(DeviceOrientation o) => o switch
    {
        DeviceOrientation.LandscapeLeft => 90,
        DeviceOrientation.PortraitUpsideDown => 180,
        DeviceOrientation.LandscapeRight => -90,
        _ => 0,
    };

    /// <summary>The device's axes in the world for each way of holding it (right-handed: x × y = z).</summary>
    static (Vector3 x, Vector3 y, Vector3 z) Axes(DeviceOrientation o) => o switch
    {
        DeviceOrientation.PortraitUpsideDown => (new(-1, 0, 0), new(0, 0, -1), new(0, -1, 0)),
        DeviceOrientation.LandscapeLeft => (new(0, 0, 1), new(-1, 0, 0), new(0, -1, 0)),
        DeviceOrientation.LandscapeRight => (new(0, 0, -1), new(1, 0, 0), new(0, -1, 0)),
        DeviceOrientation.FaceUp => (new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)),
        DeviceOrientation.FaceDown => (new(-1, 0, 0), new(0, 1, 0), new(0, 0, -1)),
        _ => (new(1, 0, 0), new(0, 0, 1), new(0, -1, 0)),
    };

    /// <summary>Roll about the world's Y, after pitch about its X (a value, so that a step allocates nothing).</summary>
    readonly struct Tilting
    {
        readonly float cp, sp, cr, sr;

        public Tilting(float pitchDegrees, float rollDegrees)
        {
            float p = -pitchDegrees * Mathf.Deg2Rad, r = rollDegrees * Mathf.Deg2Rad;
            (cp, sp, cr, sr) = (MathF.Cos(p), MathF.Sin(p), MathF.Cos(r), MathF.Sin(r));
        }

        public Vector3 Apply(Vector3 v)
        {
            var a = new Vector3(v.x, v.y * cp - v.z * sp, v.y * sp + v.z * cp);
            return new Vector3(a.x * cr + a.z * sr, a.y, -a.x * sr + a.z * cr);
        }
    }
}
