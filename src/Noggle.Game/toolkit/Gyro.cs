/*
 * Rewrites one label every frame with the reported orientation, the orientation worked out from
 * gravity and the acceleration, so the two orientations can be compared.
 */
using System.Globalization;
using Noggle.Engine;

namespace Noggle.Game;

/// <summary>A read-out of the device's orientation and acceleration, for trying the sensors.</summary>
public sealed class Gyro : Component
{
    public Text a;

    protected override void Start()
    {
        // Without a gyroscope only this setup is skipped; Update still reads the sensors and fills
        // the label.
        if (!Input.gyroSupported) return;
        Input.gyro.enabled = true;
        Input.gyro.updateInterval = 0.0167f;
    }

    protected override void Update()
    {
        if (!a) return;
        var acc = Input.acceleration;
        var inv = CultureInfo.InvariantCulture;
        a.text = "OS or:" + Input.deviceOrientation + "\n"
               + "My or:" + FromAttitude(Input.gyro) + "\n"
               + string.Format(inv, "x:{0} y:{1} z:{2}", acc.x.ToString("n2", inv), acc.y.ToString("n2", inv), acc.z.ToString("n2", inv)) + "\n";
    }

    /// <summary>The orientation the gravity direction suggests: the axis it lies most along.</summary>
    static DeviceOrientation FromAttitude(Gyroscope gyro)
    {
        var g = gyro.gravity;
        float ax = MathF.Abs(g.x), ay = MathF.Abs(g.y), az = MathF.Abs(g.z);
        // Z must strictly exceed both other axes, so (0.1, -0.7, -0.7) falls through to Portrait.
        if (az > ax && az > ay) return g.z < 0 ? DeviceOrientation.FaceUp : DeviceOrientation.FaceDown;
        // Y wins a tie with x; an all-zero gravity therefore gives PortraitUpsideDown.
        if (ay >= ax) return g.y < 0 ? DeviceOrientation.Portrait : DeviceOrientation.PortraitUpsideDown;
        return g.x < 0 ? DeviceOrientation.LandscapeLeft : DeviceOrientation.LandscapeRight;
    }
}
