/*
 * Stateless scalar functions for clamping, interpolation and angles, built on one another: Lerp
 * relies on Clamp01, while PingPong and DeltaAngle rely on Repeat.
 */
namespace Noggle.Engine;

/// <summary>Single-precision helpers used all over the game.</summary>
public static class Mathf
{
    public const float PI = MathF.PI;
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;
    public const float Epsilon = 1e-6f;

    public static float Clamp(float v, float min, float max) => v < min ? min : v > max ? max : v;
    public static int Clamp(int v, int min, int max) => v < min ? min : v > max ? max : v;
    public static float Clamp01(float v) => Clamp(v, 0, 1);
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);
    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;
    /// <summary>
    /// Equal ends would divide by zero, so they give 0. Descending ranges work: from 20 to 10, 15
    /// gives 0.5.
    /// </summary>
    public static float InverseLerp(float a, float b, float v) => a == b ? 0 : Clamp01((v - a) / (b - a));
    /// <summary>
    /// Lands exactly on the target once within one step, so it does not overshoot.
    /// </summary>
    public static float MoveTowards(float from, float to, float maxStep) => MathF.Abs(to - from) <= maxStep ? to : from + MathF.Sign(to - from) * maxStep;
    /// <summary>
    /// Floor makes negatives wrap upwards: -30 over 360 gives 330. The clamp catches rounding just
    /// outside the range.
    /// </summary>
    public static float Repeat(float t, float length) => Clamp(t - MathF.Floor(t / length) * length, 0, length);
    /// <summary>
    /// For length 3, 4 stays 4 within 6, then 3 - |4 - 3| gives 2.
    /// </summary>
    public static float PingPong(float t, float length) { t = Repeat(t, length * 2); return length - MathF.Abs(t - length); }
    /// <summary>
    /// The tolerance is 1e-5 up to magnitude 10 and relative above that, about 0.001 at 1000.
    /// </summary>
    public static bool Approximately(float a, float b) => MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-5f);
    /// <summary>Shortest signed difference between two angles in degrees, in (-180, 180].</summary>
    public static float DeltaAngle(float from, float to) { float d = Repeat(to - from, 360); return d > 180 ? d - 360 : d; }
    public static float SmoothStep(float from, float to, float t) { t = Clamp01(t); t = t * t * (3 - 2 * t); return from + (to - from) * t; }
}
