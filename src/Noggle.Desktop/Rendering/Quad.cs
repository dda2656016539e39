using Noggle.Engine;

namespace Noggle.Desktop.Rendering;

/// <summary>Four corners on the virtual screen (y up): lower-left, upper-left, upper-right, lower-right.</summary>
public readonly record struct Quad(Vector2 lowerLeft, Vector2 upperLeft, Vector2 upperRight, Vector2 lowerRight)
{
    /// <summary>A rectangle of the given size centred on a point and turned counter-clockwise by degrees.</summary>
    public static Quad Centred(Vector2 centre, float width, float height, float degrees)
    {
        float a = degrees * Mathf.Deg2Rad, c = MathF.Cos(a), s = MathF.Sin(a);
        Vector2 P(float x, float y) => centre + new Vector2(c * x - s * y, s * x + c * y);
        float w = width / 2, h = height / 2;
        return new Quad(P(-w, -h), P(-w, h), P(w, h), P(w, -h));
    }

    public Quad Map(Func<Vector2, Vector2> f) => new(f(lowerLeft), f(upperLeft), f(upperRight), f(lowerRight));

    /// <summary>Length of the bottom and left edges: the drawn width and height.</summary>
    public float width => Vector2.Distance(lowerLeft, lowerRight);
    public float height => Vector2.Distance(lowerLeft, upperLeft);

    public Vector2 centre => (lowerLeft + upperRight) * 0.5f;
}
