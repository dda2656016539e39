namespace Noggle.Engine;

/// <summary>The game's random source; tests seed it for repeatable runs.</summary>
public static class Rng
{
    static Random source => Runtime.current.random;

    public static void Seed(int seed) => Runtime.current.random = new Random(seed);
    /// <summary>A float in [0, 1].</summary>
    public static float value => (float)source.NextDouble();
    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max) => min + (max - min) * (float)source.NextDouble();
    /// <summary>An integer in [min, max) — the upper bound is excluded.</summary>
    public static int Range(int min, int max) => max <= min ? min : source.Next(min, max);
    public static bool Chance(float p) => source.NextDouble() < p;
    public static Vector2 insideUnitCircle { get { float a = Range(0, 2 * MathF.PI), r = MathF.Sqrt(value); return new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r); } }
}
