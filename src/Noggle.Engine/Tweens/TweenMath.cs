namespace Noggle.Engine;

/// <summary>The arithmetic a value tween needs from the type it tweens.</summary>
internal interface ITweenMath<T>
{
    static abstract T Lerp(T a, T b, float t);
    static abstract T Add(T a, T b);
    /// <summary>How far apart two values are, for speed-based tweens.</summary>
    static abstract float Distance(T a, T b);
}

internal struct FloatMath : ITweenMath<float>
{
    public static float Lerp(float a, float b, float t) => a + (b - a) * t;
    public static float Add(float a, float b) => a + b;
    public static float Distance(float a, float b) => MathF.Abs(b - a);
}

internal struct Vector2Math : ITweenMath<Vector2>
{
    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => Vector2.LerpUnclamped(a, b, t);
    public static Vector2 Add(Vector2 a, Vector2 b) => a + b;
    public static float Distance(Vector2 a, Vector2 b) => Vector2.Distance(a, b);
}

internal struct Vector3Math : ITweenMath<Vector3>
{
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.LerpUnclamped(a, b, t);
    public static Vector3 Add(Vector3 a, Vector3 b) => a + b;
    public static float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);
}

internal struct ColorMath : ITweenMath<Color>
{
    // Unclamped, so that Back and Elastic easings may pass beyond the end colour on the way.
    public static Color Lerp(Color a, Color b, float t) => new(a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t, a.a + (b.a - a.a) * t);
    public static Color Add(Color a, Color b) => new(a.r + b.r, a.g + b.g, a.b + b.b, a.a + b.a);
    public static float Distance(Color a, Color b)
    {
        float r = b.r - a.r, g = b.g - a.g, bl = b.b - a.b, al = b.a - a.a;
        return MathF.Sqrt(r * r + g * g + bl * bl + al * al);
    }
}
