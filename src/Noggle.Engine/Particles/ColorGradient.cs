namespace Noggle.Engine;

/// <summary>Two or three colours (alpha included) blended evenly from 0 to 1; the middle one sits at 0.5.</summary>
public struct ColorGradient
{
    public Color start, middle, end;
    public bool hasMiddle;

    public ColorGradient(Color start, Color end) { this.start = start; middle = default; this.end = end; hasMiddle = false; }
    public ColorGradient(Color start, Color middle, Color end) { this.start = start; this.middle = middle; this.end = end; hasMiddle = true; }

    /// <summary>One colour all the way.</summary>
    public static implicit operator ColorGradient(Color constant) => new(constant, constant);

    public readonly Color Evaluate(float t)
    {
        if (!hasMiddle) return Color.Lerp(start, end, t);
        return t < 0.5f ? Color.Lerp(start, middle, t * 2) : Color.Lerp(middle, end, t * 2 - 1);
    }
}
