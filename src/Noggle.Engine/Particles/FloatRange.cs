namespace Noggle.Engine;

/// <summary>
/// A value chosen at random between two bounds each time it is picked; equal bounds make a
/// constant. Reads plainly in builders: <c>startSpeed = (200, 400)</c> or <c>startSize = 24</c>.
/// </summary>
public struct FloatRange
{
    public float min, max;

    public FloatRange(float min, float max) { this.min = min; this.max = max; }
    public FloatRange(float value) : this(value, value) { }

    public static implicit operator FloatRange(float value) => new(value);
    public static implicit operator FloatRange((float min, float max) range) => new(range.min, range.max);

    /// <summary>A value in [min, max] from the game's random source (none is drawn for a constant).</summary>
    public readonly float Pick() => min == max ? min : Rng.Range(min, max);

    public override readonly string ToString() => min == max ? $"{min}" : $"{min}..{max}";
}
